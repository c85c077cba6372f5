namespace Holdout.Game;

// The spear and bomb throwers, who stop wherever the player is within their range.
public sealed partial class Enemy
{
    private const float ChestHeight = 1.5f;

    private bool IsThrower => enemyInfo.enemyType is EnemyType.Spear or EnemyType.Throw;

    /// <summary>The square of the throwing range.</summary>
    private float fireDis => enemyInfo.Dis * enemyInfo.Dis;

    private bool IsPlayerInRange => ToPlayer.LengthSquared() <= fireDis;

    public void CheckFire()
    {
        if (IsPlayerInRange) Fire();
    }

    public void Fire()
    {
        if (IsPunching) StopAttack();
        EnemyRunState = EnemyRunState.Fire;
        TurnToThrow();
        AnimatorManager.Spear();
    }

    /// <summary>The moment at which the spear or the bomb leaves the hand.</summary>
    public void StartFire()
    {
        if (enemyInfo.enemyType == EnemyType.Throw) ThrowBomb();
        else if (enemyInfo.enemyType == EnemyType.Spear) ThrowSpear();
    }

    /// <summary>The moment at which the hand takes the next one; the supply is endless.</summary>
    public void LoadFire() { }

    /// <summary>The moment of a throw at which the thrower looks whether another is worth it.</summary>
    public void FireEvent()
    {
        if (IsPlayerInRange)
        {
            TurnToThrow();
            return;
        }
        AnimatorManager.StopSpear();
        if (IsAttackDoor) JuigeRoomOrPlayer();
        EnemyRunState = IsAttackDoor ? EnemyRunState.RunToPlayer : EnemyRunState.RunToDoor;
    }

    private void TurnToThrow() => Node.Forward = Vector3.Lerp(Node.Forward, ToPlayer, 0.02f).WithY(0);

    private void ThrowBomb()
    {
        GamePSParam request = Launch(FightCopies.Bomb.Name, LancePar.Position, 1.2f * enemyInfo.size, Vector3.Zero);
        EnemyBoom enemyBoom = request.psTrans!.Get<EnemyBoom>();
        enemyBoom.Init(LancePar.Position, Player.Position, request);
        enemyBoom.Fire();
    }

    private void ThrowSpear()
    {
        LancePar.LookAt(Player.Position.WithY(ChestHeight));
        GamePSParam request = Launch(FightCopies.Spear.Name, LancePar.Position + Vector3.UnitZ, 0.7f, LancePar.EulerAngles);
        Lance lance = request.psTrans!.Get<Lance>();
        lance.Init(request);
        EnemyManager.Instance.LanceList.Add(lance);
        lance.SetFire();
    }

    private static GamePSParam Launch(string effect, Vector3 position, float scale, Vector3 angles)
    {
        GamePSParam request = GamePSPool.PlayHeld(effect, GamePSParam.UntilRecycled, position, scale, angles);
        GamePSPool.Instance.Place(request);
        return request;
    }
}
