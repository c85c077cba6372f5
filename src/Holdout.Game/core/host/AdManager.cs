namespace Holdout.Game;

/// <summary>Stands in for the host application's advertisements, without any network.</summary>
public static class AdManager
{
    public static void showRewardVido() => VideoCard.Instance.Play(AdSdkController.Instance.RewardCallBack);

    public static void ShowInsertAd() => Log.Info("Interstitial advertisement requested");

    public static void ShowNativeAd() => Log.Info("Native advertisement requested");
}
