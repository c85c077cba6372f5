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

    // Two arrays kept, so that the count leaves no garbage of its own to set off a collection inside a measured frame.
    private Vector3[] places = [.. HeavyScene.Enemies.Select(enemy => enemy.Node.Position)];
    private Vector3[] now = new Vector3[HeavyScene.Enemies.Count];
    private int room = PlayerController.Instance.StayRoomId;
    private int frames, roomChanges, playerFiring, mercenaryFiring;

    /// <summary>Throwers stand while they throw, and a crowd holds up some of its own, so never quite all are moving.</summary>
    public bool IsHeavy => Alive == places.Length && roomChanges > 0 && playerFiring > 0 && movingShares.Average() > 0.75;

    private static int Alive => HeavyScene.Enemies.Count(enemy => !enemy.isDead);
    private static long Health => HeavyScene.Enemies.Sum(enemy => (long)enemy.CurHp);

    /// <summary>Call it after every frame.</summary>
    public void Count()
    {
        PlayerController player = PlayerController.Instance;
        if (player.StayRoomId != room) (room, roomChanges) = (player.StayRoomId, roomChanges + 1);
        if (player.Weapon.isFrie) playerFiring++;
        if (player.mercenary is { IsFire: true }) mercenaryFiring++;
        if (++frames % FramesBetweenCounts != 0) return;

        int moving = 0, inView = 0;
        view.Begin(Camera.Main!);
        for (int i = 0; i < Math.Min(now.Length, HeavyScene.Enemies.Count); i++)
        {
            now[i] = HeavyScene.Enemies[i].Node.Position;
            if (Vector3.Distance(now[i], places[i]) > LeastMove) moving++;
            if (view.CanSee(now[i], radius: 1)) inView++;
        }
        movingShares.Add((double)moving / now.Length);
        countsInView.Add(inView);
        (places, now) = (now, places);
    }

    public override string ToString() =>
        $"{Alive} enemies, {movingShares.Average():P0} moving, {countsInView.Average():F0} in view; {roomChanges} changes of room; "
        + $"player firing {(double)playerFiring / frames:P0}, mercenary {(double)mercenaryFiring / frames:P0}, "
        + $"{MapManager.Instance.guardList.Count} turrets; {healthAtStart - Health} damage";
}
