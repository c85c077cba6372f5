using SkiaSharp;

namespace Holdout.Tests;

/// <summary>Lets a wave's crowd close round the hero on every map, and checks that he and his bar can still be told apart.</summary>
public class CrowdScreensTests
{
    private const float CrowdRadius = 2.2f;
    private const int CrowdSize = 9;

    /// <summary>How much of the bar, as it shows in the open, must still show in the crowd.</summary>
    private const float BarKept = 0.8f;

    [Theory]
    [InlineData("yard", 10001)]
    [InlineData("meadow", 9)]
    [InlineData("desert", 19)]
    [InlineData("snow", 39)]
    [InlineData("night", 59)]
    [InlineData("boss", 5)]
    public void The_hero_and_his_bar_show_inside_a_crowd(string name, int level)
    {
        using var game = TestGame.AtLevel(level, openRooms: 1, save => (save.CurHplevel, save.MaxHp) = (3, 5));
        game.Wait(1);
        PlayerController player = game.Player;
        float barInTheOpen = BarSeen($"{name}-open");
        Assert.True(barInTheOpen > 0, "The hero's bar does not show even in the open.");
        GameManager.Instance.StartPlay();
        IEnumerable<Enemy> crowd = game.Enemies.Where(enemy => Vector3.Distance(enemy.Node.Position, player.Node.Position) < CrowdRadius);

        // He is kept standing and unarmed, so that the crowd gathers as it would round a player who is losing.
        bool HoldOn()
        {
            player.curHp = player.maxHp;
            player.SetTarget(null);
            return crowd.Count() >= CrowdSize;
        }
        game.WaitUntil(HoldOn, seconds: 90);

        // Then he runs into it, which leaves enemies on the camera's side of him too.
        Vector3 centre = crowd.Aggregate(Vector3.Zero, (sum, enemy) => sum + enemy.Node.Position) / crowd.Count();
        game.Thumb.Push(centre - player.Node.Position);
        for (int frame = 0; frame < 30; frame++)
        {
            HoldOn();
            game.Frames();
        }
        game.Thumb.Release();

        float barInTheCrowd = BarSeen(name);
        Assert.True(barInTheCrowd >= barInTheOpen * BarKept, $"The hero's bar is hidden: {barInTheCrowd} of {barInTheOpen} pixels show.");

        // What shows of a full bar: a hit in the last frame may have emptied a segment.
        float BarSeen(string picture)
        {
            using SKBitmap seen = Screenshots.Take($"crowd-{picture}");
            return CountNear(seen, Camera.Main!.WorldToScreen(player.Panel.Node.Position), Palette.Lime) / player.Panel.Blood.FillAmount;
        }
    }

    private static int CountNear(SKBitmap picture, Vector3 screenPoint, Color color)
    {
        int x = (int)(screenPoint.X / Screen.Width * picture.Width), y = (int)((1 - screenPoint.Y / Screen.Height) * picture.Height);
        int found = 0;
        for (int dy = -12; dy <= 12; dy++)
        {
            for (int dx = -40; dx <= 40; dx++)
            {
                SKColor pixel = picture.GetPixel(Math.Clamp(x + dx, 0, picture.Width - 1), Math.Clamp(y + dy, 0, picture.Height - 1));
                var seen = new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255;
                if (Vector3.Distance(seen, new Vector3(color.R, color.G, color.B)) < 0.12f) found++;
            }
        }
        return found;
    }
}
