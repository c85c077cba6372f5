namespace Holdout.Game;

/// <summary>Stands in for a rewarded video: a card with a countdown, which holds the game while it shows.</summary>
public sealed partial class VideoCard : ComponentSingletonBase<VideoCard>
{
    public const int Seconds = 2;

    private const int Frames = Seconds * Time.FramesPerSecond;

    private Action? onFinished;
    private int framesLeft;

    public bool IsShowing => screen.ActiveSelf;

    /// <summary>Puts the card away and lets the game go on, without a reward.</summary>
    public override void Init() => SetShowing(false);

    /// <param name="finished">Runs once if the video is watched to its end.</param>
    public void Play(Action finished)
    {
        (onFinished, framesLeft) = (finished, Frames);
        ShowCountdown();
        SetShowing(true);
    }

    protected override void OnWake()
    {
        CloseButton.Clicked += Init;
        World.Current.HeldFrame += CountDown;
    }

    private void SetShowing(bool isShowing)
    {
        screen.SetActive(isShowing);
        World.Current.IsHeld = isShowing;
    }

    private void CountDown()
    {
        if (!IsShowing) return;

        // The panels' Escape waits with the world's clock; the card's own close does not.
        if (World.Current.Input.WasPressed(Key.Escape))
        {
            CloseButton.Click();
            return;
        }
        framesLeft--;
        ShowCountdown();
        if (framesLeft > 0) return;
        SetShowing(false);
        onFinished?.Invoke();
    }

    private void ShowCountdown()
    {
        progress.Value = 1 - (float)framesLeft / Frames;
        if (framesLeft % Time.FramesPerSecond == 0) caption.Value = $"Reward in {framesLeft / Time.FramesPerSecond} s";
    }
}
