namespace Holdout.Engine;

/// <summary>Plays emitters at its node. Playing, pausing and stopping also reach the systems on the nodes beneath it.</summary>
public sealed class ParticleSystem(params Emitter[] emitters) : Visual
{
    private readonly ParticleLayer[] layers = Array.ConvertAll(emitters, static emitter => new ParticleLayer(emitter));
    private float clock;
    private float playedAt;
    private float lastDeath;

    /// <summary>Whether the system starts by itself whenever its node is switched on.</summary>
    public bool PlayOnEnable;

    /// <summary>Takes the place of the mesh of every emitter that has one.</summary>
    public Mesh? Mesh;

    public bool IsEmitting { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Whether particles are alive or still to come, and time runs for them.</summary>
    public bool IsPlaying => !IsPaused && (IsEmitting || clock < lastDeath);

    /// <summary>Resumes a paused system; any other starts emitting from the beginning.</summary>
    public void Play() => ForBranch(Node, static system => system.PlayAlone());

    public void Pause() => ForBranch(Node, static system => system.IsPaused |= system.IsPlaying);

    /// <summary>Ends the emission. Particles already born live out their lives unless they are cleared.</summary>
    public void Stop(bool clear = false) =>
        ForBranch(Node, clear ? static system => system.StopAlone(clear: true) : static system => system.StopAlone(clear: false));

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) PlayAlone();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAlone(clear: true);
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying) return;
        clock += Time.Delta;
        if (IsEmitting) Emit();
    }

    protected internal override void Draw(DrawList list)
    {
        if (clock >= lastDeath) return;
        Matrix4x4 matrix = Node.WorldMatrix;
        foreach (ParticleLayer layer in layers) layer.Draw(list, matrix, clock, Mesh);
    }

    private static void ForBranch(Node node, Action<ParticleSystem> action)
    {
        if (node.Find<ParticleSystem>() is { } system) action(system);
        for (int i = 0; i < node.Children.Count; i++) ForBranch(node.Children[i], action);
    }

    private void PlayAlone()
    {
        bool resumes = IsPaused;
        IsPaused = false;
        if (resumes || !IsRunning) return;
        playedAt = clock;
        foreach (ParticleLayer layer in layers) layer.Rewind();
        Emit();
    }

    private void StopAlone(bool clear)
    {
        IsEmitting = IsPaused = false;
        if (!clear) return;
        clock = lastDeath = 0;
        foreach (ParticleLayer layer in layers) layer.Clear();
    }

    private void Emit()
    {
        IsEmitting = false;
        foreach (ParticleLayer layer in layers)
        {
            IsEmitting |= layer.Emit(Node, clock - playedAt, clock);
            lastDeath = MathF.Max(lastDeath, layer.LastDeath);
        }
    }
}
