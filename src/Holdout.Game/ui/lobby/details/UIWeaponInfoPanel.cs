namespace Holdout.Game;

/// <summary>A weapon's figures, its upgrades for coins and, at every tenth level, its breakthrough for fragments and diamonds.</summary>
public sealed partial class UIWeaponInfoPanel : BasePanel
{
    public static UIWeaponInfoPanel Instance = null!;

    public int id = 1;

    /// <summary>The prices last shown: coins for the upgrade, diamonds and fragments for the breakthrough.</summary>
    public int CoinNum, GemNum, ClipNum;

    private readonly OnePress presses = new();

    private WeaponInfo Weapon => Save.WeaponInfos[id - 1];

    public override void Init()
    {
        base.Init();
        Instance = this;
        Close.OnTap(() => presses.Pulse(Close, ReturnToBackpack));

        // At every tenth level the breakthrough for diamonds comes up where the upgrade for coins was.
        UpGrade.SharesPlaceWith(Break);
        Break.OnTap(() => presses.Pulse(Break, Shown, BreakThrough));
        UpGrade.OnTap(() =>
        {
            if (Purse.HasCoins(CoinNum)) presses.Pulse(UpGrade, Shown, Upgrade);
            else UpGrade.Refuse();
        });
    }

    public override void Show()
    {
        base.Show();
        AdSdkController.Instance.ShowNativeAd();
    }

    public override void Hide()
    {
        base.Hide();
        PlayerShowPlace.Instance.Hide();
    }

    public void UpdateWeaponMes(int id, bool IsShow)
    {
        this.id = id;
        if (IsShow) PlayerShowPlace.Instance.ShowWeaponInfo(id);
        (WeaponName.Value, Level.Value) = (Weapon.Row.UIName, $"LV.{Weapon.WeaponLv}");
        SetStar(id, Weapon.WeaponLv);

        bool isAtTop = Weapon.NextRow is null;
        topLevel.SetShown(isAtTop);
        Max.SetShown(!isAtTop && Weapon.IsBreakthroughDue);
        NoMax.SetShown(!isAtTop && !Weapon.IsBreakthroughDue);
        if (Max.ActiveSelf) ShowBreakthrough();
        else if (Weapon.NextRow is { } next) ShowUpgrade(next);

        ShowStat(Attack, row => row.Attack, StatRow.Whole);
        ShowStat(Speed, row => 1 / row.FireCD, StatRow.Hundredths);
        ShowStat(Range, row => row.Range, StatRow.Tenths);
        ShowStat(Target, row => row.HitNum, StatRow.Whole, signed: false);
    }

    public void SetStar(int id, int Lv) => Stars.Show(WeaponProgress.TierAt(Lv, Save.WeaponInfos[id - 1].IsBreak));

    private void ShowUpgrade(Class_WeaponUpgradeConfig next)
    {
        const int tier = WeaponProgress.LevelsPerTier;
        int level = Weapon.WeaponLv;
        CoinNum = CostPair.Parse(next.UpgradeCost).Second;
        UpGrade.ShowCoins(CoinNum, Purse.HasCoins(CoinNum));
        ClipSlider.Value = (float)(level % tier) / tier;
        UpGradeText.Value = "升级 " + Formats.Ratio(level, level - level % tier + tier);
    }

    private void ShowBreakthrough()
    {
        (ClipNum, GemNum) = CostPair.Parse(Weapon.Row.BreachNum);
        Clip.Sprite = Icons.WeaponFragment(id);
        Clipnum.Value = Formats.Ratio(Weapon.UpGradeNum, ClipNum);
        Clipnum.Color = Weapon.UpGradeNum >= ClipNum ? Color.White : PriceButton.TooDear;
        Break.ShowDiamonds(GemNum, Purse.HasDiamonds(GemNum));
    }

    private void ShowStat(StatRow stat, Func<Class_WeaponUpgradeConfig, double> read, int decimals, bool signed = true) =>
        stat.ShowChange(read(Weapon.Row), read(Weapon.NextRow ?? Weapon.Row), decimals, signed);

    /// <summary>The weapon shown and its prices, read at a press: a press in the backpack that is still under way may turn the
    /// panel to another weapon before this one takes effect.</summary>
    private Offer Shown => new(Weapon, CoinNum, ClipNum, GemNum);

    private void Upgrade(Offer pressed)
    {
        if (!Purse.TryPay(coins: pressed.Coins)) return;
        if (++pressed.Weapon.WeaponLv % WeaponProgress.LevelsPerTier == 0) pressed.Weapon.IsBreak = true;
        Rearm();
    }

    private void BreakThrough(Offer pressed)
    {
        WeaponInfo weapon = pressed.Weapon;
        if (weapon.UpGradeNum < pressed.Fragments || !Purse.TryPay(diamonds: pressed.Diamonds))
        {
            UIClipPayPanel.Offer(isWeapon: true, weapon.Id);
            return;
        }
        weapon.UpGradeNum -= pressed.Fragments;
        weapon.IsBreak = false;
        Rearm();
    }

    private void Rearm()
    {
        // Paying judged the Equip tab's dot by the step that has just been taken.
        GameManager.Instance.DiomandChange();
        PlayerController.Instance.UpdataWeapon();
        UpdateWeaponMes(id, IsShow: true);
        DataMgr.SavePlayerData();
    }

    private void ReturnToBackpack()
    {
        Hide();
        UIBackpackPanel.Instance.UpdateWeaponMes(id);
        UIBackpackPanel.Instance.InitWeaponItem();
    }

    private readonly record struct Offer(WeaponInfo Weapon, int Coins, int Fragments, int Diamonds);
}
