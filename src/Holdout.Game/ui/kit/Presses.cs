namespace Holdout.Game;

/// <summary>Binds what a button does.</summary>
public static class Presses
{
    /// <summary>Runs the action at the click, for a handler that chooses between a pulse and a refusing shake itself.</summary>
    public static T OnTap<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }
}
