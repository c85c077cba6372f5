namespace Holdout.Game;

// The red dots of the tabs, and the guide that points at the Equip tab.
public sealed partial class UIMainPanel
{
    /// <summary>A turret kind of this level or more no longer calls for attention.</summary>
    private const int SettledTurretLevel = 10;
    private const float GuideSeconds = 0.9f;
    private const float GuideArrowLow = 30, GuideArrowHigh = 135;
    private const float GuideTextSwell = 1.2f;

    /// <summary>The equip guide is running.</summary>
    public bool IsshowArrow;

    public void ShowShopTip() =>
        Shoptip.SetActive(Tab(PanelNow.Shop).IsReached && (Save.IsShopTip || Save.IsWeaponChestFree || Save.IsTowerChestFree));

    public void ShowEquitTip()
    {
        bool isReached = Tab(PanelNow.BackPack).IsReached;
        if (isReached && !Save.IsEquitTip) Save.IsEquitTip = Save.WeaponInfos.Exists(CallsForImprovement);
        Equittip.SetActive(isReached && Save.IsEquitTip);
    }

    public void ShowHangupTip() => Hanguptip.SetActive(Save.IsHangupTip);

    public void ShowTowerTip() =>
        TowerTip.SetActive(Tab(PanelNow.Tower).IsReached && (Save.IsTowerTip || Save.GuardBatteryInfos.Exists(HasFragmentsForNextLevel)));

    /// <summary>Starts the equip guide, which runs until the tab is opened or a wave starts.</summary>
    public void ShowEquitText()
    {
        IsshowArrow = true;
        ArrowText.SetActive(true);
        Arrow.BobY(GuideArrowHigh, GuideArrowLow, GuideSeconds, Ease.Linear);
        Text.Pulse(1, GuideTextSwell, GuideSeconds, Ease.Linear);
    }

    private static bool CallsForImprovement(WeaponInfo weapon) =>
        weapon is { IsUnLock: true, WeaponLv: < WeaponProgress.TopLevel } && weapon.CanImprove;

    private static bool HasFragmentsForNextLevel(GuardBatteryInfo kind) => kind.Level < SettledTurretLevel && kind.CanImprove;

    /// <summary>A dot that was raised by something other than its flag, such as a free chest, stays.</summary>
    private static void ClearFlag(ref bool flag, Node dot)
    {
        if (flag) dot.SetActive(false);
        flag = false;
    }

    private void ClearNews(PanelNow tab)
    {
        switch (tab)
        {
            case PanelNow.Shop:
                ClearFlag(ref Save.IsShopTip, Shoptip);
                break;
            case PanelNow.BackPack:
                ClearFlag(ref Save.IsEquitTip, Equittip);
                StopEquipGuide();
                break;
            case PanelNow.HangUp:
                ClearFlag(ref Save.IsHangupTip, Hanguptip);
                break;
            case PanelNow.Tower:
                ClearFlag(ref Save.IsTowerTip, TowerTip);
                break;
        }
    }

    private void StopEquipGuide()
    {
        IsshowArrow = false;
        Arrow.KillTweens();
        Text.KillTweens();
        ArrowText.SetActive(false);
    }
}
