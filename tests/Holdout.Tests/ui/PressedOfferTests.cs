using System.Globalization;

namespace Holdout.Tests;

/// <summary>
/// A buy acts when its button's pulse ends; a tile, a card or a tab chosen meanwhile turns the page to another thing. The press
/// buys what its button showed, at the price that it showed, or nothing; never what came up since.
/// </summary>
public class PressedOfferTests
{
    private static UIBackpackPanel Backpack => UIBackpackPanel.Instance;
    private static UITowerSelectPanel Turret => UITowerSelectPanel.Instance;

    /// <summary>
    /// Where a buy is chosen by a tile: how to get there, tile A and tile B, the buy button and whether it shows A, the price
    /// that it shows, and what the player holds of A, of B, and of what pays. <see cref="Gap"/> is the time from the press on A
    /// to the press on B: long enough for A to come up, or so short that B is pressed before A's page covers the tiles.
    /// </summary>
    private sealed record Place(
        Func<TestGame> Start, Func<Button> A, Func<Button> B, double Gap,
        Func<Button?> Buy, Func<bool> ShowsA, Func<int> Price, Func<PlayerData, (int A, int B, int Purse)> Holdings);

    private static readonly Dictionary<string, Place> Places = new()
    {
        ["skin"] = new(
            () => EquipmentPage(6, save => save.DiomandNum = 2000, skins: true),
            () => Backpack.skinItems[1].Item, () => Backpack.skinItems[3].Item, Gap: 0.4,
            () => Backpack.BtnUnlockSkin, () => Backpack.SkinID == 2, () => Figure(Backpack.BtnUnlockSkin.Caption),
            save => (Owned(save.playerInfos[1].IsUnlock), Owned(save.playerInfos[3].IsUnlock), save.DiomandNum)),
        ["weapon"] = new(
            () => EquipmentPage(20, save => save.DiomandNum = 2000),
            () => Backpack.WeaponItems[3].Item, () => Backpack.WeaponItems[6].Item, Gap: 0.1,
            () => WeaponCard()?.UnLock, () => WeaponCard()?.weaponInfo.Id == 4, () => Figure(WeaponCard()!.NeedDiomand),
            save => (Owned(save.WeaponInfos[3].IsUnLock), Owned(save.WeaponInfos[6].IsUnLock), save.DiomandNum)),
        ["turret"] = new(
            TurretList,
            () => UITowerPanel.Instance.TowerBtns[0].Btn, () => UITowerPanel.Instance.TowerBtns[2].Btn, Gap: 0.1,
            () => Turret.UpGrade, () => Turret.ID == 1, () => Figure(Turret.Loading.Caption, after: '/'),
            save => (save.GuardBatteryInfos[0].Level, save.GuardBatteryInfos[2].Level, save.GuardBatteryInfos[0].UpGradeNum)),
    };

    public static TheoryData<string, bool> Cases => new()
    {
        { "skin", false }, { "skin", true }, { "weapon", false }, { "turret", false },
    };

    /// <param name="buyFirst">
    /// Buy is pressed before B, as soon as A is up; else B is pressed first and the buy while it still shows A. Only the skins'
    /// tiles stay open to a press once A is up: the other pages lie over theirs.
    /// </param>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_buy_takes_what_its_button_showed_at_the_press_at_that_price_whatever_tile_came_up_in_its_pulse(string place, bool buyFirst)
    {
        Place at = Places[place];
        using TestGame game = at.Start();
        var before = at.Holdings(game.Save);

        game.Tap(at.A());
        int price = 0;
        if (buyFirst)
        {
            PressBuy();
            game.Wait(0.05);
            game.Tap(at.B());
        }
        else
        {
            game.Wait(at.Gap);
            game.Tap(at.B());
            PressBuy();
        }
        game.Wait(1);

        var after = at.Holdings(game.Save);
        Assert.True(after.A > before.A && after.B == before.B && before.Purse - after.Purse == price,
            $"{place}: the press showed A at {price}; A went from {before.A} to {after.A}, B from {before.B} to {after.B}, "
            + $"the purse from {before.Purse} to {after.Purse}.");

        void PressBuy()
        {
            game.WaitUntil(() => at.Buy() is { IsRunning: true, Interactable: true } && at.ShowsA(), seconds: 1);
            price = at.Price();
            game.Tap(at.Buy()!);
        }
    }

    private static int Owned(bool isOwned) => isOwned ? 1 : 0;

    /// <summary>The whole number that a label shows, or the one after the mark in it.</summary>
    private static int Figure(Text text, char? after = null) =>
        int.Parse(after is { } mark ? text.Value[(text.Value.IndexOf(mark) + 1)..] : text.Value, CultureInfo.InvariantCulture);

    private static WeaponLockSelect? WeaponCard() => UIWeaponSelectPanel.Instance.LockSelect?.Get<WeaponLockSelect>();

    /// <summary>Opens the equipment page by its tab, taps away the pop-up that it opens with and turns to a tab.</summary>
    private static TestGame EquipmentPage(int level, Action<PlayerData> prepare, bool skins = false)
    {
        var game = TestGame.AtLevel(level, prepare: prepare);
        game.Press(UIMainPanel.Instance.Equip);
        game.WaitUntil(game.IsShown<UIWeaponSelectPanel>);
        game.TapAt(new Vector2(540, 1400));
        game.Wait(0.6);
        if (skins) game.Press(Backpack.BtnSkin);
        game.Wait(0.6);
        return game;
    }

    private static TestGame TurretList()
    {
        var game = TestGame.AtLevel(12, prepare: save =>
        {
            (save.GuardBatteryInfos[0].Level, save.GuardBatteryInfos[0].UpGradeNum) = (3, 500);
            (save.GuardBatteryInfos[2].Level, save.GuardBatteryInfos[2].UpGradeNum) = (40, 500);
        });
        game.Press(UIMainPanel.Instance.Tower);
        game.Wait(0.6);
        return game;
    }
}
