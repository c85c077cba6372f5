using SkiaSharp;

namespace Holdout.Tests;

/// <summary>Lets a wave's crowd close round the hero on every map, and checks that he and his bar still show in the picture.</summary>
public class CrowdScreensTests
{
    /// <summary>Raiders this near him press on him.</summary>
    private const float Reach = 2.2f;

    /// <summary>A raider this near on the camera's side stands over his picture.</summary>
    private const float InFrontReach = 1.6f;

    /// <summary>How much of him, and of his bar, as they show in the open, must still show in the crowd.</summary>
    private const float HeroKept = 0.5f, BarKept = 0.8f;

    /// <summary>How long the wave has to close round him.</summary>
    private const int CrowdSeconds = 90;

    /// <summary>Pictures taken over a second in the crowd.</summary>
    private const int Moments = 5;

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
        (int heroInTheOpen, float barInTheOpen) = Seen($"{name}-open");
        Assert.True(heroInTheOpen > 0 && barInTheOpen > 0, "The hero or his bar does not show even in the open.");

        // He is kept unarmed and untouched, so that the crowd gathers as round a player who is losing but his shield never
        // covers him, and he pushes into the thick of those who reach him until they press on him from every side, some of them
        // between him and the camera.
        game.HoldFire();
        GameManager.Instance.StartPlay();
        int frames = 0;
        while (!Surrounded(game.Thumb, player)) Assert.True(++frames < CrowdSeconds * Time.FramesPerSecond, "No crowd closes round the hero.");

        // Blasts and numbers pass over him and hide him for a moment: he must be seen clearly at some moment of each second, and
        // his bar, which stays over everything, most of the time.
        (int Hero, float Bar)[] moments = [.. Enumerable.Range(0, Moments).Select(moment =>
        {
            Surrounded(game.Thumb, player);
            game.Frames(Time.FramesPerSecond / Moments - 1);
            return Seen($"{name}-{moment}");
        })];
        int hero = moments.Max(seen => seen.Hero);
        float bar = moments.Select(seen => seen.Bar).Order().ElementAt(Moments / 2);
        Assert.True(hero >= heroInTheOpen * HeroKept, $"The hero is hidden: {hero} of {heroInTheOpen} pixels show.");
        Assert.True(bar >= barInTheOpen * BarKept, $"The hero's bar is hidden: {bar} of {barInTheOpen} pixels show.");

        // What shows of the hero is what goes when he is taken out of the picture; of his bar, what shows of a full one.
        (int Hero, float Bar) Seen(string picture)
        {
            using SKBitmap seen = Screenshots.Take($"crowd-{picture}");
            Visual[] looks = [.. player.PlayerTra!.FindAllInChildren<Visual>().Where(look => look.Enabled)];
            Array.ForEach(looks, look => look.Enabled = false);
            using SKBitmap without = Screenshots.Take($"crowd-{picture}-without-hero");
            Array.ForEach(looks, look => look.Enabled = true);
            float bar = CountNear(seen, Camera.Main!.WorldToScreen(player.Panel.Node.Position), Palette.Lime);
            return (Differing(seen, without), bar / player.Panel.Blood.FillAmount);
        }
    }

    /// <summary>True once raiders within reach stand in each quarter round him; else one frame of his push into them.</summary>
    private static bool Surrounded(Thumb thumb, PlayerController player)
    {
        player.IsBeHit = true;
        Vector3 at = player.Node.Position.WithY(0);
        Vector3[] near = [.. EnemyManager.Instance.enemyList.Where(enemy => !enemy.isDead)
            .Select(enemy => enemy.Node.Position.WithY(0) - at).Where(offset => offset.Length() < Reach)];
        bool inFront = near.Any(offset => offset.Length() < InFrontReach && -offset.Z > MathF.Abs(offset.X));
        bool behind = near.Any(offset => offset.Z > MathF.Abs(offset.X));
        bool left = near.Any(offset => -offset.X >= MathF.Abs(offset.Z)), right = near.Any(offset => offset.X >= MathF.Abs(offset.Z));
        if (inFront && behind && left && right) return true;
        bool pushes = near.Length > 0 && !inFront;
        thumb.Push(pushes ? Vector3.Normalize(near.Aggregate(Vector3.Zero, (sum, offset) => sum + offset)) : Vector3.Zero);
        return false;
    }

    private static int Differing(SKBitmap one, SKBitmap other)
    {
        int found = 0;
        for (int y = 0; y < one.Height; y++)
        {
            for (int x = 0; x < one.Width; x++)
            {
                SKColor a = one.GetPixel(x, y), b = other.GetPixel(x, y);
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 24) found++;
            }
        }
        return found;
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
