namespace Holdout.Engine;

/// <summary>A control that reports being pressed and let go.</summary>
public class Button : Control
{
    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
