namespace Holdout.Game;

/// <summary>Binds what a button does.</summary>
public static class Presses
{
    /// <summary>Makes a click pulse the button, sound and then run the action.</summary>
    public static T OnPress<T>(this T button, Action action) where T : Button => button.OnTap(() => button.Pulse(action));

    /// <summary>Runs the action at the click, for a handler that chooses between a pulse and a refusing shake itself.</summary>
    public static T OnTap<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }

    public static void Pulse(this Button button, Action action) => ButtonAnimation.Instance.ButtonPress(button, action);

    public static void PulseOrRefuse(this Button button, bool accepts, Action action)
    {
        if (accepts) button.Pulse(action);
        else button.Refuse();
    }

    /// <summary>Shakes the button to say no.</summary>
    public static void Refuse(this Button button, Action? then = null) => ButtonAnimation.Instance.ButtonShake(button, then);
}
