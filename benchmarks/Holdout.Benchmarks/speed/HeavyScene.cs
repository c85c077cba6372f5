using System.Reflection;

namespace Holdout.Benchmarks;

/// <summary>
/// Level 49 with every room open and its whole wave alive, chasing a player who runs from room to room while he, his mercenary and
/// the turrets fire. To keep it so, the enemies have more health than can be shot away and the player is healed after every frame.
/// </summary>
internal sealed class HeavyScene
{
    private const int Level = 49;
    private const double EndlessHealth = 1_000_000_000;
    private const float ArrivalDistance = 0.3f;
    private const int FramesBeforeSqueezing = 10;

    // Less than this between two measured pictures, and he has not walked: they would be of a camera standing still.
    private const float LeastWalk = 0.01f;

    private readonly Thumb thumb;
    private readonly List<Vector3> lap = [];

    // Kept, so that the scene's own frames leave no garbage to bring a collection into a measured one.
    private readonly Action unmeasured = World.Current.Step;
    private Action frame = () => { };
    private int waypoint, framesOnTheWay;

    /// <summary>How far the player has walked by himself, without the squeeze, since the last measured frame.</summary>
    private float walked;

    /// <summary>Starts the wave in the current world, which was booted from <see cref="Prepare"/>'s save.</summary>
    public HeavyScene()
    {
        thumb = new Thumb(() => frame());
        Vector3[] centres = [.. MapManager.Instance._map.RoomList.Select(room => room.RoomCenentPoint.Position)];
        for (int i = 0; i < centres.Length; i++) lap.AddRange(Floor.Route(centres[i], centres[(i + 1) % centres.Length]));
        FieldInfo health = typeof(Class_EnemyConfig).GetField(nameof(Class_EnemyConfig.Hp))!;
        foreach (Class_EnemyConfig row in EnemyConfig.list.Values) health.SetValue(row, EndlessHealth);
        GameManager.Instance.StartPlay();
    }

    public static List<Enemy> Enemies => EnemyManager.Instance.enemyList;

    private static PlayerController Player => PlayerController.Instance;

    public static void Prepare(PlayerData save)
    {
        save.PutAtLevel(Level, Saves.AllRooms);
        save.MakeStrong();
        save.IsMerc = true;
    }

    /// <summary>Plays without pictures until the last enemy has come.</summary>
    public void AwaitWholeWave()
    {
        while (Enemies.Count < MapManager.Instance.AllEnemy) PlayUnmeasured();
    }

    /// <summary>Brings in further enemies like those that are there, one a frame.</summary>
    public void Multiply(int factor)
    {
        for (int i = 0, wanted = Enemies.Count * factor; Enemies.Count < wanted; i++)
        {
            Rng.Pick(MapManager.Instance._enemyBorn).InitEnemy(Enemies[i].enemyInfo.EnemyId);
            PlayUnmeasured();
        }
    }

    /// <summary>Measures a stretch of play, and fails if it was not the scene that it is meant to be.</summary>
    /// <param name="name">For the progress report.</param>
    /// <param name="frames">How long the stretch is.</param>
    /// <param name="step">Runs a frame that is measured.</param>
    /// <param name="every">Measures only one frame in so many, so that slow frames can be sampled all along the lap.</param>
    /// <param name="drawn">
    /// Whether <paramref name="step"/> draws a picture. Then the player must have walked between every two of them, or they would
    /// be of a camera that stands still; frames without pictures are not held to it, as the crowd can hold him up for a frame.
    /// In every measured frame his stick must be held: input that does not reach the world would leave him standing.
    /// </param>
    public Samples Measure(string name, int frames, Action step, int every = 1, bool drawn = false)
    {
        var samples = new Samples(frames / every + 1);
        var census = new Census();
        Action measured = () => samples.Take(step);
        int collections = GC.CollectionCount(0), standing = 0;
        for (int i = 0; i < frames; i++)
        {
            Play(i % every == 0 ? measured : unmeasured);
            census.Count();
            if (i % every != 0) continue;
            if (Player.JoyMove.joystick.Deflection == Vector2.Zero || (drawn && i > 0 && walked < LeastWalk)) standing++;
            walked = 0;
        }
        samples.Collections = GC.CollectionCount(0) - collections;
        Console.Error.WriteLine($"{name}: {samples}\n  {census}; the player stood at {standing} measured frames");
        if (!census.IsHeavy || standing > 0) throw new InvalidOperationException("The heavy scene has come to a halt.");
        return samples;
    }

    /// <summary>Plays a frame without pictures and without measuring it.</summary>
    public void PlayUnmeasured() => Play(unmeasured);

    /// <summary>Lets the player stand for one frame, which <paramref name="step"/> runs; the next <see cref="Play"/> walks on.</summary>
    public void Stand(Action step)
    {
        thumb.Release();
        step();
        Player.curHp = Player.maxHp;
    }

    /// <summary>Steers the player along his lap for one frame, which <paramref name="step"/> runs.</summary>
    public void Play(Action step)
    {
        // The crowd can pen him in, and then nobody would move any more.
        if (++framesOnTheWay > FramesBeforeSqueezing) Player.Node.Position = lap[waypoint];
        while (Vector3.Distance(Player.Node.Position.WithY(0), lap[waypoint]) < ArrivalDistance)
        {
            (waypoint, framesOnTheWay) = ((waypoint + 1) % lap.Count, 0);
        }
        frame = step;
        Vector3 from = Player.Node.Position;
        thumb.Push((lap[waypoint] - from).WithY(0).Normalized());
        walked += Vector3.Distance(from.WithY(0), Player.Node.Position.WithY(0));
        Player.curHp = Player.maxHp;
    }
}
