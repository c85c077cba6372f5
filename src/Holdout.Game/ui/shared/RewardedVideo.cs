namespace Holdout.Game;

/// <summary>The way of most rewards: a video watched to its end, then the reward gateway, then the grant.</summary>
public static class RewardedVideo
{
    /// <param name="placement">One of <see cref="SDKCustomEventName"/>.</param>
    public static void Show(string placement, Action grant, string adType = AdSdkController.UnlimitedType) =>
        AdSdkController.Instance.ShowVideoAd(() => Watched(placement, grant), adType);

    /// <summary>For a reward whose own video has just been watched to its end: the video has paid for it.</summary>
    public static void Watched(string placement, Action grant) => Grant(placement, grant, isVideoWatched: true);

    /// <summary>For the offers that go straight to the gateway: they spend a ticket when the player holds one.</summary>
    public static void Skip(string placement, Action grant) => Grant(placement, grant, isVideoWatched: false);

    private static void Grant(string placement, Action grant, bool isVideoWatched) => ShowAdsEvent.ShowReward(placement, placement, isGranted =>
    {
        if (isGranted) grant();
    }, isVideoWatched);
}
