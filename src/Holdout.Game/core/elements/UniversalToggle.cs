namespace Holdout.Game;

/// <summary>Shows one of two graphics, according to the toggle on the same node.</summary>
public sealed class UniversalToggle : Component
{
    public Graphic? On;
    public Graphic? Off;

    private Toggle toggleSelf = null!;

    protected override void OnWake() => toggleSelf = Get<Toggle>();

    protected override void OnStart()
    {
        ShowState(toggleSelf.IsOn);
        toggleSelf.Changed += ShowState;
    }

    private void ShowState(bool isOn)
    {
        On?.Node.SetActive(isOn);
        Off?.Node.SetActive(!isOn);
    }
}
