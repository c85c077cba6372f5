namespace Holdout.Game;

// The one upgrade that a loss suggests.
public sealed partial class UIFailPanel
{
    /// <summary>The stat on offer; none when it is a weapon.</summary>
    private SuggestedStat? stat;

    public Upmes Mes => stat?.Kind ?? Upmes.UpLockWeapon;

    /// <summary>The place in the save's list of the weapon on offer.</summary>
    public int NeedUnLockWeaponId { get; private set; }

    public bool IsAd { get; private set; }
    public bool IsGem { get; private set; }
    public bool IsCoin => !IsAd && !IsGem;

    private bool IsOffering => IsOnShow && offer.ActiveSelf;

    /// <summary>Offers the first stat that can be raised at this level, or else a weapon, or else nothing.</summary>
    public void CheckUpMes()
    {
        stat = Array.Find(SuggestedStat.All, candidate => candidate.Track.OnSale is not null);
        sold.Hidden();
        try
        {
            offer.SetShown(stat is not null || GetNeedUnlockWeapon());
            if (stat is not null) ShowStat(stat);
            else if (offer.ActiveSelf) UnlockWeaponMes();
        }
        catch
        {
            // An offer that cannot be drawn whole is not made: its button would sell what the player cannot see.
            offer.Hidden();
            throw;
        }
    }

    /// <summary>Picks the best weapon that is still locked and on sale at this level.</summary>
    public bool GetNeedUnlockWeapon()
    {
        NeedUnLockWeaponId = Save.WeaponInfos.FindLastIndex(WeaponSale.IsOnSale);
        return NeedUnLockWeaponId >= 0;
    }

    public void UnlockWeaponMes()
    {
        int id = Save.WeaponInfos[NeedUnLockWeaponId].Id;
        (Icon.Sprite, IconMes.Value, MesLv.Value) = (Icons.Weapon(id), WeaponConfig.list[id].Name, "UnLock");
        (IsGem, IsAd, FailUse.Heading.Value) = (true, false, "Unlock");
        WeaponSale.ShowPrice(FailUse, id);
    }

    public void Btn_FailUse() => FailUse.PulseOrRefuse(stat is null || !IsCoin || Purse.HasCoins(stat.Price), () =>
    {
        if (!IsOffering) return;
        if (stat is null) UnlockUse();
        else Buy(stat);
    });

    public void UnlockUse()
    {
        if (WeaponSale.TryUnlock(Save.WeaponInfos[NeedUnLockWeaponId].Id)) CloseSale();
    }

    private void ShowStat(SuggestedStat offered)
    {
        (Icon.Sprite, IconMes.Value, MesLv.Value) = (offered.Icon, offered.Name, $"Level {offered.Track.Level()}");
        FailUse.Heading.Value = "Upgrade";
        bool isShort = !Purse.HasCoins(offered.Price);
        IsGem = isShort && Save.isVip;
        IsAd = isShort && !Save.isVip && UpgradeOffers.Remain;
        int diamonds = Purse.DiamondsInPlaceOf(offered.Price);
        if (IsGem) FailUse.ShowDiamonds(diamonds, Purse.HasDiamonds(diamonds));
        else if (IsCoin) FailUse.ShowCoins(offered.Price, affordable: !isShort);
        else if (Save.AdNum > 0) FailUse.ShowTickets();
        else FailUse.ShowFree();
    }

    private void Buy(SuggestedStat offered)
    {
        if (IsAd)
        {
            RewardedVideo.Skip(offered.Track.Placement, () =>
            {
                if (offered.Kind is Upmes.UpgradeHp or Upmes.UpgradeSpeed) Stock.Gain(ref Save.UpgradeADTime, 1);
                UpgradeOffers.StartCooldown();
                offered.Track.Raise();
                CloseSale();
            });
        }
        else if (IsGem ? Purse.TryPayOrAsk(Purse.DiamondsInPlaceOf(offered.Price)) : Purse.TryPay(offered.Price))
        {
            offered.Track.Raise();
            CloseSale();
        }
    }

    // A receipt of the same size takes the offer's place, so that the other buttons do not jump under the pointer.
    private void CloseSale()
    {
        offer.Hidden();
        sold.SetShown(true);
        // The offer's own icon says what was bought, so the receipt needs no name beside its word.
        soldIcon.Sprite = Icon.Sprite;
        receipt.Value = stat is null ? "Unlocked!" : "Upgraded!";
        DataMgr.SavePlayerData();
    }
}
