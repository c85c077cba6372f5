namespace Holdout.Engine;

/// <summary>One run of a scene: its tree, its clock and the systems that step it. The newest world is the current one.</summary>
public sealed class World
{
    private readonly Dictionary<Type, object> shared = [];
    private readonly List<(Node Node, double Due)> doomed = [];
    private long fixedSteps;

    public World(Platform platform)
    {
        Current = this;
        Platform = platform;
        Audio = platform.Audio;
        Random = new Random(platform.Seed);
        CosmeticRandom = new Random(~platform.Seed);
    }

    public static World Current { get; private set; } = null!;

    public Platform Platform { get; }
    public Node Root { get; } = Node.CreateRoot();

    /// <summary>The source of every draw that the rules make.</summary>
    public Random Random { get; }

    /// <summary>Draws for looks alone, kept apart so that a new spark never changes how a wave goes.</summary>
    public Random CosmeticRandom { get; }

    public InputState Input { get; } = new();
    public SceneGraphics Graphics { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public TweenRunner Tweens { get; } = new();
    public UISystem UI { get; } = new();

    /// <summary>Where audio sources are heard; set it before the scene starts.</summary>
    public IAudioOutput Audio { get; set; }

    /// <summary>Templates that are loaded by path.</summary>
    public TemplateLibrary Resources { get; } = new();

    /// <summary>The spawn pools of the scene, by name.</summary>
    public Dictionary<string, SpawnPool> Pools { get; } = [];

    public long FrameCount { get; private set; }

    /// <summary>Seconds since the start; one value for a whole frame, and one for each fixed step.</summary>
    public double Now { get; private set; }

    /// <summary>While set, time stands still and only the UI takes input.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Set by the game to ask the program to end.</summary>
    public bool QuitRequested { get; set; }

    internal StepLists Steps { get; } = new();
    internal Scheduler Scheduler { get; } = new();

    /// <summary>Raised once a frame while the world is held, for whatever holds it.</summary>
    public event Action? HeldFrame;

    /// <summary>The world's one object of a type, made on first use: state that is global to a run but must not outlive it.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out object? instance)) shared[typeof(T)] = instance = new T();
        return (T)instance;
    }

    /// <summary>Advances the world by one frame of <see cref="Time.Delta"/> seconds.</summary>
    public void Step()
    {
        Steps.RunStarts();
        UI.HandleInput(Input);
        if (IsHeld) Log.Guard(HeldFrame);
        else Advance();
        UI.RefreshLayouts();
        Input.EndFrame();
    }

    public void SetPaused(bool paused) => Broadcast(paused ? Message.Paused : Message.Resumed);

    public void SetFocused(bool focused) => Broadcast(focused ? Message.FocusGained : Message.FocusLost);

    /// <summary>Runs the quit step and then takes the scene down.</summary>
    public void Quit()
    {
        Broadcast(Message.Quit);
        foreach (Node node in Root.Children.ToArray()) node.Destroy();
    }

    internal void DestroyLater(Node node, float seconds) => doomed.Add((node, Now + seconds));

    private void Advance()
    {
        FrameCount++;
        while ((fixedSteps + 1) * Time.FramesPerSecond <= FrameCount * Time.FixedStepsPerSecond)
        {
            Now = ++fixedSteps / (double)Time.FixedStepsPerSecond;
            Steps.RunFixed();
            Physics.Step();
        }

        Now = FrameCount / (double)Time.FramesPerSecond;
        Steps.RunFrame();
        Scheduler.Step();
        Tweens.Step(Time.Delta);
        Steps.RunLate();
        DestroyDoomed();
    }

    private void DestroyDoomed()
    {
        for (int i = doomed.Count - 1; i >= 0; i--)
        {
            (Node node, double due) = doomed[i];
            if (!Time.HasReached(due)) continue;
            doomed.RemoveAt(i);
            node.Destroy();
        }
    }

    private void Broadcast(Message message)
    {
        foreach (Component component in Root.FindAllInChildren<Component>()) component.Run(message);
    }
}
