namespace Holdout.Game;

// After a win. The save notes the level's rewards as owed together with the win, and strikes them off together with their
// grant, so they come exactly once wherever the game is stopped.
public sealed partial class UIHomePanel
{
    private const float WinMessageSeconds = 1.5f;
    private const int FirstRewardedLevel = 3;
    private const int FirstLevelWithInterstitial = 4;
    private const int RatingLevel = 3;

    private Tween? resultDelay;

    /// <summary>The level has been won and the save stands at the next.</summary>
    public void ShowWinMes()
    {
        int won = GameManager.Instance.WonLevel;
        SwitchTo(View.Result);
        WinLv.Value = $"等级{ShownNumber(won)}";
        WinMes.ScaleNow(0);
        WinMes.TweenScale(1, 0.35f).SetEase(Ease.OutBack);
        if (!Save.IsShowArrow1 && Save.Level == RoomLessonLevel) Save.IsShowArrow2 = true;

        bool winsTheGame = won == Levels.Last && !Levels.AreAllWon;
        if (MapManager.Instance.CheckTurnNewMap() || winsTheGame) EndWorld(isLast: winsTheGame);
        else resultDelay = this.DoDelay(WinMessageSeconds).OnComplete(() => CloseResult(won));

        bool asksForRating = DataMgr.showADS && !Save.isAppReviewed && !DataMgr.isOrganic && Save.Level >= RatingLevel;
        Save.isAppReviewed |= asksForRating;
        DataMgr.SavePlayerData();
        if (asksForRating) UIManager.Instance.ShowPanel(PanelType.UIRate);
    }

    /// <summary>Books the won level, shows its coins, hands out its rewards and makes ready for the next.</summary>
    public void ShowProCoin()
    {
        UpdateLv(false);
        if (view == View.Base && Save.Level == RoomLessonLevel) TourRoomPad();
        if (view == View.Base && Save.Level == DoorLessonLevel) TourDamagedDoor();
        LvCoinNum.Value = $"+{DataMgr.LevelCoin}";
        levelCoins.Rise(seconds: 2);
        GetReward();
    }

    /// <summary>The rewards that a win has earned and that have not been handed out yet.</summary>
    public IReadOnlyList<Reward> GetItems()
    {
        int won = Save.UnrewardedLevel;
        if (won < FirstRewardedLevel || !LevelConfig.list.TryGetValue(won, out Class_LevelConfig? level)) return [];
        IReadOnlyList<Reward> rewards = RewardList.Parse(level.AdRewards);
        foreach (Reward reward in rewards) Log.Info($"num1 = {reward.Id} num2 = {reward.Count}");
        return rewards;
    }

    /// <summary>Settles the last win, unless that has been done.</summary>
    public void GetReward()
    {
        if (Save.UnrewardedLevel == 0) return;
        int won = Save.UnrewardedLevel;
        IReadOnlyList<Reward> rewards = GetItems();
        Rewards.Grant(rewards);
        Save.UnrewardedLevel = DataMgr.LevelCoin = DataMgr.LevelGem = 0;
        DataMgr.LevelPass(won);
        DataMgr.SavePlayerData();
        Rewards.Fly(rewards);
    }

    // Not at once: the rewards fly to the lobby's frame, which comes up after the HUD.
    private void CollectRewardOfLastRun()
    {
        if (Save.UnrewardedLevel != 0) resultDelay = this.DoDelay(0).OnComplete(GetReward);
    }

    private void CloseResult(int won)
    {
        bool breaks = won >= FirstLevelWithInterstitial && !Levels.IsBoss(LevelConfig.list[won]);
        if (breaks) ShowAdsEvent.InstanceAds(SDKCustomEventName.LevelPass, SDKCustomEventName.LevelPass, ShowProCoin);
        else ShowProCoin();
    }

    /// <summary>Celebrates the world; the result lasts until the panel's button has loaded the next map.</summary>
    /// <param name="isLast">The world of the game's last level: it is not left but played on, as it has been built.</param>
    private void EndWorld(bool isLast)
    {
        DataMgr.IsNextMapShow = true;
        UIManager.Instance.ShowPanel(PanelType.UIFinishPanel);
        UIFinishPanel.Instance.UpdateMes(Save.NowKillNum, Save.NowDiomandNum, Save.NowCoinNum);
        UIFinishPanel.Instance.IsLastWorld = isLast;
        if (!isLast) (Save.MapNum, Save.IsLoadMap) = (MapManager.Instance.GetRoomNum(), true);
        Save.NowKillNum = Save.NowCoinNum = Save.NowDiomandNum = 0;
        DataMgr.LevelPass(Save.UnrewardedLevel);
        WinMes.SetShown(false);
    }
}
