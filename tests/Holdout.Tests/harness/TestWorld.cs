using Microsoft.Extensions.Time.Testing;

namespace Holdout.Tests;

/// <summary>An empty world with its own data folder, clock and log. Disposing it fails the test if an error was left in the log.</summary>
public partial class TestWorld : IDisposable
{
    private static readonly DateTimeOffset Morning = new(2026, 1, 14, 10, 0, 0, TimeSpan.Zero);

    public TestWorld()
    {
        Log.Written += Record;
        WatchSaves();
    }

    /// <summary>
    /// Whether each save is held against the mends of the next start (<see cref="MendCheck"/>). Off while the harness writes a
    /// record set by hand, and in the store's own tests, which write such records to see what the store makes of them.
    /// </summary>
    protected bool IsCheckingSaves { get; set; } = true;

    public static FakeTimeProvider NewClock() => new(Morning);

    public World World { get; protected set; } = new(new Platform(Path.Combine(Path.GetTempPath(), $"holdout-{Guid.NewGuid():N}"))
    {
        Clock = NewClock(),
    });

    public FakeTimeProvider Clock => (FakeTimeProvider)World.Platform.Clock;
    public string DataFolder => World.Platform.DataFolder;
    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>Puts a new node with the given components into the scene.</summary>
    public Node Spawn(params Component[] components)
    {
        var node = new Node("Test");
        foreach (Component component in components) node.Add(component);
        return World.Root.AddChild(node);
    }

    /// <summary>Steps the world and the wall clock together.</summary>
    public virtual void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Time.Delta));
            World.Step();
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds * Time.FramesPerSecond));

    /// <summary>Steps until the condition holds, and fails when it does not within the time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; frame < seconds * Time.FramesPerSecond && !condition(); frame++) Frames();
        Assert.True(condition(), $"Not within {seconds} s: {what}\n{string.Join('\n', Errors.Take(3))}");
    }

    /// <summary>Hands over the errors that the test expected, so that they do not fail it.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. Errors];
        Errors.Clear();
        return errors;
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Log.Written -= Record;
        DataMgr.Saved -= CheckSave;
        if (Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
        Assert.True(Errors.Count == 0, $"{Errors.Count} errors logged:\n{string.Join('\n', Errors.Distinct().Take(3))}");
    }

    /// <summary>Holds the saves against the mends again: a boot forgets who watched them.</summary>
    protected void WatchSaves()
    {
        DataMgr.Saved -= CheckSave;
        DataMgr.Saved += CheckSave;
    }

    private void CheckSave()
    {
        if (IsCheckingSaves && World.Platform == Platform.Current && MendCheck.Fault() is { } fault) Errors.Add(fault);
    }

    private void Record(LogLevel level, string message)
    {
        Lines.Add(message);
        if (level == LogLevel.Error) Errors.Add(message);
    }
}
