/*
 * Runs each purchase or grant in a table through one test: start a game, act, kill it, restart it
 * and compare what the player owns. An entry in the table supplies the start, the act and a reader
 * of the save, and the test takes that reading three times: before the act, after it and after the
 * restart. The helpers at the end bring a game to the equipment page or onto a pad, where the
 * act's buttons can be pressed.
 */
namespace Holdout.Tests;

/// <summary>Whatever a press paid for or handed out is saved at once: a crash right after it undoes nothing the player saw.</summary>
public class KeptAfterACrashTests
{
    /// <summary>
    /// Looked up at each use, so the table's lambdas reach the page of the game that their own
    /// start has just created.
    /// </summary>
    private static UIBackpackPanel Backpack => UIBackpackPanel.Instance;

    /// <summary>Each place that pays or grants: how the game starts, what the player does, and what he owns by it.</summary>
    private static readonly Dictionary<string, (Func<TestGame> Start, Action<TestGame> Act, Func<PlayerData, object> Owned)> Places = new()
    {
        ["a weapon unlocked on the Equip page"] = (
            () => OpenEquip(20, save => save.DiomandNum = 120),
            game => PressWeapon(game, tile: 3, popUp => popUp.LockSelect!.Get<WeaponLockSelect>().UnLock),
            save => (save.DiomandNum, save.CurWeaponId, save.WeaponInfos[3].IsUnLock)),
        ["a weapon equipped on the Equip page"] = (
            () => OpenEquip(20, save => save.WeaponInfos[1].IsUnLock = true),
            game => PressWeapon(game, tile: 1, popUp => popUp.Select!.Get<WeaponSelect>().Equip),
            save => save.CurWeaponId),
        ["a skin bought"] = (
            () => OpenEquip(6, save => save.DiomandNum = 500),
            game => PressSkin(game, tile: 5, Backpack.BtnUnlockSkin),
            save => (save.DiomandNum, save.CurPlayerId, save.playerInfos[5].IsUnlock)),
        ["a skin worn"] = (
            () => OpenEquip(6, save => save.playerInfos[1].IsUnlock = true),
            game => PressSkin(game, tile: 1, Backpack.BtnEquipSkin),
            save => save.CurPlayerId),
        ["a gun bought on its pedestal"] = (
            () => OnPad<WeaponTryEnv>(9, save => save.DiomandNum = 70),
            game => game.PressAndSettle(game.Panel<UIWeaponTryPanel>().Unlock),
            save => (save.DiomandNum, save.WeaponInfos[1].IsUnLock)),
        ["a fence bought"] = (
            () => TestGame.AtLevel(4, prepare: save => (save.DiomandNum, save.IsShowFenceOpen) = (9, false)),
            game =>
            {
                game.Press(game.Hud.Fence);
                game.Press(game.Hud.BuyFence);
            },
            save => (save.DiomandNum, save.FenceNum)),
        ["a row of fences built for a video, for a VIP"] = (
            () => OnPad<FenceTri>(15, save => save.isVip = true),
            game =>
            {
                game.Press(game.Panel<UIFencePanel>().ADbuild);
                game.WatchVideo();
            },
            save => save.FenceInfos.Count),
        ["a freeze used"] = (
            () => TestGame.AtLevel(6, prepare: save => save.Frozen = 2),
            game =>
            {
                // Go comes first, so that the freeze is used in a wave.
                game.PressGo();
                game.Press(game.Hud.Frozen);
            },
            save => save.Frozen),
        ["a mercenary hired on his pad"] = (
            () => TestGame.AtLevel(12, Saves.AllRooms),
            game =>
            {
                game.WalkTo(game.OnMap<MerTri>());
                // Ends as soon as the hire shows in the running game's save, which leaves little
                // time before the kill for a later save to hide a missing one.
                game.WaitUntil(() => game.Save.IsMerc, seconds: 1);
            },
            save => save.IsMerc),
        ["a door mended on its pad"] = (
            () =>
            {
                TestGame game = TestGame.AtLevel(5);
                game.DamageDoors(1);
                // Puts the damage on the disk first. Without this a restart could bring back whole
                // doors from an older save, and the test would pass though the mending was never
                // saved.
                DataMgr.SavePlayerData();
                return game;
            },
            game => game.WalkTo(game.OnMap<RepairTri>(pad => pad.Node.ActiveInHierarchy)),
            save => save.DoorInfos.SelectMany(doors => doors).Count(door => door.IsBrken)),
        ["coins paid into a room's pad"] = (
            () => TestGame.AtLevel(5, openRooms: 2, save => save.CoinNum = 7),
            game =>
            {
                // Set by the lesson that tours the pad, which this save is past.
                DataMgr.RoomUnlock = true;
                UnLockEnv pad = game.OnMap<UnLockEnv>(pad => pad.ID == 2);
                game.WalkTo(pad);
                // Coins leave the purse over some time, so the reading waits for the pad to
                // finish. It pairs the purse with what room 2 still needs, so a save that kept
                // just one side of the payment fails.
                game.WaitUntil(() => !pad.IsTakingCoins, seconds: 3);
            },
            save => (save.CoinNum, save.RoomNeedNum[2])),
    };

    /// <summary>
    /// A new entry in the table becomes a case by itself; the test finds its delegates by the name.
    /// </summary>
    public static TheoryData<string> PlaceNames => [.. Places.Keys];

    [Theory]
    [MemberData(nameof(PlaceNames))]
    public void What_the_player_got_is_his_after_a_crash_right_after(string place)
    {
        (Func<TestGame> start, Action<TestGame> act, Func<PlayerData, object> owned) = Places[place];
        using TestGame game = start();
        // The readers return plain values or tuples of them, so this reading stays as it was while
        // the act changes the save. A reader that returned a list of the save itself would compare
        // equal to its later state.
        object before = owned(game.Save);
        act(game);
        object shown = owned(game.Save);
        // Proves that the act did something; if it had not, the comparison after the restart would
        // pass without testing any save.
        Assert.NotEqual(before, shown);

        game.KillAndRestart();
        // The save is fetched again here, since the restarted game has loaded its own from the
        // disk.
        Assert.Equal(shown, owned(game.Save));
    }

    private static TestGame OpenEquip(int level, Action<PlayerData> prepare)
    {
        var game = TestGame.AtLevel(level, prepare: prepare);
        game.Press(UIMainPanel.Instance.Equip);
        // The page opens with a pop-up over its tiles. The tap that dismisses it has to wait until
        // it is up, or the pop-up would still cover the tile pressed next.
        game.WaitUntil(game.IsShown<UIWeaponSelectPanel>);
        game.TapAt(new Vector2(540, 1400));
        return game;
    }

    /// <summary>
    /// The button comes as a function because it belongs to the card that the tile's press brings
    /// up; it is looked up only after that press. Tiles count from 0 as the save's list does, so
    /// tile 3 goes with WeaponInfos[3].
    /// </summary>
    private static void PressWeapon(TestGame game, int tile, Func<UIWeaponSelectPanel, Button> button)
    {
        game.Press(Backpack.WeaponItems[tile].Item);
        game.Press(button(UIWeaponSelectPanel.Instance));
    }

    private static void PressSkin(TestGame game, int tile, Button button)
    {
        // The tab is turned first, as the skin tiles are pressed on it, and the tile picks the
        // skin that the button then acts on.
        game.Press(Backpack.BtnSkin);
        game.Press(Backpack.skinItems[tile].Item);
        game.Press(button);
    }

    private static TestGame OnPad<T>(int level, Action<PlayerData> prepare) where T : Component
    {
        var game = TestGame.AtLevel(level, Saves.AllRooms, prepare);
        game.WalkTo(game.OnMap<T>());
        // Gives the pad time to open its panel, whose button the act presses next.
        game.Wait(0.5);
        return game;
    }
}
