/*
 * Writes playback stages to the log and does nothing else; counting a finished video and granting
 * its reward happen in AdSdkController.OnCloseCallback, so a call here never changes a counter.
 */
namespace Holdout.Game;

/// <summary>Logs the stages of a video's playback.</summary>
public sealed class VideoCallback
{
    public void OnError(int errCode, string errorMessage) =>
        Log.Info($"VideoCallback OnError errCode {errCode} errorMessage {errorMessage}");

    public void OnVideoClose(int watchedTime, int effectiveTime, int duration) =>
        Log.Info($"VideoCallback OnVideoClose watchedTime {watchedTime} effectiveTime {effectiveTime} duration {duration}");

    public void OnVideoLoaded() => Log.Info("VideoCallback OnVideoLoaded");

    public void OnVideoShow(long timestamp) => Log.Info($"VideoCallback OnVideoShow {timestamp} timestamp");
}
