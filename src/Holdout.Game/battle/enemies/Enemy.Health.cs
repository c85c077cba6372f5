namespace Holdout.Game;

// What hits do to an enemy: damage, slowing, death and what it leaves behind.
public sealed partial class Enemy
{
    private const float FlashSeconds = 0.1f;
    private const int ElectricCD = 3;

    // Under a fast gun the flash never ends, so the figure has to show through it.
    private static readonly Color Flash = Color.White.WithAlpha(0.6f);
    private static readonly Color DeathTint = new(0.55f, 0.55f, 0.6f);

    private float flashLeft;
    private int ElectricCT;

    public int CurHp { get; private set; }
    public int MaxHp => enemyInfo.Hp;
    public bool isDead { get; private set; }
    public bool IsElectric { get; private set; }

    private bool CanBeHit => !isDead && !IsInvincible;

    /// <summary>One hit. The caller has made sure that the enemy is neither dead nor invincible.</summary>
    public void Behit(int damage, int weaponid)
    {
        CurRam += damage;
        if (enemyInfo.enemyType == EnemyType.Boos)
        {
            Panel.SetRamPer(CurRam, MaxRam);
            if (CurRam >= MaxRam)
            {
                ram = StartRoutine(Ram());

                // The hit that fills the bar is shrugged off, unless it does so alone: then every hit would be.
                if (damage < MaxRam) return;
            }
        }
        CurHp -= damage;
        Panel.BloodText(damage, weaponid);
        Panel.SetBloodPer(CurHp, MaxHp);
        if (CurHp > 0)
        {
            Figure.Overlay = Flash;
            flashLeft = FlashSeconds;
            return;
        }
        if (weaponid <= DamageSource.LastPlayerWeapon) Stock.Gain(ref Save.WeaponInfos[weaponid - 1].KillNum, 1);
        Dead();
    }

    public void BeweaponHit(int damage, float weaponExtraDamage, int weaponid, Vector3 hitpoint)
    {
        if (CanBeHit) Behit(damage, weaponid);
    }

    public void BeElectric(int damage, int weaponid)
    {
        if (!CanBeHit) return;
        SetElectric(true);
        Behit(damage, weaponid);
    }

    public void SetElectric(bool isElectric)
    {
        IsElectric = isElectric;
        ElectricTX.SetActive(isElectric);

        // The end of a shock must not set a frozen enemy punching at full speed.
        if (!FrozenTX.ActiveSelf) AnimatorManager.SetElectric(isElectric);
    }

    public void SetFrozen(bool isFrozen)
    {
        FrozenTX.SetActive(isFrozen);
        AnimatorManager.SetFrozen(isFrozen);
    }

    /// <summary>Kills the enemy at once; it counts for the wave, and for no weapon.</summary>
    public void Dead()
    {
        if (isDead) return;
        isDead = true;
        cha.Enabled = false;
        ram?.Stop();
        DropRamWarnings();
        StopWalking();
        ClearAilments();
        Panel.HideAll();
        (Figure.Tint, Figure.Overlay) = (DeathTint, Color.Clear);
        AnimatorManager.Die();
        GamePSPool.PlayUnheld(FightCopies.Puff.Name, 1, Node.Position);
        CountKill();
        CallAfter(0.2f, ReMove);

        // What falls before the chase has begun lies out of the player's reach, so it comes by itself.
        bool IsOut = EnemyRunState != EnemyRunState.RunToPlayer;
        if (enemyInfo.CoinNum > 0) Coin.Drop(Node.Position, DropSpot(), enemyInfo.CoinNum, IsOut);
        for (int i = 0; i < enemyInfo.DiamondNum; i++) Diamond.Drop(Node.Position, DropSpot(), IsOut);
    }

    private float GetCoinRandom() => Scatter.EitherSide(Draws, 1, 2);

    private static void CountKill()
    {
        Stock.Gain(ref DataMgr.levelKill, 1);
        DataMgr.enemyKillCount++;
        Stock.Gain(ref Save.NowKillNum, 1);
        DataMgr.EnemyCountChange?.Invoke(DataMgr.enemyKillCount, DataMgr.maxEnemyCount);
        if (DataMgr.enemyKillCount == DataMgr.maxEnemyCount) DataMgr.KillAllEnemyHandler?.Invoke();
    }

    private Vector3 DropSpot() => Node.Position.WithY(0) + new Vector3(GetCoinRandom(), 0, GetCoinRandom());

    private void ResetHealth()
    {
        CurHp = MaxHp;
        CurRam = ElectricCT = 0;
        isDead = IsInvincible = false;
        (Figure.Tint, Figure.Overlay) = (Color.White, Color.Clear);
        SetElectric(false);
        SetFrozen(EnemyManager.Instance.IsFrozen);
    }

    private void ClearAilments()
    {
        AnimatorManager.SetAniSpeed(EnemyAnimatorManager.NormalSpeed);
        FrozenTX.SetActive(false);
        ElectricTX.SetActive(false);
    }

    private void StepFlash(float t)
    {
        if (flashLeft > 0 && (flashLeft -= t) <= 0) Figure.Overlay = Color.Clear;
    }

    // The shock lasts a number of steps, and another shock meanwhile does not start the count again.
    private void StepElectric()
    {
        if (!IsElectric || ++ElectricCT < ElectricCD) return;
        ElectricCT = 0;
        SetElectric(false);
    }
}
