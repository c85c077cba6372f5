namespace Holdout.Game;

// The level's states: a wave is started, won or lost, and closed.
public sealed partial class GameManager
{
    private const float WinDelay = 0.3f;

    /// <summary>Whether the level that is being closed was won.</summary>
    public bool IsWin;

    private bool isWinComing;
    private bool isWinOwedOnRevival;

    /// <summary>True from the start of a wave until it is closed, also while the settings or the lose panel are up.</summary>
    public bool IsWaveRunning { get; private set; }

    /// <summary>A wave has one outcome: once it is won, nothing still in the air can lose it.</summary>
    public bool CanPlayerBeHurt => IsWaveRunning && !isWinComing;

    /// <summary>The level that was won last. It differs from the current level by one, except after the final level.</summary>
    public int WonLevel { get; private set; }

    public void StartPlay()
    {
        if (DataMgr.gameState == GameState.Playing || IsWaveRunning) return;
        IsWaveRunning = true;
        DataMgr.StartGame?.Invoke();
        DataMgr.gameState = GameState.Playing;
        Save.EnterHightestLevel = Math.Max(Save.EnterHightestLevel, Save.Level);
        WavePools.Prepare();
        MapManager.Instance.InitEnemyConfig();
        MapManager.Instance.SetDoorIcon();
        if (Levels.IsBossLevel) FogManager.InitBoosLevel();
        AudioMgr.Play(Levels.IsBossLevel ? MusicAudio.BossMusic : MusicAudio.BattleMusic);
        DataMgr.SavePlayerData();
    }

    /// <summary>The last enemy has fallen. If the player fell first, the win waits for a revival.</summary>
    public void AllEnemyDie()
    {
        isWinOwedOnRevival = PlayerController.Instance.IsDead;
        if (isWinComing || isWinOwedOnRevival) return;
        isWinComing = true;
        CallAfter(WinDelay, WinLv);
    }

    public void WinLv()
    {
        DataMgr.gameState = GameState.Level_Win;
        MapManager.Instance.RecyleObj();
        IsWin = true;
        FinishLv();
        PlayerController.Instance.Win();
        UnlockFeatures(Save.Level);
        UIHomePanel.Instance.ShowWinMes();
        DataMgr.gameState = GameState.UnStart;
    }

    /// <summary>Closes the level: on to the next one after a win, back to its start after a loss.</summary>
    public void FinishLv()
    {
        IsWaveRunning = isWinComing = isWinOwedOnRevival = false;
        if (Levels.IsBossLevel) FogManager.InitLevel();
        MapManager.Instance.RecordDoor();
        if (IsWin)
        {
            Save.UnrewardedLevel = Save.Level;
            NextLv();
        }
        else
        {
            if (Rng.Value > 0.5f) OfferSkillPack();
            RestartLv();
        }
        EndTrials();
    }

    public void NextLv()
    {
        WonLevel = Save.Level;
        Save.Level = Levels.Next;
        LevelEnd();
        EnemyManager.Instance.CleanEnemyList(true);
        AudioMgr.Play(MusicAudio.LevelVictory);
        DataMgr.SavePlayerData();
        MapManager.Instance.SetTryWeapon();
    }

    public void RestartLv()
    {
        LevelEnd();
        EnemyManager.Instance.CleanEnemyList(false);
        PlayerController.Instance.ResetPlayer();
        EnemyManager.Instance.ResetInit();
        DataMgr.SavePlayerData();
    }

    public void LevelEnd()
    {
        ClearTheAir();
        MapManager.Instance.CheckGrid();
        DataMgr.EndGame?.Invoke();
        AudioMgr.Play(MusicAudio.BackgroundMusic);
    }

    public void PlayerDead()
    {
        ClearTheAir();
        LoseLv();
        AudioMgr.Play(MusicAudio.CharacterDeath);
    }

    public void LoseLv()
    {
        DataMgr.gameState = GameState.Level_Lose;
        IsWin = false;
        UIManager.Instance.ShowPanel(PanelType.UIFailPanel);
    }

    public void Revive()
    {
        DataMgr.gameState = GameState.Playing;
        PlayerController.Instance.Revive();
        EnemyManager.Instance.PlayerRevive();
        if (isWinOwedOnRevival) AllEnemyDie();
    }

    public void GamePause()
    {
        if (DataMgr.gameState == GameState.Playing) DataMgr.gameState = GameState.Pause;
    }

    public void GameResume()
    {
        if (DataMgr.gameState == GameState.Pause) DataMgr.gameState = GameState.Playing;
    }

    private static void ClearTheAir()
    {
        BulletManager.Instance.RecycleAllBullet();
        GamePSPool.Instance.RecycleAll();
    }

    private static void EndTrials()
    {
        if (DataMgr.IsTryWeapon)
        {
            DataMgr.IsTryWeapon = false;
            PlayerController.Instance.ChangeWeapon(Save.CurWeaponId);
            MapManager.Instance.SetTryWeapon();
        }
        if (DataMgr.IstrySkin)
        {
            DataMgr.IstrySkin = false;
            PlayerController.Instance.InitPlayer(Save.CurPlayerId);
        }
    }
}
