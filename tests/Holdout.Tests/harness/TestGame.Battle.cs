namespace Holdout.Tests;

// Getting about the base and through a wave.
public partial class TestGame
{
    public PlayerController Player => PlayerController.Instance;
    public Map Map => MapManager.Instance._map;
    public List<Enemy> Enemies => EnemyManager.Instance.enemyList;
    public Thumb Thumb => field ??= new Thumb(() => Frames());

    /// <summary>A player past the tutorial. The record's lists are seeded when <paramref name="prepare"/> sees it.</summary>
    public static TestGame AtLevel(int level, int openRooms = 1, Action<PlayerData>? prepare = null) => new(save =>
    {
        save.PutAtLevel(level, openRooms);
        prepare?.Invoke(save);
    });

    /// <summary>The first of its kind in the open rooms: a pad, a door, a turret slot.</summary>
    public T OnMap<T>(Predicate<T>? match = null) where T : Component =>
        Map.Node.FindAllInChildren<T>().Find(match ?? (_ => true)) ?? throw new InvalidOperationException($"No open {typeof(T).Name}.");

    /// <param name="id">The room's number, from 1.</param>
    public Vector3 RoomCentre(int id) => Map.RoomList[id - 1].RoomCenentPoint.Position;

    /// <summary>Walks there by the joystick, and fails when the way is shut.</summary>
    public void WalkTo(Vector3 point) => Assert.True(Thumb.WalkTo(point), $"Bound for {point}, stopped at {Player.Node.Position}.");

    /// <summary>Walks onto a pad. A popup that takes the joystick away at the pad's edge counts as arriving.</summary>
    public void WalkTo(Component pad)
    {
        bool arrived = Thumb.WalkTo(pad.Node.Position, giveUp: () => World.UI.IsModalUp || !pad.IsRunning);
        bool touched = pad is Pad { IsOccupied: true } || !pad.IsRunning;
        Assert.True(arrived || touched, $"Bound for {pad.Node.Path} at {pad.Node.Position}, stopped at {Player.Node.Position}.");
        Frames(2);
    }

    /// <summary>Fights the running wave with the joystick until it is won or the player falls.</summary>
    public void Fight(double seconds = 300) => new Fighter(Thumb).Fight(seconds);

    /// <summary>Starts a wave if none runs and fells each enemy as it comes. It returns in the frame of the win.</summary>
    public void WinWave()
    {
        GameManager.Instance.StartPlay();
        WaitUntil(() =>
        {
            Enemies.ForEach(enemy => enemy.Dead());
            return !GameManager.Instance.IsWaveRunning;
        }, seconds: 120);
    }

    /// <summary>Starts a wave if none runs and takes every hit at once. It returns with the lose panel open.</summary>
    public void LoseWave()
    {
        GameManager.Instance.StartPlay();
        Frames();
        for (int hits = Player.curHp; hits > 0; hits--)
        {
            Player.IsBeHit = false;
            Player.BeHit();
        }
        Wait(0.5);
    }
}
