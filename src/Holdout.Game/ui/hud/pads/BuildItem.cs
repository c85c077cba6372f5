using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>One turret kind in the build popup: how many may still be built, or how many fragments it takes to craft the first.</summary>
public sealed class BuildItem : UIComponent
{
    private const float Width = 184, InnerWidth = 160, NameHeight = 52, StatusHeight = 52, ButtonHeight = 100, Gap = 10;
    private static readonly Insets Padding = new(12, 20, 12, 26);

    public readonly Text Name = Label().Sized(InnerWidth, NameHeight), Loading = Label();
    public readonly Image Icon = Icon(null, InnerWidth - 14), Fragments_Icon = Icon(null, 58);
    public readonly ProgressBar Fragments_Slider = Bar(Tone.Coin, InnerWidth - 16, StatusHeight - 6);
    public readonly ThemedButton Select = Button("").Sized(InnerWidth, ButtonHeight);

    /// <summary>The height of a tile: its name, its picture, its count or fragments and its button, one under the other.</summary>
    public static float Height => Padding.Total.Y + NameHeight + InnerWidth + StatusHeight + ButtonHeight + 3 * Gap;

    private RectNode builtCount = null!;

    /// <summary>The turret kind.</summary>
    public int ID { get; private init; }

    /// <summary>A press is accepted.</summary>
    public bool ISBuild { get; private set; }

    /// <summary>An accepted press first crafts the kind from fragments.</summary>
    public bool isSynthetic { get; private set; }

    private GuardBatteryInfo Kind => Save.GuardBatteryInfos[ID - 1];

    private int CraftingCost => (int)RowAt(1).UpgradeCost;

    public static BuildItem Create(int kind) =>
        Card().Gap(Gap).Pad(Padding).Sized(Width, 0).Add(new BuildItem { ID = kind }).Dress();

    public void UpdateMes(Sprite Big)
    {
        (Icon.Sprite, Name.Value) = (Big, GuardConfig.list[ID].UIName);
        Fragments_Icon.Sprite = Icons.TurretFragment(ID);
        bool isOwned = Kind.Level > 0;
        builtCount.SetShown(isOwned);
        Fragments_Slider.SetShown(!isOwned);
        if (isOwned)
        {
            int limit = (int)RowAt(Kind.Level).Limit;
            Loading.Value = Formats.Ratio(GetNowAll(), limit);
            ISBuild = GetNowAll() < limit;
        }
        else
        {
            Fragments_Slider.Show(Kind.UpGradeNum, CraftingCost);
            ISBuild = Kind.UpGradeNum >= CraftingCost;
        }
        isSynthetic = ISBuild && !isOwned;
        (Select.Tone, Select.Caption.Value) = (ISBuild ? Tone.Go : Tone.Disabled, isOwned ? "Build" : "Unlock");
    }

    /// <summary>The number of slots that carry this kind.</summary>
    public int GetNowAll() => Save.GuardState.Count(slot => slot.BatteryId == ID);

    /// <summary>Builds on the slot shown at the press: the player may step onto another during the pulse.</summary>
    public void Btn_Select() => Select.PulseOrRefuse(ISBuild, UIGuardPanel.Instance.guard, BuildOn);

    private BuildItem Dress()
    {
        Select.OnTap(Btn_Select).Content.Fill(new Insets(12, 4, 12, 4 + Theme.ButtonLip));
        Select.Caption.FontSize = Theme.BodyType;
        builtCount = Pill(Icon(Icons.Hammer, 42), Loading).Pad(0).Gap(6).Sized(InnerWidth, StatusHeight);
        Fragments_Slider.At(Anchor.Right).With(Fragments_Icon.Over(Anchor.Left, 6));
        Fragments_Slider.Caption.Fill(new Insets(34, -6, 8, -6));
        Image slot = Picture(Theme.Slot(Theme.TurretRarity(ID)), InnerWidth, InnerWidth);
        return this.With(Name, slot.With(Icon), Group(InnerWidth, StatusHeight, builtCount, Fragments_Slider), Select);
    }

    private Class_GuardUpgradeConfig RowAt(int level) => GuardUpgradeConfig.list[PlayerStats.UpgradeKey(ID, level)];

    private void BuildOn(Guard slot)
    {
        // Another tile's press may have come first.
        if (slot.info.GuardState) return;
        if (isSynthetic) (Kind.Level, Kind.UpGradeNum) = (1, Kind.UpGradeNum - CraftingCost);
        foreach (GuardInfo record in Save.GuardState.Where(record => record.Id == slot.id))
        {
            (record.GuardState, record.BatteryId) = (true, ID);
        }
        UIGuardPanel.Instance.CloseSelf();
        slot.Setdata(slot.id);
        slot.SetGuardObj();
        UIMainPanel.Instance.ShowTowerTip();
        DataMgr.SavePlayerData();
    }
}
