namespace Holdout.Game;

/// <summary>What an enemy is doing.</summary>
public enum EnemyRunState
{
    RunToDoor,
    AttackDoor,
    AttackFence,
    AttackMercenary,
    RunToPlayer,
    Fire,
    Ram,
}
