namespace Holdout.Engine;

/// <summary>Something that can be pressed, in its own rectangle or on any graphic beneath it that catches the pointer.</summary>
public abstract class Control : UIComponent
{
    /// <summary>While off, the control still catches the pointer but does nothing.</summary>
    public bool Interactable = true;

    /// <summary>Multiplies everything in the control while it is held.</summary>
    public Color PressedTint = new(0.8f, 0.8f, 0.84f);

    /// <summary>Multiplies everything in the control while it is not interactable.</summary>
    public Color DisabledTint = Color.White;

    public bool IsPressed { get; private set; }

    /// <summary>
    /// The control moves by itself: a press that stays where it went down clicks it even when it has drifted out from under
    /// the pointer meanwhile, as long as nothing else has come there.
    /// </summary>
    public bool Drifts { get; init; }

    internal Color Tint => !Interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;

    protected virtual void OnPointerDown() { }

    /// <summary>Ends every press, whether or not a click follows.</summary>
    protected virtual void OnPointerUp() { }

    protected abstract void OnClick();

    /// <summary>Acts as a tap on the control would, for a key that stands for it.</summary>
    public void Click()
    {
        if (Interactable && IsRunning) OnClick();
    }

    internal void Press()
    {
        IsPressed = true;
        OnPointerDown();
    }

    internal void Release(bool clicked)
    {
        IsPressed = false;
        if (IsDestroyed) return;
        OnPointerUp();
        if (clicked) OnClick();
    }
}
