namespace Holdout.Game;

// When a gift crosses the screen, and which.
public sealed partial class UIHomePanel
{
    private const int FlyingGiftLevel = 6;
    private const int GiftsPerDay = 20;
    private const int FirstGiftSeconds = 5;
    private const int GiftTurretKinds = 4;

    /// <summary>The gift on the screen.</summary>
    public FlyingGift? Gift { get; private set; }

    /// <summary>Launches a gift: coins half of the time, otherwise fragments of a turret or of a weapon.</summary>
    public void SetGift()
    {
        Gift?.Leave();
        switch (Rng.Value)
        {
            case > 0 and < 0.5f: Launch<CoinGift>().Init(IsCoin: true, (int)Levels.Current.FlyBoxRewardMult); break;
            case >= 0.5f and < 0.75f: Launch<TowerGift>().Init(Rng.Range(1, GiftTurretKinds + 1), RewardNum: 2); break;
            default: Launch<WeaponGift>().Init(Rng.Range(1, Save.WeaponInfos.Count + 1), RewardNum: 1); break;
        }
    }

    /// <summary>The gift has left the screen.</summary>
    public void SetGiftTrangform() => Gift = null;

    private T Launch<T>() where T : FlyingGift
    {
        T gift = ResourcesManager.Instance.LoadObj(typeof(T).Name).Get<T>();
        gift.Node.MountOn(giftLayer);
        Gift = gift;
        return gift;
    }

    private void RunGiftSchedule(long now)
    {
        if (Save.Level < FlyingGiftLevel) return;
        if (GameClock.StartsNewDay(ref Save.GiftDay, now)) Save.GiftTime = 0;
        bool isDue = DataMgr.IsGiftFly && Save.GiftTime < GiftsPerDay && DataMgr.GetCoinTime <= now;
        if (!isDue || view != View.Base) return;
        DataMgr.IsGiftFly = false;
        SetGift();
    }
}
