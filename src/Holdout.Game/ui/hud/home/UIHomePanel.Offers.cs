/*
 * Decides from the save which side entries are shown and what their labels read. SetPayBtn and
 * SetPass refresh them when the HUD is set up for a level, while GiftTimeChange and SkillChange
 * also answer DataMgr's events as long as the panel is enabled. The presses wired in InitOffers go
 * through Open, which ignores them unless the HUD is idle in its base view. EndDiamondCooldown
 * stands apart: it is polled on the fixed step and ends the shop's cooldown in the save.
 */
namespace Holdout.Game;

// The entries down the sides of the screen: packs, their countdowns, the leaderboard and the pass.
public sealed partial class UIHomePanel
{
    private const int PassLevel = 4;
    private const int OffersLevel = 5;
    private const int GiftPackLevel = 7;

    /// <summary>When the shop's free-diamond cooldown was last looked at.</summary>
    private double GemTimeNow;

    public static string ToTimeFormat(long seconds) => Formats.Clock(seconds);

    public void SetPayBtn()
    {
        ShowPacksOnSale();
        GiftTimeChange();
        SkillChange();
        // Has to follow SkillChange, which goes by the save's flag alone and would show the entry
        // again.
        if (Save.Level < OffersLevel) Skill.SetShown(false);
        Rank.SetShown(Save.Level >= OffersLevel && DataMgr.showADS);
    }

    public void ShowPacksOnSale()
    {
        Vip.SetShown(Save.Level >= OffersLevel && !Save.isVip);
        Stater.SetShown(Save.Level >= OffersLevel && Save.isStarer);
    }

    public void SetPass()
    {
        bool isOpen = Save.Level >= PassLevel && DataMgr.showADS;
        Pass.SetShown(isOpen);
        if (isOpen) UIPassRewardPanel.OpenPremiumTrack();

        int waiting = ClaimableSteps(Save.IsClaim) + (Save.IsRewardPro ? ClaimableSteps(Save.IsClaimPro) : 0);
        PassTip.SetShown(waiting > 0);
        PassNum.Value = Formats.Number(waiting);
    }

    /// <summary>Shows the current pack, which a claim turns to the other one with a fresh window.</summary>
    public void GiftTimeChange()
    {
        bool first = Save.IsOneGift;
        bool isOffered = Save.Level >= GiftPackLevel;
        NoAD1.SetShown(isOffered && first);
        NoAD2.SetShown(isOffered && !first);
        (long Clock, long End) running = GiftWindow(first);
        (first ? GiftTime1 : GiftTime2).Value = ToTimeFormat(running.End - running.Clock);
    }

    public void SkillChange()
    {
        Skill.SetShown(Save.ISSkill);
        SkillTime.Value = ToTimeFormat(Save.SkillTimeEnd - Save.SkillTime);
    }

    public void Btn_GemsPro()
    {
        if (GameManager.Instance.IsWaveRunning) return;
        UIMainPanel.Instance.OpenShop();
        UIShopPanel.Instance.SetContent();
    }

    private static (long Clock, long End) GiftWindow(bool first) =>
        first ? (Save.GiftPayTime1, Save.GiftPayTime1End) : (Save.GiftPayTime2, Save.GiftPayTime2End);

    /// <summary>
    /// Step 0 of the claim list belongs to entry 1 of PassLevelConfig. With claims [true, false,
    /// false] and entries 2 and 3 at levels 4 and 9, a player at level 6 has one step waiting.
    /// </summary>
    private static int ClaimableSteps(List<bool> claimed) =>
        claimed.Where((isClaimed, step) => !isClaimed && PassLevelConfig.list[step + 1].Level <= Save.Level).Count();

    private void InitOffers()
    {
        Vip.OnPress(Btn_Vip);
        Stater.OnPress(Btn_Stater);
        NoAD1.OnPress(Btn_Gift1);
        NoAD2.OnPress(Btn_Gift2);
        Skill.OnPress(Btn_Skill);
        Rank.OnPress(Btn_Rank);
        Pass.OnPress(Btn_Pass);
    }

    private void Btn_Vip() => Open(PanelType.UIVipPanel);

    private void Btn_Stater() => Open(PanelType.UIStarterPanel);

    private void Btn_Gift1() => Open(PanelType.UINoadPanel, afterwards: GiftTimeChange);

    /// <summary>
    /// Both packs share one panel, and the refresh afterwards reads anew which of them is current.
    /// </summary>
    private void Btn_Gift2() => Btn_Gift1();

    private void Btn_Skill() => Open(PanelType.UIBuySkillPanel);

    private void Btn_Rank() => Open(PanelType.UIRankPanel);

    private void Btn_Pass() => Open(PanelType.UIPassRewardPanel);

    private void Open(PanelType panel, Action? afterwards = null)
    {
        if (IsIdle) UIManager.Instance.ShowPanel(panel, afterwards);
    }

    private void EndDiamondCooldown(long now)
    {
        // The flag is tested first, so the once-a-second check runs only during a cooldown. The
        // end time itself still counts as cooling down: with GemTime at 1000 the cooldown is
        // lifted at 1001.
        if (!Save.OpenGemTime || !EverySecond.IsDue(ref GemTimeNow) || Save.GemTime >= now) return;
        Save.OpenGemTime = false;
        DataMgr.SavePlayerData();
    }
}
