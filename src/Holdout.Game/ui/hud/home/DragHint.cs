using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>A finger that drags to and fro over a picture, above two lines that say what dragging does.</summary>
public sealed class DragHint : UIComponent
{
    public static DragHint Create(string text, string note, Sprite dragged) => Column(
        Group(440, 250,
            Icon(dragged, 220),
            Sway.Icon(Icons.Finger, 170, new Vector2(-90, -60), new Vector2(120, -60), 0.7f, Ease.InOutSine)),
        Column(Label(text, Theme.ButtonType), Note(note)).Gap(2).On(Theme.Pill).Pad(new Insets(40, 16)).Narrow()).Add(new DragHint());
}
