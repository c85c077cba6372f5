using System.Reflection;

namespace Holdout.Game;

/// <summary>The event bus: named events dispatched at once, and two queues of work that wait for the end of the frame step.</summary>
public static class EventManager
{
    /// <summary>The most entries that one frame takes from each queue.</summary>
    private const int DrainLimit = 5;

    public delegate void Callback();

    private static Bus State => World.Current.Shared<Bus>();

    public static void AddEvent(string eventName, Action handler) => Add(eventName, handler);

    public static void AddEvent<T>(string eventName, Action<T> handler) => Add(eventName, handler);

    public static void AddEvent<T1, T2>(string eventName, Action<T1, T2> handler) => Add(eventName, handler);

    public static void AddEvent<T1, T2, T3>(string eventName, Action<T1, T2, T3> handler) => Add(eventName, handler);

    public static void RemoveEvent(string eventName, Action handler) => Remove(eventName, handler);

    public static void RemoveEvent<T>(string eventName, Action<T> handler) => Remove(eventName, handler);

    public static void RemoveEvent<T1, T2>(string eventName, Action<T1, T2> handler) => Remove(eventName, handler);

    public static void RemoveEvent<T1, T2, T3>(string eventName, Action<T1, T2, T3> handler) => Remove(eventName, handler);

    public static void RemoveAllEvents() => State.events.Clear();

    public static void DispatchEvent(string eventName) => Call(eventName, []);

    public static void DispatchEvent<T>(string eventName, T argument) => Call(eventName, [argument]);

    public static void DispatchEvent<T1, T2>(string eventName, T1 first, T2 second) => Call(eventName, [first, second]);

    public static void DispatchEvent<T1, T2, T3>(string eventName, T1 first, T2 second, T3 third) =>
        Call(eventName, [first, second, third]);

    /// <summary>An argument without a type cannot be dispatched; use a generic form.</summary>
    public static void DispatchEvent(string onLanguageChange1, object onLanguageChange2) => throw new NotImplementedException();

    /// <summary>Queues a named event for the next drain.</summary>
    public static void MainThreadDispatchEvent(string eventName) => State.calllist.Enqueue(eventName);

    /// <summary>Queues a callback for the next drain.</summary>
    public static void Dispatch(Callback callback) => State.MainThreadCallList.Enqueue(callback);

    /// <summary>The drain, once a frame: names first, then callbacks. What is over the limit waits for the next frame.</summary>
    public static void MainThreadCall()
    {
        Bus bus = State;
        for (int taken = 0; taken < DrainLimit && bus.calllist.TryDequeue(out string? eventName); taken++)
        {
            Log.Info("执行主线程事件：" + eventName);
            DispatchEvent(eventName);
        }
        for (int taken = 0; taken < DrainLimit && bus.MainThreadCallList.TryDequeue(out Callback? callback); taken++) callback();
    }

    private static void Add(string eventName, Delegate handler)
    {
        if (!State.events.TryAdd(eventName, [handler])) State.events[eventName].Add(handler);
    }

    private static void Remove(string eventName, Delegate handler)
    {
        if (!State.events.TryGetValue(eventName, out List<Delegate>? handlers)) return;
        handlers.Remove(handler);
        if (handlers.Count == 0) State.events.Remove(eventName);
    }

    private static void Call(string eventName, object?[] arguments)
    {
        if (!State.events.TryGetValue(eventName, out List<Delegate>? handlers)) return;

        // A copy, because a handler may join or leave meanwhile; that counts from the next dispatch on.
        foreach (Delegate handler in handlers.ToArray())
        {
            handler.GetType().GetMethod(nameof(Action.Invoke))!.Invoke(handler, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    private sealed class Bus
    {
        public readonly Dictionary<string, List<Delegate>> events = [];
        public readonly Queue<string> calllist = [];
        public readonly Queue<Callback> MainThreadCallList = [];
    }
}
