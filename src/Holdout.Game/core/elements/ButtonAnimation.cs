namespace Holdout.Game;

/// <summary>The feedback that a button gives before it acts. The button ignores clicks meanwhile.</summary>
public sealed class ButtonAnimation : ComponentSingletonBase<ButtonAnimation>
{
    public const float PressSeconds = 0.2f;
    public const float ShakeSeconds = 1;

    private const float PulseScale = 1.1f;

    private static readonly Vector3 ShakeStrength = new(15, 0, 0);

    private int pulses;

    /// <summary>A press is under way: a button pulses, and what it opens or closes is still to come.</summary>
    public bool IsPressing => pulses > 0;

    public override void Init()
    {
    }

    /// <summary>A pulse, a click, then the action.</summary>
    public void ButtonPress(Button button, Action action)
    {
        Vector3 scale = button.Node.LocalScale;
        pulses++;
        Play(button, () =>
        {
            pulses--;
            action();
        }, Tweens.Sequence()
            .Append(button.Node.TweenScale(scale * PulseScale, PressSeconds / 2))
            .Append(button.Node.TweenScale(scale, PressSeconds / 2)));
    }

    /// <summary>A refusal: a sideways shake, a click, then the action if there is one.</summary>
    public void ButtonShake(Button button, Action? action = null) =>
        Play(button, action, button.Node.TweenShake(ShakeSeconds, ShakeStrength));

    private void Play(Button button, Action? action, Tween feedback)
    {
        button.Interactable = false;

        // Not among the button's own tweens: killing those would leave it dead for good.
        feedback.SetTarget(this).OnComplete(() =>
        {
            button.Interactable = true;
            AudioMgr.Play(MusicAudio.Click);
            action?.Invoke();
        });
    }
}
