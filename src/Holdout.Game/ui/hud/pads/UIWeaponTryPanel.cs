using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>Sells the gun on a pedestal for diamonds, or lends it for one level after a video.</summary>
public sealed class UIWeaponTryPanel : PadPopup
{
    public static UIWeaponTryPanel Instance = null!;

    public StatRow Attack = null!, Rate = null!;
    public PriceButton Unlock = null!, Try = null!;
    public int WeaponId = 1;
    public WeaponTryEnv Env = null!;

    private Image gun = null!;

    public Text GunName => Frame.Title;

    private WeaponInfo Owned => Save.WeaponInfos[WeaponId - 1];

    public override void Init()
    {
        base.Init();
        Instance = this;
        GameManager.Instance.BalanceChanged += () => WeaponSale.ShowPrice(Unlock, WeaponId);
        // Both act on the pedestal shown at the press: the player may step onto another during the pulse.
        Unlock.OnPress(() => new Pedestal(WeaponId, Env), Buy);
        Try.OnPress(() => new Pedestal(WeaponId, Env), pedestal =>
        {
            if (!Save.WeaponInfos[pedestal.WeaponId - 1].IsUnLock) RewardedVideo.Show(SDKCustomEventName.TryUseWeapon, () => Lend(pedestal));
        });
    }

    public override void Show()
    {
        base.Show();
        AdSdkController.Instance.ShowNativeAd();
    }

    /// <summary>Shows the figures of the gun's next level, or of its last.</summary>
    public void UpdateMes(int id, WeaponTryEnv tryEnv)
    {
        (WeaponId, Env) = (id, tryEnv);
        Class_WeaponUpgradeConfig figures = Owned.NextRow ?? Owned.Row;
        Attack.Show(figures.Attack);
        // To a tenth of a shot a second: the pedestal gives the measure of a gun, not its fine print.
        Rate.Show(Math.Round(1 / figures.FireCD, 1));
        (gun.Sprite, GunName.Value) = (Icons.Weapon(id), WeaponConfig.list[id].Name);
        WeaponSale.ShowPrice(Unlock, id);
    }

    protected override void BuildLayout(RectNode root) => root.With(
        Frame = Sheet("",
            Row(
                Showcase(gun = Icon(Icons.Weapon(WeaponId), 230)),
                Column(Attack = Stat(Icons.Attack, "Attack"), Rate = Stat(Icons.AttackRate, "Fire rate")).Grow()).Gap(40),
            Row(Unlock = Price("Unlock").Grow(), Try = Price("For one level").ShowVideo("Try").Grow())));

    private void Buy(Pedestal pedestal)
    {
        if (!WeaponSale.TryUnlock(pedestal.WeaponId, panelType)) return;
        DataMgr.SavePlayerData();
        HandOver(pedestal);
    }

    private void Lend(Pedestal pedestal)
    {
        (DataMgr.IsTryWeapon, DataMgr.TryWeaponID) = (true, pedestal.WeaponId);
        HandOver(pedestal);
    }

    private void HandOver(Pedestal pedestal)
    {
        PlayerController.Instance.ChangeWeapon(pedestal.WeaponId);
        pedestal.Env.Node.SetActive(false);
        MapManager.Instance.SetTryWeapon();
        UIHomePanel.Instance.ShowBtn(true);
        CloseSelf();
    }

    /// <summary>The gun on offer and the pedestal that holds it.</summary>
    private readonly record struct Pedestal(int WeaponId, WeaponTryEnv Env);
}
