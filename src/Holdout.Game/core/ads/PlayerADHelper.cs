namespace Holdout.Game;

/// <summary>Keeps the saved counters of each advertisement type: videos towards the next reward, and rewards today.</summary>
public static class PlayerADHelper
{
    /// <summary>In place of a count: one more than now.</summary>
    public const int OneMore = -1;

    /// <summary>Gives every row of the table its counters, with the row's present target and limit.</summary>
    public static void InitPlayerADDatas()
    {
        Dictionary<string, PlayerADData> datas = Save.playerADDatas;
        Log.Info("playerAdDatas count:" + datas.Count);
        foreach ((string key, Class_ADConfig row) in ADConfig.list)
        {
            Log.Info($"ADConfig key {key} value {row}");
            if (datas.GetValueOrDefault(key) is { } data) (data.targetCount, data.dailyLimit) = (row.TargetCount, row.DailyLimit);
            else datas[key] = InitSinglePlayerADData(row);
        }
        DataMgr.SavePlayerData();
        Log.Info("Init Completed AdDatas count:" + datas.Count);
    }

    public static PlayerADData InitSinglePlayerADData(Class_ADConfig row) =>
        new() { ADType = row.ADType, targetCount = row.TargetCount, dailyLimit = row.DailyLimit };

    public static PlayerADData? GetPlayerADDataByADType(string key)
    {
        Log.Info("in key:" + key);
        Log.Info("datas count:" + Save.playerADDatas.Count);
        return Find(key);
    }

    /// <summary>Sets the count of finished videos and saves.</summary>
    public static PlayerADData? UpdatePlayerADData(string key, int count = OneMore)
    {
        if (Find(key) is not { } data)
        {
            Log.Error("不存在 " + key + " 的PlayerADData,请检查InitPlayerADDatas()方法调用");
            return null;
        }
        if (count == OneMore) Stock.Gain(ref data.count, 1);
        else data.count = count;
        Log.Info($"UpdatePlayerADData {key} count {data.count} targetCount {data.targetCount}");
        DataMgr.SavePlayerData();
        return data;
    }

    /// <summary>Whether enough videos have been watched. If so, they are spent on one of today's rewards.</summary>
    public static bool IsCanGetReward(string key)
    {
        PlayerADData? data = Find(key);
        bool isDue = data is not null && data.targetCount <= data.count;
        if (isDue)
        {
            data!.count = 0;
            UpdateGetRewardCount(key, OneMore);
            DataMgr.SavePlayerData();
        }
        Log.Info($"ADType {key} IsCanGetReward {isDue}");
        return isDue;
    }

    public static bool IsReachedDailyLimit(string key) => Find(key) is { dailyLimit: not 0 } data && data.dailyLimit <= data.getRewardCount;

    /// <summary>Sets today's rewards and saves; <see cref="OneMore"/> leaves the saving to the caller.</summary>
    public static void UpdateGetRewardCount(string key, int count = OneMore)
    {
        if (Find(key) is not { } data) return;
        if (count == OneMore) Stock.Gain(ref data.getRewardCount, 1);
        else data.getRewardCount = count;
        if (count != OneMore) DataMgr.SavePlayerData();
    }

    public static void ResetGetRewardCount()
    {
        foreach (PlayerADData data in Save.playerADDatas.Values.Where(data => data is not null)) data.getRewardCount = 0;
        Log.Info("ResetGetRewardCount");
        DataMgr.SavePlayerData();
    }

    /// <summary>Starts a new advertisement day when the local midnight after the last one has passed.</summary>
    public static void CheckTime()
    {
        long now = GameClock.Now;
        if (now < Save.day_end) return;
        Save.day_end = GameClock.At(GameClock.LocalAt(now).Date.AddDays(1));
        ResetGetRewardCount();
    }

    private static PlayerADData? Find(string key) => Save.playerADDatas.GetValueOrDefault(key);
}
