/*
 * Wins chosen later levels with ScriptedPlayer and checks where the save then stands. Veteran
 * makes a strong starting save with its rooms open, and Win plays a single wave and takes one
 * picture. The test of a returning map drives its own players, since one game must go on through
 * several levels.
 */
using Microsoft.Extensions.Time.Testing;

namespace Holdout.Tests;

public class LaterLevelTests
{
    /// <summary>
    /// The second number is the level expected on disk after the win: 9 leads to 10, but 1510 stays
    /// at 1510.
    /// </summary>
    [Theory]
    [InlineData(9, 10, "map1")]
    [InlineData(29, 30, "map2")]
    [InlineData(49, 50, "map3")]
    [InlineData(79, 80, "map4")]
    [InlineData(20, 21, "boss")]
    [InlineData(124, 125, "uncounted-enemies")]
    [InlineData(501, 502, "past-the-patrol-table")]
    [InlineData(1510, 1510, "last")]
    public void A_strong_player_wins_with_every_room_open(int level, int next, string picture)
    {
        using TestGame game = Veteran(level);
        // The picture's name also decides this check: only "boss" and "last" expect a boss level,
        // so renaming a row can break it.
        Assert.Equal(picture is "boss" or "last", Levels.IsBossLevel);

        Win(game, picture);
        Assert.Equal((next, 0), (game.SaveOnDisk.Level, game.SaveOnDisk.UnrewardedLevel));
    }

    [Fact]
    public void A_first_run_before_the_advertisements_began_plays_the_test_levels()
    {
        // The clock is set while the starting save is prepared. AdjustTime may go backwards, which
        // SetUtcNow refuses.
        using var game = new TestGame(save =>
        {
            ((FakeTimeProvider)Platform.Current.Clock).AdjustTime(new DateTimeOffset(2023, 1, 1, 12, 0, 0, TimeSpan.Zero));
            save.isFirstLoad = false;
        });
        Assert.Equal((10001, 0), (Save.Level, Save.MapNum));

        Win(game, "map0");
        Assert.Equal((10002, "LV.2"), (game.SaveOnDisk.Level, game.Hud.LvText.Value));
    }

    [Fact]
    public void A_map_that_comes_back_in_the_same_run_starts_afresh_and_can_be_won()
    {
        using TestGame game = Veteran(30);
        // Leaves damage on the map, so that repairs carried over to its return would show below.
        game.DamageDoors(3);
        var player = new ScriptedPlayer(() => game.Frames()) { Spends = false };
        Assert.True(player.WinLevel(), ScriptedPlayer.Situation);
        Assert.Equal(3, Save.MapNum);

        // Skips the worlds between, as their last win would.
        (Save.Level, Save.MapNum, Save.IsLoadMap) = (80, 4, true);
        // Needs the level, map and load flag set just before.
        MapManager.Instance.NextMap();
        Assert.True(player.WinLevel(), ScriptedPlayer.Situation);

        Assert.Equal((81, 2), (Save.Level, Save.MapNum));
        Assert.Single(game.Map.RoomList, room => room.IsRunning);
        Assert.Empty(MapManager.Instance.guardList);
        Assert.Empty(game.Map.Node.FindAllInChildren<RepairTri>());

        // This player may spend, and the coins let it open room 1 during the level.
        Save.CoinNum = 1000;
        Assert.True(new ScriptedPlayer(() => game.Frames()).WinLevel(), ScriptedPlayer.Situation);
        Assert.Equal((82, 1), (Save.Level, Save.UnlockRoomID));
    }

    private static TestGame Veteran(int level) => TestGame.AtLevel(level, Saves.AllRooms, save => save.MakeStrong());

    private static void Win(TestGame game, string picture)
    {
        bool isTaken = false;
        var player = new ScriptedPlayer(() =>
        {
            game.Frames();
            // Waits for the first frame with a target, so the one picture shows a fight.
            if (isTaken || game.Player.Target is null) return;
            Screenshots.Take($"played-{picture}").Dispose();
            isTaken = true;
        })
        { Spends = false };
        Assert.True(player.PlayWave() && GameManager.Instance.IsWin, ScriptedPlayer.Situation);
    }
}
