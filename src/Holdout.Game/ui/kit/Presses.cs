namespace Holdout.Game;

/// <summary>Binds what a button does.</summary>
public static class Presses
{
    /// <summary>Makes a click pulse the button, sound and then run the action.</summary>
    public static T OnPress<T>(this T button, Action action) where T : Button => button.OnTap(() => button.Pulse(action));

    /// <summary>
    /// Makes a click pulse the button and then act on what the button showed at the click, at the price that it showed.
    /// A tile, a tab or a pad that comes up during the pulse changes what the page shows, never what this press does.
    /// </summary>
    /// <param name="shown">What the button stands for now, read at the click.</param>
    public static T OnPress<T, TShown>(this T button, Func<TShown> shown, Action<TShown> action) where T : Button =>
        button.OnTap(() => button.Pulse(shown(), action));

    /// <summary>Runs the action at the click, for a handler that chooses between a pulse and a refusing shake itself.</summary>
    public static T OnTap<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }

    public static void Pulse(this Button button, Action action) => ButtonAnimation.Instance.ButtonPress(button, action);

    /// <summary>Pulses the button, then acts on what it showed when it was pressed, which the caller reads now.</summary>
    public static void Pulse<TShown>(this Button button, TShown shown, Action<TShown> action) => button.Pulse(() => action(shown));

    public static void PulseOrRefuse(this Button button, bool accepts, Action action)
    {
        if (accepts) button.Pulse(action);
        else button.Refuse();
    }

    public static void PulseOrRefuse<TShown>(this Button button, bool accepts, TShown shown, Action<TShown> action) =>
        button.PulseOrRefuse(accepts, () => action(shown));

    /// <summary>Shakes the button to say no.</summary>
    public static void Refuse(this Button button, Action? then = null) => ButtonAnimation.Instance.ButtonShake(button, then);
}
