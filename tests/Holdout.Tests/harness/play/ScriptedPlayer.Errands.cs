/*
 * Spends earned coins between waves, as PlayWave asks before it presses Go. RunErrands goes from
 * the room to the pads, the turrets, the gun and the stations, then steps off the pad and returns
 * to the base. Purchases are checked against the save before the walk, so that no time goes on a
 * pad with nothing to buy; Visit then stands on the pad and tells the Watcher.
 */
namespace Holdout.Tests;

// The round of the base between waves. It spends only coins and fragments that were earned, and takes no advertisement's offer.
public sealed partial class ScriptedPlayer
{
    /// <summary>A room is bought only while this share of the purse covers it, which leaves something for the gun.</summary>
    private const float RoomBudget = 0.5f;

    private static List<T> InOpenRooms<T>() where T : Component => MapManager.Instance._map.Node.FindAllInChildren<T>();

    private static bool CanAfford(UpgradeTrack track) => track.OnSale is { } step && Purse.HasCoins(step.Coins);

    private void RunErrands()
    {
        // First, because the searches below run afterwards and so can find pads that a new room
        // brings.
        BuyRoom();
        foreach (RepairTri pad in InOpenRooms<RepairTri>()) Visit(pad, "repaired");
        foreach (GuardUpgradeEnv slot in InOpenRooms<GuardUpgradeEnv>()) TendTurret(slot);
        ImproveGun();
        Train<PlayerUpgradeEnv>(UIPlayerUpgradePanel.Instance.Hp, UIPlayerUpgradePanel.Instance.Speed);
        Train<WeaponUpgradeEnv>(UIWeaponUpgradePanel.Instance.Attack, UIWeaponUpgradePanel.Instance.Speed);
        StepOffPad();
        ReturnToBase();
    }

    private void Visit(Component pad, string step)
    {
        StandOn(pad.Node.Position);
        Watcher?.Invoke(step);
    }

    private void BuyRoom()
    {
        UnLockEnv? pad = InOpenRooms<UnLockEnv>().Find(pad => pad.CanVans.ActiveSelf);
        // With 100 coins the limit is 50, so a room that still needs 60 waits until the purse
        // holds 120.
        if (pad is null || pad.NeedNum > Save.CoinNum * RoomBudget) return;
        Visit(pad, "paying");
        // No button is pressed: standing on the pad pays, and the wait of up to 4 seconds ends
        // once the room is marked open.
        finger.Rest(4, until: () => Save.RoomState[pad.ID]);
        finger.Rest(2 * GlanceSeconds);
        Watcher?.Invoke("new-room");
    }

    private void TendTurret(GuardUpgradeEnv slot)
    {
        GuardInfo built = slot.guard.info;
        // An empty slot is visited regardless; a built one only if it can improve. BatteryId
        // counts from 1, the list from 0.
        if (built.GuardState && !Save.GuardBatteryInfos[built.BatteryId - 1].CanImprove) return;
        Visit(slot, "turret-slot");
        if (built.GuardState)
        {
            // The press is the loop's whole work; CanImprove is read again after each one, and a
            // refused press ends it.
            while (Save.GuardBatteryInfos[built.BatteryId - 1].CanImprove && finger.Press(UITowerSelectPanel.Instance.UpGrade)) { }
        }
        else if (UIGuardPanel.Instance.Items.FindLast(kind => kind.ISBuild) is { } best && finger.Press(best.Select))
        {
            Watcher?.Invoke("turret-built");
        }
    }

    private void Train<TStation>(params UpgradeCard[] cards) where TStation : Pad
    {
        // Worked out anew for each purchase, since buying changes both the purse and the price.
        // CanAfford lets through only tracks with a step on sale, which the "!" relies on.
        UpgradeCard? Cheapest() => cards.Where(card => CanAfford(card.Track)).MinBy(card => card.Track.OnSale!.Value.Coins);

        if (Cheapest() is null || InOpenRooms<TStation>() is not [{ } station, ..]) return;
        Visit(station, "station");
        while (HasTime && Cheapest() is { } card && finger.Press(card.Button)) { }
    }

    /// <summary>Buys levels of the gun in hand for as long as they are no dearer than the station's next level of attack.</summary>
    private void ImproveGun()
    {
        WeaponInfo gun = Save.WeaponInfos[Save.CurWeaponId - 1];
        // If the station asks 100 for attack, a gun level at 100 is bought and one at 120 is not.
        // With no station, or no attack level left on sale, the price does not matter.
        bool IsWorthIt() => gun.CanImprove && gun.NextRow is { } next
            && !(UpgradeTrack.Attack.OnSale?.Coins < CostPair.Parse(next.UpgradeCost).Second && InOpenRooms<WeaponUpgradeEnv>().Count > 0);

        LobbyTab tab = UIMainPanel.Instance.Tab(PanelNow.BackPack);
        if (!IsWorthIt() || tab.Refusal is not null) return;
        StepOffPad();
        if (!finger.Press(tab.Button)) return;
        if (UIWeaponSelectPanel.Instance.Select is { } popUp && Press(popUp.Get<WeaponSelect>().UpGrade, "backpack"))
        {
            UIWeaponInfoPanel detail = UIWeaponInfoPanel.Instance;
            while (HasTime && IsWorthIt() && finger.Press(gun.IsBreakthroughDue ? detail.Break : detail.UpGrade)) { }
        }
        // Leaves the backpack page, so that the walk to the stations can start.
        ReturnToBase();
    }
}
