namespace Holdout.Engine;

/// <summary>A piece of behaviour on a node. Override the steps that it needs; the others cost nothing.</summary>
public abstract partial class Component
{
    private static int lastId;

    private bool enabled = true;
    private bool isAwake;

    /// <summary>A number that no other component of the run has.</summary>
    public int InstanceId { get; } = ++lastId;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Whether the component is between its enable and its disable step.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    internal bool HasStarted { get; set; }

    /// <summary>The step lists that hold this component at present.</summary>
    internal Steps ListedFor { get; set; }

    /// <summary>Another component of the same node, if there is one.</summary>
    public T? Find<T>() where T : class => Node.Find<T>();

    /// <summary>Another component that the same node must have.</summary>
    public T Get<T>() where T : class => Node.Get<T>();

    /// <summary>Once, when the node first becomes active.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first enabling and before the first of the recurring steps.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> seconds, before the physics step.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame step, timed calls, routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationQuit() { }

    protected virtual void OnTriggerBegin(Collider other) { }

    protected virtual void OnTriggerEnd(Collider other) { }

    protected virtual void OnContactBegin(Collider other) { }

    protected virtual void OnContactEnd(Collider other) { }

    internal void Attach(Node node)
    {
        if (Node is not null) throw new InvalidOperationException($"{GetType().Name} is already on {Node.Path}.");
        Node = node;
    }

    internal void Wake()
    {
        if (isAwake || !Node.ActiveInHierarchy) return;
        isAwake = true;
        Run(Message.Wake);
    }

    internal void RefreshRunning()
    {
        if (!isAwake) return;
        if (!Node.ActiveInHierarchy) StopAllRoutines();

        bool shouldRun = enabled && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) World.Current.Steps.Enlist(this);
        Run(shouldRun ? Message.Enable : Message.Disable);
    }

    internal void NotifyDestroyed()
    {
        CancelCalls();
        if (isAwake) Run(Message.Destroy);
    }

    /// <summary>Runs one callback. An exception ends only that callback.</summary>
    internal void Run(Message message, Collider? other = null)
    {
        try
        {
            switch (message)
            {
                case Message.Wake: OnWake(); break;
                case Message.Enable: OnEnable(); break;
                case Message.Start: OnStart(); break;
                case Message.FixedStep: OnFixedStep(); break;
                case Message.Frame: OnFrame(); break;
                case Message.LateFrame: OnLateFrame(); break;
                case Message.Disable: OnDisable(); break;
                case Message.Destroy: OnDestroy(); break;
                case Message.Paused or Message.Resumed: OnApplicationPause(message == Message.Paused); break;
                case Message.FocusGained or Message.FocusLost: OnApplicationFocus(message == Message.FocusGained); break;
                case Message.Quit: OnApplicationQuit(); break;
                case Message.TriggerBegin: OnTriggerBegin(other!); break;
                case Message.TriggerEnd: OnTriggerEnd(other!); break;
                case Message.ContactBegin: OnContactBegin(other!); break;
                case Message.ContactEnd: OnContactEnd(other!); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{GetType().Name}.{message} on {Node.Path}");
        }
    }
}
