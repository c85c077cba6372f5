namespace Holdout.Game;

/// <summary>Steps the wave's enemies and their spears, times the freeze, and tells every enemy what the player is up to.</summary>
public sealed class EnemyManager : ComponentSingletonBase<EnemyManager>
{
    /// <summary>How long a freeze lasts.</summary>
    public const float frozenCD = 20;

    /// <summary>The living enemies in order of arrival, and those that fell a moment ago.</summary>
    public readonly List<Enemy> enemyList = [];

    public readonly List<Lance> LanceList = [];
    public Node Player = null!;

    private float frozenCT = frozenCD;

    public bool IsPlayerDie { get; private set; }
    public bool IsFrozen { get; private set; }

    public override void Init()
    {
        DataMgr.TurnRoomHandler += PlayerTurnRoom;
        FrozenEnd();
    }

    public void FixedUpdataFrame(float t)
    {
        if (!IsPlayerDie)
        {
            Vector3 player = Player.Position;
            foreach (Enemy enemy in enemyList) enemy.targetDir = player - enemy.Node.Position;
        }
        for (int i = 0; i < enemyList.Count; i++) enemyList[i].FixedUpdataFrame(t);
        if (IsFrozen && (frozenCT -= t) <= 0) FrozenEnd();

        // A spear leaves the list in its own step, and one that kills the player takes all the others with it.
        for (int i = LanceList.Count - 1; i >= 0; i = Math.Min(i, LanceList.Count) - 1) LanceList[i].LateUpdateFrame(t);
    }

    /// <returns>The player, whom the enemy is to hunt.</returns>
    public Node RegisterEnemy(Enemy enemy)
    {
        enemyList.Add(enemy);
        return Player;
    }

    public void ReMoveEnemy(Enemy enemy) => enemyList.Remove(enemy);

    public List<Enemy> GetEnemyList() => enemyList;

    public void RecycleEnemy(Enemy enemy) => ResourcesManager.Instance.RecycleObj(enemy.Node);

    public void Recycle(Lance lance)
    {
        LanceList.Remove(lance);
        GamePSPool.Instance.Recycle(lance.psParam);
    }

    public void RecycleAllLance()
    {
        for (int i = LanceList.Count - 1; i >= 0; i--) Recycle(LanceList[i]);
    }

    /// <summary>Starts the freeze; one that is running is not made longer.</summary>
    public void FrozenStart() => SetFrozen(true);

    public void FrozenEnd()
    {
        frozenCT = frozenCD;
        SetFrozen(false);
    }

    /// <summary>Clears the field at a level's end. After a win the fallen finish their fall.</summary>
    public void CleanEnemyList(bool IsWin)
    {
        FrozenEnd();
        foreach (Enemy enemy in enemyList)
        {
            enemy.ResetEnemy();
            if (!IsWin || !enemy.isDead) enemy.Recycle();
        }
        enemyList.Clear();
    }

    public void ResetInit() => IsPlayerDie = false;

    public void PlayerTurnRoom() => enemyList.ForEach(static enemy => enemy.JuigeRoomOrPlayer());

    public void PlayerDie()
    {
        IsPlayerDie = true;
        enemyList.ForEach(static enemy => enemy.PlayerDie());
    }

    public void PlayerRevive()
    {
        IsPlayerDie = false;
        enemyList.ForEach(static enemy => enemy.PlayRevive());
    }

    protected override void OnDisable() => DataMgr.TurnRoomHandler -= PlayerTurnRoom;

    private void SetFrozen(bool isFrozen)
    {
        IsFrozen = isFrozen;
        foreach (Enemy enemy in enemyList)
        {
            if (!enemy.isDead) enemy.SetFrozen(isFrozen);
        }
    }
}
