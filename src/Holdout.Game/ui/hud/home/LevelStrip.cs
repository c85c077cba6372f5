using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>
/// Nine marks for the levels around the current one: passed, current and ahead, with a skull on a boss's. Once every level is
/// won, it says that the last is being played again.
/// </summary>
public sealed class LevelStrip : UIComponent
{
    private const int MarkCount = 9;
    private const float MarkSize = 54;
    private const float CurrentScale = 1.2f;

    private readonly (Image Disc, Image Sign)[] marks =
        [.. Enumerable.Range(0, MarkCount).Select(_ => (Icon(null, MarkSize), Icon(null, MarkSize * 0.7f)))];

    /// <summary>Which mark is the current level's.</summary>
    public int Current { get; private set; }

    /// <summary>Under the marks: every level is won, and the last is played again.</summary>
    public RectNode Replaying { get; } =
        Badge(Label("All levels won: replaying the last", Theme.SmallType, Palette.Lemon), Tone.Dark).Pad(new Insets(24, 2, 24, 6)).Hidden();

    public static LevelStrip Create()
    {
        var strip = new LevelStrip();
        RectNode marks = Pill([.. strip.marks.Select(mark => mark.Disc.With(mark.Sign))]).Pad(new Insets(16, 10));
        return Column(marks, strip.Replaying).Gap(4).Add(strip);
    }

    /// <summary>Keeps the current level in the middle, except near the first and the last level of its map.</summary>
    public void SetLvImageColor(int map, int level)
    {
        List<Class_LevelConfig> levels = [.. LevelConfig.list.Values.Where(row => (int)row.map == map)];
        int position = Math.Max(0, levels.FindIndex(row => (int)row.id == level));
        int first = Math.Clamp(position - MarkCount / 2, 0, Math.Max(0, levels.Count - MarkCount));
        Current = position - first;
        for (int i = 0; i < MarkCount; i++)
        {
            (Image disc, Image sign) = marks[i];
            bool isBoss = first + i < levels.Count && Levels.IsBoss(levels[first + i]);
            disc.Sprite = Theme.Medal(i < Current ? Tone.Go : i == Current ? Tone.Coin : Tone.Disabled);
            disc.Node.LocalScale = new Vector3(i == Current ? CurrentScale : 1);
            sign.Sprite = isBoss ? Icons.Skull : Icons.Battle;
            sign.SetShown(isBoss || i == Current);
        }
        Replaying.SetShown(level == Levels.Last && Levels.AreAllWon);
    }
}
