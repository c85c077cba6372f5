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
        bool ShowsGo(SKBitmap picture) =>
            Screenshots.IsAlike(Screenshots.ColorAt(picture, plainFace), Screenshots.ColorAt(expected, plainFace));

        using var desktop = new TestDesktop();
        using var game = new RunningGame(desktop);
        PlayerData? Saved() => DataMgr.LoadDataByBF<PlayerData>(Path.Combine(desktop.DataFolder, "PlayerData"));

        // However far the key carries the player, the east wall keeps the door within the gun's range.
        game.MoveTo(go);
        game.HoldKey("d");
        game.WaitForPicture("window-go", ShowsGo);
        game.ReleaseKey("d");
        game.Click(go);
        game.WaitForPicture("window-wave", picture => !ShowsGo(picture));
        game.WaitUntil(() => Saved()?.Level == 2, patience: TimeSpan.FromMinutes(4));
        game.WaitForPicture("window-won", _ => true);
        game.Close();

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.True(Saved() is { Level: 2, IsShowFinger: false, CoinNum: > 0 });
    }
}
