namespace Holdout.Game;

// The diamond packs and the free diamonds.
public sealed partial class UIShopPanel
{
    private const int FreeDiamonds = 10;
    private const int FreeClaimsPerDay = 11;
    private const int FreeCooldownSeconds = 300;

    /// <summary>A pack without an advertisement type is given at a press.</summary>
    private static readonly (int Diamonds, string? AdType)[] DiamondPacks =
        [(100, "_50001"), (500, "50002"), (1000, "50003"), (2700, "50004"), (8000, null), (22000, null)];

    private static bool CanClaimFreeDiamonds => !Save.OpenGemTime && Save.GemADTime < FreeClaimsPerDay;

    /// <summary>The reward of the free diamonds' video.</summary>
    public void BtnGemADGetReward() => RewardedVideo.Watched(SDKCustomEventName.FreeGetGems, () =>
    {
        long now = GameClock.Now;
        (Save.OpenGemTime, Save.GemTime) = (true, now + FreeCooldownSeconds);
        Stock.Gain(ref Save.GemADTime, 1);
        GrantDiamonds(FreeDiamonds, GemAD, now);
        DataMgr.SavePlayerData();
    });

    private void BtnGem1() => BuyDiamonds(Gem1, DiamondPacks[0]);

    private void BtnGem2() => BuyDiamonds(Gem2, DiamondPacks[1]);

    private void BtnGem3() => BuyDiamonds(Gem3, DiamondPacks[2]);

    private void BtnGem4() => BuyDiamonds(Gem4, DiamondPacks[3]);

    private void BtnGem5() => BuyDiamonds(Gem5, DiamondPacks[4]);

    private void BtnGem6() => BuyDiamonds(Gem6, DiamondPacks[5]);

    private void BtnGemAD() => GemAD.PulseOrRefuse(CanClaimFreeDiamonds, () => AdSdkController.Instance.ShowVideoAd(BtnGemADGetReward));

    private void BuyDiamonds(Button button, (int Diamonds, string? AdType) pack) => button.Pulse(() =>
    {
        if (pack.AdType is null) Deal.Queue(Grant);
        else Deal.ForVideos(pack.AdType, Grant, UpdateADTxts);

        void Grant() => GrantDiamonds(pack.Diamonds, button, GameClock.Now);
    });

    /// <summary>The lobby's counter takes the new total when the diamonds land in it.</summary>
    private void GrantDiamonds(int count, Button from, long now)
    {
        Rewards.Grant(new Reward(ItemsType.gem, count));
        ReFresh(now);
        FlyIn.Diamonds(from.Node.Position, landed: () => FlyIn.Label(isCoin: false, count, from.Node.Parent!.Position));
    }

    private void RunFreeDiamondClock(long now)
    {
        if (GameClock.StartsNewDay(ref Save.GemDay, now))
        {
            Save.GemADTime = 0;
            ShowFreeDiamonds(now);
        }

        // The HUD's clock ends the cooldown too, so the card is checked for as long as it shows the countdown.
        if (!GemTimeObj.ActiveSelf || !EverySecond.IsDue(ref GemTimeNow)) return;
        if (Save.OpenGemTime && Save.GemTime < now)
        {
            Save.OpenGemTime = false;
            DataMgr.SavePlayerData();
        }
        ShowFreeDiamonds(now);
    }

    private void ShowFreeDiamonds(long now)
    {
        ADGemObj.SetShown(!Save.OpenGemTime);
        GemTimeObj.SetShown(Save.OpenGemTime);
        TimeGem.Value = ToTimeFormat(Save.GemTime - now);
        GemAD.Tone = CanClaimFreeDiamonds ? Tone.Video : Tone.Disabled;
        claimsLeft.Value = $"{Math.Max(0, FreeClaimsPerDay - Save.GemADTime)} left today";
    }
}
