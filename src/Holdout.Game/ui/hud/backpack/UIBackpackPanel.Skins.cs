namespace Holdout.Game;

// The skin tab.
public sealed partial class UIBackpackPanel
{
    /// <summary>The skin that the skin view shows.</summary>
    public int SkinID = 1;

    /// <summary>That skin's price in diamonds.</summary>
    public int UseNum => PriceOf(SkinID);

    /// <summary>That skin comes with the starter pack and is not sold for diamonds.</summary>
    public bool IsSkinPay => ComesWithStarterPack(SkinID);

    private static int PriceOf(int skin) => (int)PlayerConfig.list[skin].diamonds;

    private static bool ComesWithStarterPack(int skin) => PlayerConfig.list[skin].IsGem != 0;

    public void UpdateSkin(int id)
    {
        SkinID = id;
        Class_PlayerConfig skin = PlayerConfig.list[id];
        PlayerShowPlace.Instance.ShowPlayer(skin.Name);
        foreach ((int i, SkinItem tile) in skinItems.Index())
        {
            tile.Select.SetShown(i + 1 == id);
            tile.Now.SetShown(i + 1 == Save.CurPlayerId);
        }
        ShowSkinOffer();
        ShowBonuses(skin);

        SkinAttack.Value = "+" + Formats.Percent(PlayerStats.SkinAttack);
        SkinRate.Value = "+" + Formats.Percent(PlayerStats.SkinRate);
        SkinSpeed.Value = "+" + Formats.Percent(PlayerStats.SkinSpeed);
        SkinSlowmo.Value = "-" + Formats.Percent(PlayerStats.SkinSlowdown);
    }

    private void ShowSkinOffer()
    {
        bool isOwned = Save.playerInfos[SkinID - 1].IsUnlock;
        BtnUnlockSkin.SetShown(!isOwned);
        BtnEquipSkin.SetShown(isOwned && SkinID != Save.CurPlayerId);
        worn.SetShown(isOwned && SkinID == Save.CurPlayerId);
        GemsPro.SetShown(!isOwned && !IsSkinPay && !Purse.HasDiamonds(UseNum));
        if (IsSkinPay) BtnUnlockSkin.Show(Tone.Offer, Icons.Gift, "Starter");
        else BtnUnlockSkin.ShowDiamonds(UseNum, Purse.HasDiamonds(UseNum));
    }

    private void ShowBonuses(Class_PlayerConfig skin)
    {
        SkinBonus[] bonuses = SkinBonus.Of(skin, rateName: "攻速");
        SkinUp1.SetShown(bonuses.Length > 0);
        SkinUp2.SetShown(bonuses.Length > 1);
        if (bonuses.Length == 0) return;
        (UpName1.Value, UpNum1.Value) = (bonuses[0].Name, bonuses[0].Figure);
        (UpName2.Value, UpNum2.Value) = (bonuses[^1].Name, bonuses[^1].Figure);
    }

    /// <param name="id">The skin shown when Unlock was pressed; another tile may have been chosen during the pulse.</param>
    private void BuySkin(int id)
    {
        PlayerInfo skin = Save.playerInfos[id - 1];
        if (skin.IsUnlock) return;
        if (ComesWithStarterPack(id)) UIManager.Instance.ShowPanel(PanelType.UIStarterPanel);
        else if (Purse.TryPayOrAsk(PriceOf(id), panelType))
        {
            skin.IsUnlock = true;
            WearSkin(id);
        }
    }

    /// <summary>Puts on the skin that was shown at the press, and saves it with its price; the view stays on the skin chosen last.</summary>
    private void WearSkin(int id)
    {
        if (!Save.playerInfos[id - 1].IsUnlock) return;
        Save.CurPlayerId = id;
        DataMgr.SavePlayerData();
        UpdateSkin(SkinID);
        InitSkinItem();
        PlayerController.Instance.InitPlayer(id);
    }
}
