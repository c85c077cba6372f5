namespace Holdout.Game;

/// <summary>The bridge to the host's advertisements: requests them, counts finished videos and grants their rewards.</summary>
public sealed partial class AdSdkController : UIComponent
{
    /// <summary>The advertisement type of most offers: one video for each reward, as often as the player likes.</summary>
    public const string UnlimitedType = "50012";

    public const string videoAidi = "holdoutrewarded001";

    public static AdSdkController instance = null!;

    /// <summary>Off, rewards are granted at once and nothing is counted.</summary>
    public bool enableAD = true;
    public Action<bool>? closeCallback;
    public Action<int, string>? errorCallback;
    public readonly VideoCallback videoAdCallback = new();

    // The request stored last.
    private string adType = "";
    private Action? onGetReward;
    private Action? onADCompleted;
    private bool isError;
    private bool isAwaitingVideo;

    public static AdSdkController Instance => instance;

    public void Init()
    {
        instance = this;
        if (!enableAD) return;
        Log.Info("AdSdkController Init");
        closeCallback += OnCloseCallback;
        errorCallback += OnErrorCallback;
        showAdBtn?.Clicked += Delete;
        PlayerADHelper.CheckTime();
    }

    /// <summary>Asks for a rewarded video, in place of any earlier request.</summary>
    /// <param name="onGetReward">Runs when the type's finished videos reach their target.</param>
    /// <param name="adType">A key of <see cref="ADConfig"/>.</param>
    /// <param name="onADCompleted">Runs after every finished video.</param>
    public void ShowVideoAd(Action? onGetReward, string adType = UnlimitedType, Action? onADCompleted = null)
    {
        if (!enableAD)
        {
            onGetReward?.Invoke();
            onADCompleted?.Invoke();
            return;
        }
        (this.adType, this.onGetReward, this.onADCompleted, isError) = (adType, onGetReward, onADCompleted, false);
        isAwaitingVideo = !PlayerADHelper.IsReachedDailyLimit(adType);
        if (isAwaitingVideo) CallHost(AdManager.showRewardVido);
        else CreateDebugTxt("奖励领取次数已达今日上限！");
    }

    public void ShowInsertAd() => CallHost(AdManager.ShowInsertAd);

    public void ShowNativeAd() => CallHost(AdManager.ShowNativeAd);

    /// <summary>The host reports that a video was watched to its end.</summary>
    public void RewardCallBack() => OnCloseCallback(true);

    /// <summary>Counts at most one finished video for each request.</summary>
    public void OnCloseCallback(bool isCompleted)
    {
        Log.Info($"ad OnCloseCallback {isCompleted} isError {isError}");
        if (PlayerADHelper.GetPlayerADDataByADType(adType) is null)
        {
            Log.Info("Error adData is null, adType " + adType);
            return;
        }
        if (!isCompleted || isError || !isAwaitingVideo) return;
        isAwaitingVideo = false;

        // The reward may store a request of its own.
        Action? completed = onADCompleted;
        PlayerADHelper.UpdatePlayerADData(adType, PlayerADHelper.OneMore);
        if (PlayerADHelper.IsCanGetReward(adType))
        {
            onGetReward?.Invoke();
            CreateDebugTxt("成功获得奖励!");
        }
        completed?.Invoke();
    }

    public void OnErrorCallback(int error, string message)
    {
        isError = true;
        Log.Error(message);
        CreateDebugTxt(message);
    }

    private static void CallHost(Action request)
    {
        Log.Info("sdkClass : " + nameof(AdManager));
        request();
    }
}
