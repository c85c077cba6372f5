namespace Holdout.Game;

/// <summary>The way of most rewards: a video watched to its end, then the reward gateway, then the grant.</summary>
public static class RewardedVideo
{
    /// <param name="placement">One of <see cref="SDKCustomEventName"/>.</param>
    public static void Show(string placement, Action grant, string adType = AdSdkController.UnlimitedType) =>
        AdSdkController.Instance.ShowVideoAd(() => Skip(placement, grant), adType);

    /// <summary>For the offers that go straight to the gateway.</summary>
    public static void Skip(string placement, Action grant) => ShowAdsEvent.ShowReward(placement, placement, isGranted =>
    {
        if (isGranted) grant();
    });
}
