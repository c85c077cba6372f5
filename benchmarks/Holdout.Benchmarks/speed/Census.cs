namespace Holdout.Benchmarks;

/// <summary>Watches a stretch of the heavy scene and says how heavy it really was.</summary>
internal sealed class Census
{
    private const int FramesBetweenCounts = Time.FramesPerSecond / 2;
    private const float LeastMove = 0.05f;

    private readonly List<double> movingShares = [];
    private readonly List<int> countsInView = [];
    private readonly DrawList view = new();
    private readonly long healthAtStart = Health;
    private Vector3[] places = Places;
    private int room = PlayerController.Instance.StayRoomId;
    private int frames, roomChanges, playerFiring, mercenaryFiring;

    /// <summary>Throwers stand while they throw, and a crowd holds up some of its own, so never quite all are moving.</summary>
    public bool IsHeavy => Alive == places.Length && roomChanges > 0 && playerFiring > 0 && movingShares.Average() > 0.75;

    private static int Alive => HeavyScene.Enemies.Count(enemy => !enemy.isDead);
    private static long Health => HeavyScene.Enemies.Sum(enemy => (long)enemy.CurHp);
    private static Vector3[] Places => [.. HeavyScene.Enemies.Select(enemy => enemy.Node.Position)];

    /// <summary>Call it after every frame.</summary>
    public void Count()
    {
        PlayerController player = PlayerController.Instance;
        if (player.StayRoomId != room) (room, roomChanges) = (player.StayRoomId, roomChanges + 1);
        if (player.Weapon.isFrie) playerFiring++;
        if (player.mercenary is { IsFire: true }) mercenaryFiring++;
        if (++frames % FramesBetweenCounts != 0) return;

        Vector3[] now = Places;
        movingShares.Add(now.Zip(places).Average(pair => Vector3.Distance(pair.First, pair.Second) > LeastMove ? 1 : 0));
        places = now;
        view.Begin(Camera.Main!);
        countsInView.Add(now.Count(place => view.CanSee(place, radius: 1)));
    }

    public override string ToString() =>
        $"{Alive} enemies, {movingShares.Average():P0} moving, {countsInView.Average():F0} in view; {roomChanges} changes of room; "
        + $"player firing {(double)playerFiring / frames:P0}, mercenary {(double)mercenaryFiring / frames:P0}, "
        + $"{MapManager.Instance.guardList.Count} turrets; {healthAtStart - Health} damage";
}
