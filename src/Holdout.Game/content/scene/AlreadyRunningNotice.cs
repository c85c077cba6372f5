using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>
/// What a second copy of the game shows in place of the game, when another copy plays on the same save: it says so and
/// waits to be closed. It reads and writes nothing of the data folder, so the other copy's save and log stay its own.
/// </summary>
public sealed class AlreadyRunningNotice : Component
{
    private const string Heading = "Already running";

    public const string Message =
        "Holdout is already running with this save. Play on in its window: two copies at once would undo each other's progress.";

    public static World Boot(Platform platform)
    {
        var world = new World(platform);
        RectNode canvas = world.Root.AddChild(Canvas.Create("Canvas").RectNode);
        canvas.With(
            Picture(TitleArt.Sky).Fill(),
            Picture(TitleArt.Siege).Fill(),
            Popup(Heading, out Button close,
                Showcase(Icon(Icons.Goblin, 220)),
                Prose(Message),
                Button("OK").OnTap(Close)));
        close.OnTap(Close);
        canvas.Add<AlreadyRunningNotice>();
        return world;
    }

    protected override void OnFrame()
    {
        InputState input = World.Current.Input;
        if (input.WasPressed(Key.Escape) || input.WasPressed(Key.Enter)) Close();
    }

    private static void Close() => World.Current.QuitRequested = true;
}
