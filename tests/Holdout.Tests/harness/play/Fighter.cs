namespace Holdout.Tests;

/// <summary>Fights a wave as a fair player would: keeps away from what hurts, and goes looking when there is nothing to shoot.</summary>
public sealed class Fighter(Thumb thumb)
{
    private const int ReactionFrames = 8;
    private const float PatienceSeconds = 4;

    private readonly Footwork footwork = new();
    private double lastShotAt;

    private static PlayerController Player => PlayerController.Instance;
    private static bool IsOver => Player.IsDead || !GameManager.Instance.IsWaveRunning;

    /// <summary>Plays until the wave is won, the player is dead or the time is up.</summary>
    public void Fight(double seconds)
    {
        double end = Time.Now + seconds;
        lastShotAt = Time.Now;
        while (!IsOver && Time.Now < end)
        {
            if (Player.Target is not null) lastShotAt = Time.Now;
            if (Time.Now - lastShotAt > PatienceSeconds) Hunt();
            Vector3 move = footwork.NextMove(Player.Node.Position);
            for (int i = 0; i < ReactionFrames && !IsOver; i++) thumb.Push(move);
        }
        thumb.Release();
    }

    private void Hunt()
    {
        lastShotAt = Time.Now;
        if (EnemyManager.Instance.enemyList.MinBy(enemy => enemy.targetDir.LengthSquared()) is not { } prey) return;
        thumb.WalkTo(prey.Node.Position, giveUp: () => IsOver || Player.Target is not null);
    }
}
