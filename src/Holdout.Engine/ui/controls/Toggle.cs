namespace Holdout.Engine;

/// <summary>A control that a click switches on or off.</summary>
public class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised whenever the state changes, by a click or from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnClick() => IsOn = !IsOn;
}
