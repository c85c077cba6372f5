using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>A row of the leaderboard: place, avatar, name, score and the diamonds that the place earns.</summary>
public sealed class RankItem : UIComponent
{
    public const float Width = 840, Height = 140;

    /// <summary>
    /// The most characters of a name. The row shows 12 Chinese characters whole at its smallest type, and 16 Latin letters
    /// even in capitals; a longer Chinese name ends in "…". Fewer would cut the names that the game draws for new players.
    /// </summary>
    public const int NameLimit = 16;

    private const float MedalSize = 96;

    public readonly Image Frist = Kit.Icon(Theme.Burst(Tone.Coin), MedalSize);
    public readonly Image Second = Kit.Icon(Theme.Burst(Tone.Disabled), MedalSize);
    public readonly Image Third = Kit.Icon(Theme.Burst(Tone.Offer), MedalSize);
    public readonly Image KillNum = Kit.Icon(Icons.Skull, 44);
    public readonly Image levelPass = Kit.Icon(Icons.Star, 44);
    public readonly Image Icon = Kit.Icon(null, 106);
    public readonly Text Rank = Label().Sized(MedalSize, 60);
    public readonly Text Name = Label().Align(Anchor.Left).Sized(0, 52).Wide();
    public readonly Text data = Label("", Theme.SmallType, Palette.Lemon);
    public readonly Text GemNum = Label().Sized(100, 56);

    public static RankItem Create(Tone tone = Tone.Plain)
    {
        var row = new RankItem();
        (row.Name.RichText, row.Name.MinFontSize, row.Name.Shortens) = (false, 30, true);
        return Row(
            Group(MedalSize, MedalSize, row.Frist, row.Second, row.Third, row.Rank),
            row.Icon,
            Column(row.Name, Row(row.KillNum, row.levelPass, row.data).Gap(8).Align(Anchor.Left)).Gap(0).Grow(),
            Pill(Kit.Icon(Icons.Diamond, 52), row.GemNum).Pad(new Insets(14, 8)).Gap(2))
            .Gap(14).On(Theme.CardFace(tone)).Pad(new Insets(20, 8, 22, 16)).Sized(Width, Height).Named(nameof(RankItem)).Add(row);
    }

    /// <param name="index">The place, from 1; 0 for a player who has none.</param>
    /// <param name="Iskill">A row of the kill board rather than the level board.</param>
    /// <param name="IsNow">The running period rather than the last; both look alike.</param>
    /// <param name="data">The score.</param>
    /// <param name="IconID">The avatar's number.</param>
    /// <param name="name">The player's name.</param>
    public void InitMes(int index, bool Iskill, bool IsNow, int data, int IconID, string name)
    {
        Rank.Value = index > 0 ? Formats.Number(index) : "???";
        Frist.SetShown(index == 1);
        Second.SetShown(index == 2);
        Third.SetShown(index == 3);
        KillNum.SetShown(Iskill);
        levelPass.SetShown(!Iskill);
        double? prize = Iskill
            ? KillNumRankConfig.list.GetValueOrDefault(index)?.Rwards
            : LevelPassRankConfig.list.GetValueOrDefault(index)?.Rwards;
        (GemNum.Value, this.data.Value) = (Formats.Number(prize ?? 0), Formats.Number(data));
        (Name.Value, Icon.Sprite) = (name, Avatars.Of(IconID));
    }
}
