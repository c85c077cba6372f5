namespace Holdout.Game;

/// <summary>
/// The road that every pack takes from its button to the save: videos if it costs any, the frame step's queue, the grant.
/// </summary>
public static class Deal
{
    /// <summary>Grants in the next frame step, and saves once everything has been handed over.</summary>
    public static void Queue(Action grant) => EventManager.Dispatch(() =>
    {
        grant();
        Log.Info("交易成功");
        EventManager.DispatchEvent(EventName.OnPlayerDataChange);
        DataMgr.SavePlayerData();
    });

    /// <summary>Plays one video of the type, and grants if it is the last one needed.</summary>
    public static void ForVideos(string adType, Action grant, Action? afterEachVideo = null) =>
        AdSdkController.Instance.ShowVideoAd(() => Queue(grant), adType, afterEachVideo);

    /// <summary>Shows the videos watched and needed, in grey once today's rewards of the type are used up.</summary>
    public static void ShowProgress(this PriceButton button, string adType)
    {
        if (PlayerADHelper.GetPlayerADDataByADType(adType) is not { } videos) return;
        button.ShowVideos(videos.count, (int)videos.targetCount);
        if (PlayerADHelper.IsReachedDailyLimit(adType)) button.Tone = Tone.Disabled;
    }

    /// <summary>What a pack is said to be worth. Nothing is ever charged in money.</summary>
    public static string Dollars(double price) => "$" + Formats.Number(price);
}
