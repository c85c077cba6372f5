namespace Holdout.Game;

/// <summary>The last step between a rewarded action and its grant: what pays for it, and when it runs.</summary>
/// <remarks>The two names that every call passes are placement names from <see cref="SDKCustomEventName"/>; they only label it.</remarks>
public static class ShowAdsEvent
{
    private static bool SeesAdvertisements => !Save.isVip && !Save.NoAd;

    /// <summary>
    /// Grants at once for a ticket or to a player without advertisements; otherwise at the end of the frame step. Either way
    /// the grant is saved as soon as it has run, with the ticket that paid for it.
    /// </summary>
    /// <param name="back">The grant; it always receives true.</param>
    /// <param name="isVideoWatched">The player has just watched a video to its end for this reward, so it takes no ticket as well.</param>
    public static void ShowReward(string stName, string playName, Action<bool> back, bool isVideoWatched = false)
    {
        if (!isVideoWatched && Save.AdNum >= 1)
        {
            Save.AdNum--;
            back(true);
            GameManager.Instance.ADNumChange();
        }
        else if (!UIManager.Instance.CheckNetWork()) UIManager.Instance.ShowTips("no ads", 1);
        else RunAfterBreak(() => back(true), saves: true);
    }

    /// <summary>Runs a step that follows an interstitial moment. It requests no advertisement itself.</summary>
    public static void InstanceAds(string stName, string playName, Action back)
    {
        if (DataMgr.showADS && UIManager.Instance.CheckNetWork()) RunAfterBreak(back, saves: false);
        else back();
    }

    /// <summary>Holds the battle and the music until the next drain, unless the player has paid to go without breaks.</summary>
    private static void RunAfterBreak(Action step, bool saves)
    {
        DataMgr.IsPause = SeesAdvertisements;
        if (!SeesAdvertisements)
        {
            Run(step, saves);
            return;
        }
        AudioMgr.SetBGMMute(true);
        EventManager.Dispatch(() =>
        {
            DataMgr.IsPause = false;
            AudioMgr.SetBGMMute(Save.isBGMMute);
            Run(step, saves);
        });
    }

    private static void Run(Action step, bool saves)
    {
        step();
        if (saves) DataMgr.SavePlayerData();
    }
}
