/*
 * Settles what a mercenary costs now and carries out the hire. The button's label and its press
 * both read the price from HireCostsDiamonds, which depends on nothing but the save. A press goes
 * to Hire directly or through a video, and Hire ends by calling SetMerc, which hides the button.
 */
namespace Holdout.Game;

// Hiring a mercenary: the first ever is free, then two a day for an advertisement, then for diamonds.
public sealed partial class UIHomePanel
{
    private const int MercenaryLevel = 8;
    private const int MercenaryReminderLevel = 11;
    private const int CheapHiresPerDay = 2;
    private const int MercenaryPrice = 30;

    /// <summary>A second mercenary would only replace the first.</summary>
    private static bool HasMercenary => Save.IsMerc || Save.IsMercHired || PlayerController.Instance.mercenary is not null;

    /// <summary>
    /// The free hire counts towards the day's two: after it and one advertisement on the same day
    /// MercTime is 2, and the third hire costs 30, for a VIP too.
    /// </summary>
    private static bool HireCostsDiamonds => !Save.IsFristMerc && Save.MercTime >= CheapHiresPerDay;

    public void SetMerc()
    {
        DataMgr.IsMercUse &= HasMercenary;
        Mercenary.SetShown(Save.Level >= MercenaryLevel && !HasMercenary);
        ShowMercenaryPrice();
        if (Save.Level != MercenaryReminderLevel || Save.IsMercShowFrist) return;
        Save.IsMercShowFrist = true;
        Introduce(Mercenary);
    }

    private void InitMercenary()
    {
        Mercenary.OnPress(Btn_Mercenary);
        if (GameClock.StartsNewDay(ref Save.MercDay)) Save.MercTime = 0;
    }

    private void ShowMercenaryPrice()
    {
        PointMerc.SetShown(!HireCostsDiamonds);
        if (HireCostsDiamonds) MercText.ShowDiamonds(MercenaryPrice);
        else if (Save.IsFristMerc || Save.isVip) MercText.ShowFree();
        else MercText.ShowAdvertisement();
    }

    private void Btn_Mercenary()
    {
        // Payment is tried last, so a press that is refused for another reason costs nothing.
        if (!IsIdle || HasMercenary || (HireCostsDiamonds && !Purse.TryPayOrAsk(MercenaryPrice))) return;
        if (HireCostsDiamonds || Save.IsFristMerc || Save.isVip) Hire();
        else RewardedVideo.Skip(SDKCustomEventName.Merc, Hire);
    }

    private void Hire()
    {
        Save.IsFristMerc = false;
        Stock.Gain(ref Save.MercTime, 1);
        Save.IsMercHired = true;
        PlayerController.Instance.SpawnMercenary();
        DataMgr.IsMercUse = true;
        SetMerc();
        DataMgr.SavePlayerData();
    }
}
