using Holdout.Game;

namespace QuellinFW;

/// <summary>The framework object, which tells the game's time. Despite its name it opens no connection.</summary>
public sealed class Network
{
    public static readonly Network instance = new();

    private static QlnFW? framework;

    public QlnFW FW => GetQlnFW();

    public static void onAfterSceneLoad() => instance.GetQlnFW();

    /// <summary>Whole seconds since 1970 on the local clock: the Unix time, plus the shift while daylight saving is in effect.</summary>
    public long GetCurTime() => GameClock.At(GameClock.LocalNow);

    public QlnFW GetQlnFW() => framework.IsInScene() ? framework : framework = World.Current.Root.AddChild("QlnFW").Add<QlnFW>();
}
