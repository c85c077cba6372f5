namespace Holdout.Tests;

/// <summary>Presses what can be seen and reached on the screen, and nothing else. It lets frames pass as it does.</summary>
public sealed class Finger(Action frame)
{
    /// <summary>A press's pulse, and the opening or closing of a panel after it.</summary>
    private const double ResponseSeconds = ButtonAnimation.PressSeconds + 0.35;

    public static bool CanReach(Control control) =>
        control is { IsRunning: true, Interactable: true } && World.Current.UI.ControlAt(control.RectNode.ScreenRect.Center) == control;

    /// <returns>False, with no time spent, if the control is hidden, covered or switched off.</returns>
    public bool Press(Control control)
    {
        if (!CanReach(control)) return false;
        PressAt(control.RectNode.ScreenRect.Center);
        return true;
    }

    public void PressAt(Vector2 point)
    {
        InputState input = World.Current.Input;
        input.MovePointer(point);
        input.SetPointerDown(true);
        frame();
        input.SetPointerDown(false);
        Rest(ResponseSeconds);
    }

    public void Rest(double seconds, Func<bool>? until = null)
    {
        for (int i = 0; i < seconds * Time.FramesPerSecond && until?.Invoke() != true; i++) frame();
    }
}
