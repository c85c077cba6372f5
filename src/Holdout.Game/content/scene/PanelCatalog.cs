/*
 * Keeps one table from which both the list of panels with their layers and the builders in the
 * resource library are drawn, so the two cannot disagree. GameScene calls Register while it sets
 * up the interface. A new panel needs a class, a PanelType member of exactly the same name and a
 * row in the table.
 */
using static Holdout.Game.PanelLayerType;

namespace Holdout.Game;

/// <summary>Every panel of the game with its layer, in loading order. A panel's class is named as its <see cref="PanelType"/> is.</summary>
public static class PanelCatalog
{
    /// <summary>
    /// Filling the table parses each class name as a PanelType, so a name without a matching member
    /// throws on the first use of this class, not when that panel is opened. The layer None is a
    /// real one: GameScene gives it the highest sort order, so UITips lies in front of the dialogs.
    /// </summary>
    private static readonly Entry[] Panels =
    [
        Panel<UIHomePanel>(UI),

        Panel<UIFailPanel>(Dialog, fades: true),
        Panel<UIFinishPanel>(Dialog, fades: true),
        Panel<UINotenoughPanel>(Dialog, fades: true),

        Panel<UIBackpackPanel>(UI),

        Panel<UIFencePanel>(UI),
        Panel<UIGuardPanel>(UI),
        Panel<UIWeaponSelectPanel>(Dialog),
        Panel<UIGetTreasurePanel>(UI),
        Panel<UITreasurePanel>(Dialog, fades: true),
        Panel<UIWeaponTryPanel>(UI),

        Panel<UISettingPanel>(Dialog, fades: true),
        Panel<UIConfirmDelete>(Dialog, fades: true),
        Panel<UIWarning>(Dialog, fades: true),
        Panel<UIRate>(Dialog, fades: true),
        Panel<UIFeedback>(Dialog, fades: true),
        Panel<UINoNetWork>(Dialog, fades: true),
        Panel<UISaveNotice>(Dialog, fades: true),

        Panel<UIMainPanel>(UI),

        Panel<UIPlayerUpgradePanel>(UI),
        Panel<UIWeaponUpgradePanel>(UI),
        Panel<UITowerPanel>(UI),
        Panel<UITowerSelectPanel>(Dialog),
        Panel<UIWeaponInfoPanel>(Dialog),

        Panel<UIShopPanel>(UI),

        Panel<UIStarterPanel>(Dialog),
        Panel<UIVipPanel>(Dialog),
        Panel<UIRemoveadPanel>(Dialog),
        Panel<UINoadPanel>(Dialog),
        Panel<UIBuySkillPanel>(Dialog),
        Panel<UISkinTryPanel>(Dialog),

        Panel<UIChestPanel>(Dialog),
        Panel<UIChestOpenPanel>(Dialog),
        Panel<UIClipPayPanel>(Dialog),

        Panel<UIHangupPanel>(UI),
        Panel<UIHangUpRapidPanel>(Dialog),

        Panel<UIRankPanel>(Dialog),
        Panel<UIRankRewardPanel>(Dialog),
        Panel<UIChangePanel>(Dialog),

        Panel<UIPassRewardPanel>(Dialog),
        Panel<UIWinPanel>(Dialog),

        Panel<UITips>(None),
    ];

    /// <summary>
    /// Makes a new list on each call, so a caller may reorder its own without touching the table.
    /// </summary>
    public static List<UIPanelStruct> List() => [.. Panels.Select(entry => new UIPanelStruct(entry.Type, entry.Layer))];

    public static void Register(TemplateLibrary resources)
    {
        // Hands over the builder without calling it, so no panel is made here. The key ends in the
        // enum member's name, as in UIHomePanel.
        foreach (Entry entry in Panels) resources.Add(DataPath.PanelPath + entry.Type, entry.Build);
    }

    /// <param name="fades">Pops in and fades out. Not for a lobby page: the tab bar could not reopen it while it fades.</param>
    private static Entry Panel<T>(PanelLayerType layer, bool fades = false) where T : BasePanel, new() =>
        new(Enum.Parse<PanelType>(typeof(T).Name), layer, () => BasePanel.Create<T>(fades).Node);

    private sealed record Entry(PanelType Type, PanelLayerType Layer, Func<Node> Build);
}
