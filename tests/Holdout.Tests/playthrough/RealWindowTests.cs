/*
 * Plays the game in a running window on a test desktop and judges it by its pictures, its save
 * file and how it exits. Each test starts with a windowless rehearsal, which yields the points to
 * press and the pictures to compare with. The running game then has to show one expected picture
 * before the next input is sent, so a click goes to a screen that is known to be up.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Holdout.Tests;

public class RealWindowTests
{
    [WindowFact]
    public void A_newcomer_walks_by_key_clicks_go_wins_and_finds_level_2_in_the_save()
    {
        // A rehearsal without a window tells where Go is and what it looks like.
        using var rehearsal = TestGame.AtLevel(1);
        Vector2 go = rehearsal.Hud.Go.RectNode.ScreenRect.Center;
        Vector2 plainFace = go + new Vector2(150, 0);
        using SKBitmap expected = Screenshots.Take("window-rehearsal");
        // Compares a single colour, 150 to the right of Go's centre, so the rest of the two
        // pictures may differ.
        bool ShowsGo(SKBitmap picture) =>
            Screenshots.IsAlike(Screenshots.ColorAt(picture, plainFace), Screenshots.ColorAt(expected, plainFace));

        using var desktop = new TestDesktop();
        using var game = new RunningGame(desktop);
        // Reads the file anew at each call, so a wait sees what the game has written since; a null
        // counts as level 2 not yet reached.
        PlayerData? Saved() => DataMgr.LoadDataByBF<PlayerData>(Path.Combine(desktop.DataFolder, "PlayerData"));

        // However far the key carries the player, the east wall keeps the door within the gun's range.
        game.MoveTo(go);
        game.HoldKey("d");
        game.WaitForPicture("window-go", ShowsGo);
        game.ReleaseKey("d");
        game.Click(go);
        game.WaitForPicture("window-wave", picture => !ShowsGo(picture));
        game.WaitUntil(() => Saved()?.Level == 2, patience: TimeSpan.FromMinutes(4));
        // Accepts any picture, as the save has already proved the win.
        game.WaitForPicture("window-won", _ => true);
        game.Close();

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.True(Saved() is { Level: 2, IsShowFinger: false, CoinNum: > 0 });
    }

    [WindowFact]
    public void A_save_whose_name_is_a_hundred_thousand_characters_long_opens_the_leaderboard_at_once()
    {
        // A rehearsal without a window tells where Rank is and what the base and the board look like.
        using var rehearsal = TestGame.AtLevel(900);
        Vector2 rank = UIHomePanel.Instance.Rank.RectNode.ScreenRect.Center;
        using SKBitmap home = Screenshots.Take("window-rank-rehearsal-home");
        rehearsal.Press(UIHomePanel.Instance.Rank);
        rehearsal.Wait(1);
        Rect well = rehearsal.Panel<UIRankPanel>().NoData.ScreenRect;
        Vector2 emptyWell = new(well.Min.X + 30, well.Max.Y - 30);
        using SKBitmap board = Screenshots.Take("window-rank-rehearsal-board");
        bool Shows(SKBitmap expected, SKBitmap picture, Vector2 point) =>
            Screenshots.IsAlike(Screenshots.ColorAt(picture, point), Screenshots.ColorAt(expected, point));

        var save = new PlayerData { dataVer = DataMgr.i2, isFirstLoading = false, Name = new string('名', 100_000) };
        save.PutAtLevel(900);
        using var desktop = new TestDesktop();
        // The save has to be in place before the game starts, and so has its folder.
        DataMgr.SaveUserData(Path.Combine(Directory.CreateDirectory(desktop.DataFolder).FullName, "PlayerData"), save, checkBak: false);
        using var game = new RunningGame(desktop);
        // The board's colour must be absent from its test point before the click; otherwise the
        // wait after the click could end at once and the stopwatch would measure nothing.
        game.WaitForPicture("window-rank-home", picture => Shows(home, picture, rank) && !Shows(board, picture, emptyWell));

        var opening = Stopwatch.StartNew();
        game.Click(rank);
        game.WaitForPicture("window-rank-board", picture => Shows(board, picture, emptyWell));
        Assert.True(opening.Elapsed < TimeSpan.FromSeconds(10), $"The board took {opening.Elapsed.TotalSeconds:F1} s to open.");
        game.Close();
        Assert.Equal((0, ""), game.WaitForExit());
    }
}
