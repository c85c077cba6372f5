namespace Holdout.Engine;

/// <summary>
/// Plays the clips of a controller. States and clip events advance with the game; poses are worked out only for what is drawn.
/// </summary>
public sealed class Animator(AnimatorController controller) : Component
{
    private readonly Dictionary<string, int> parameters = [];
    private AnimationClip clip = controller.Clips[0];
    private float phase;
    private AnimationClip? fadingClip;
    private float fadingPhase;
    private float fadeTime;
    private int entries;

    public float Speed = 1;

    /// <summary>Raised with the name of each moment that the playing clip passes.</summary>
    public event Action<string>? ClipEvent;

    public string State => clip.Name;

    /// <summary>Whether the clip has played to its end at least once.</summary>
    public bool HasFinished { get; private set; }

    /// <summary>Fades to a state. One that is playing already carries on, so this may be called every step.</summary>
    public void Play(string state)
    {
        if (state != clip.Name) Restart(state);
    }

    /// <summary>Fades to the start of a state, even if it is playing.</summary>
    public void Restart(string state)
    {
        (fadingClip, fadingPhase, fadeTime) = (clip, phase, 0);
        Enter(controller[state]);
    }

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetInteger(string name, int value) => parameters[name] = value;

    public int GetInteger(string name) => parameters.GetValueOrDefault(name);

    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Whether a trigger was set; asking clears it.</summary>
    public bool TakeTrigger(string name) => parameters.Remove(name, out int value) && value != 0;

    /// <summary>Writes the present pose over joints that are at rest.</summary>
    public void Sample(Span<JointPose> pose)
    {
        clip.Pose(pose, phase);
        if (fadingClip is null || fadeTime >= clip.FadeIn) return;

        Span<JointPose> fading = stackalloc JointPose[pose.Length];
        fadingClip.Pose(fading, fadingPhase);
        for (int i = 0; i < pose.Length; i++) pose[i] = JointPose.Lerp(fading[i], pose[i], fadeTime / clip.FadeIn);
    }

    protected override void OnFrame()
    {
        if (controller.ChooseState(this) is { } state) Play(state);
        fadeTime += Time.Delta;
        if (HasFinished && !clip.Loops) return;

        float from = phase, to = phase + Time.Delta * Speed / clip.Length;
        HasFinished |= to >= 1;
        phase = clip.Loops ? to % 1 : MathF.Min(to, 1);
        if (RaiseEvents(from, to) && clip.Loops && to >= 1) RaiseEvents(0, phase);
    }

    /// <summary>A figure that comes back from a pool starts afresh, not in the pose in which it left.</summary>
    protected override void OnDisable()
    {
        fadingClip = null;
        Enter(controller.Clips[0]);
    }

    private void Enter(AnimationClip next)
    {
        (clip, phase, HasFinished) = (next, 0, false);
        entries++;
    }

    /// <summary>False when a listener changed the state, which drops the rest of the clip's events.</summary>
    private bool RaiseEvents(float from, float to)
    {
        int entry = entries;
        foreach (ClipMoment moment in clip.Events)
        {
            if (moment.Phase > from && moment.Phase <= to) ClipEvent?.Invoke(moment.Name);
            if (entries != entry) return false;
        }
        return true;
    }
}
