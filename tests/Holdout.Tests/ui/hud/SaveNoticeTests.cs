/*
 * Checks when the player is told about trouble with the save and what the notice says. The first
 * test damages the real save on disk, then blocks its path with a folder, and follows one notice
 * panel through a backup loaded, a save that fails and a save that works again. Its steps build on
 * each other, so their order matters. The second test restarts the game on a platform that reports
 * a folder it cannot lock.
 */
namespace Holdout.Tests;

public sealed class SaveNoticeTests
{
    private static string Main => DataPath.PlayerDataFilePath;

    [Fact]
    public void A_damaged_save_is_said_before_play_and_saves_that_fail_in_a_wave_are_said_when_it_ends()
    {
        using var game = TestGame.AtLevel(6, prepare: save => save.CoinNum = 77);
        game.Save.CoinNum = 99;
        DataMgr.SavePlayerData();
        // The save just made holds 99 coins and leaves the earlier record, with 77, as the backup.
        // Cutting the main file to 1024 bytes makes it unreadable, so finding 77 after the restart
        // shows that the backup was loaded.
        File.WriteAllBytes(Main, File.ReadAllBytes(Main)[..1024]);
        game.KillAndRestart().Wait(0.5);

        var notice = game.Panel<UISaveNotice>();
        Assert.Equal((true, "Your save could not be read", 77), (notice.IsOnShow, notice.Headline.Value, game.Save.CoinNum));
        Assert.Contains("loaded the backup from", notice.Body.Value, StringComparison.Ordinal);
        game.Photograph("save-unreadable");
        game.PressAndSettle(notice.Ok);
        Assert.False(notice.IsOnShow);

        // The save at Go fails; the hero fights the whole wave with nothing in his way, and hears of it once it is won.
        File.Delete(Main);
        // A folder at the save's path makes each write there fail until it is deleted again.
        Directory.CreateDirectory(Main);
        game.PressGo();
        game.WaitUntil(() =>
        {
            // Checked on each poll of the wave, so a notice that came up only briefly would also
            // fail the test.
            Assert.False(notice.Node.ActiveSelf || game.World.UI.IsModalUp, "A notice stands between the hero and the wave.");
            game.Enemies.ForEach(enemy => enemy.Dead());
            return !GameManager.Instance.IsWaveRunning;
        }, seconds: 120);
        game.Frames(2);
        Assert.Equal((true, "The game cannot save"), (notice.IsOnShow, notice.Headline.Value));
        game.Wait(0.5);
        game.Photograph("save-failing");
        game.PressAndSettle(notice.Ok);
        Assert.False(notice.IsOnShow);

        // This save fails as well, but the player has already been told, so no second notice may
        // come up.
        DataMgr.SavePlayerData();
        game.Wait(1);
        Assert.False(notice.IsOnShow);
        Assert.NotEmpty(game.TakeErrors());
        // With the folder gone the next save succeeds, and that change from failing to working is
        // what raises the last notice.
        Directory.Delete(Main);
        game.Save.CoinNum = 123;
        DataMgr.SavePlayerData();
        game.Frames();
        Assert.Equal((true, "Saved again"), (notice.IsOnShow, notice.Headline.Value));
        game.Wait(0.5);
        game.Photograph("saved-again");
        game.PressAndSettle(notice.Ok);
        Assert.Equal(123, game.SaveOnDisk.CoinNum);
    }

    [Fact]
    public void A_folder_that_cannot_be_locked_is_said_as_a_second_copy_is()
    {
        using var game = TestGame.AtLevel(6);
        game.RestartOn(platform => platform with { FolderTrouble = "Access to the path is denied." }).Wait(0.5);

        var notice = game.Panel<UISaveNotice>();
        Assert.Equal((true, "Only one copy at a time"), (notice.IsOnShow, notice.Headline.Value));
        Assert.Contains("two copies at once would undo each other's progress", notice.Body.Value, StringComparison.Ordinal);
        game.Photograph("save-folder-not-locked");
        Assert.Empty(game.TextProblems());
    }
}
