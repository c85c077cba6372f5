/*
 * Finds by reflection which step methods a component's type overrides and lists the component only
 * for those, so a pass calls no empty methods. Enlist fills the lists, and the Run methods walk
 * them, running pending starts first. ListedFor on the component mirrors its places in the lists,
 * so each add or drop here must update both.
 */
using System.Reflection;

namespace Holdout.Engine;

[Flags]
internal enum Steps
{
    None = 0,
    Start = 1,
    Fixed = 2,
    Frame = 4,
    Late = 8,
    Touch = 16,
}

/// <summary>Keeps, for each recurring step, the running components that override it, in the order of their enabling.</summary>
internal sealed class StepLists
{
    private static readonly Dictionary<Type, Steps> OverriddenSteps = [];

    private readonly List<Component> starting = [];
    private readonly List<Component> fixedStep = [];
    private readonly List<Component> frame = [];
    private readonly List<Component> late = [];

    public void Enlist(Component component)
    {
        Steps wanted = StepsOf(component.GetType());
        // Bit tests rather than HasFlag: a pooled copy enlists at every take, and unoptimised code boxes for HasFlag.
        if ((wanted & Steps.Start) == 0) component.HasStarted = true;
        if (component.HasStarted) wanted &= ~Steps.Start;

        // A component disabled and enabled again before the next pass still holds its bits, so it
        // keeps its place and is not listed twice.
        Steps missing = wanted & ~component.ListedFor;
        component.ListedFor |= missing;
        if ((missing & Steps.Start) != 0) starting.Add(component);
        if ((missing & Steps.Fixed) != 0) fixedStep.Add(component);
        if ((missing & Steps.Frame) != 0) frame.Add(component);
        if ((missing & Steps.Late) != 0) late.Add(component);
    }

    public void RunStarts()
    {
        for (int i = 0; i < starting.Count; i++)
        {
            Component component = starting[i];
            // Cleared before the running check, so a component that stopped before its start can
            // be enlisted for it again.
            component.ListedFor &= ~Steps.Start;
            if (!component.IsRunning) continue;
            component.HasStarted = true;
            component.Run(Message.Start);
        }
        starting.Clear();
    }

    public void RunFixed() => Run(fixedStep, Steps.Fixed, Message.FixedStep);

    public void RunFrame() => Run(frame, Steps.Frame, Message.Frame);

    public void RunLate() => Run(late, Steps.Late, Message.LateFrame);

    private void Run(List<Component> list, Steps step, Message message)
    {
        RunStarts();

        // Components that stopped running are dropped on the way, which spares disabling a search.
        int kept = 0;
        // Components enlisted during the pass lie past stepped: they are kept, but first run in
        // the next pass. With A, a stopped B and C, A stays at 0, C moves to 1 and the last slot
        // is cut.
        for (int i = 0, stepped = list.Count; i < list.Count; i++)
        {
            Component component = list[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~step;
                continue;
            }
            list[kept++] = component;
            if (i < stepped && component.HasStarted) component.Run(message);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    public static Steps StepsOf(Type type)
    {
        if (OverriddenSteps.TryGetValue(type, out Steps steps)) return steps;
        return OverriddenSteps[type] = IfOverridden(type, "OnStart", Steps.Start) | IfOverridden(type, "OnFixedStep", Steps.Fixed)
            | IfOverridden(type, "OnFrame", Steps.Frame) | IfOverridden(type, "OnLateFrame", Steps.Late)
            | IfListening(type, "OnTriggerBegin") | IfListening(type, "OnTriggerEnd")
            | IfListening(type, "OnContactBegin") | IfListening(type, "OnContactEnd");
    }

    private static Steps IfListening(Type type, string method) => IfOverridden(type, method, Steps.Touch, typeof(Collider));

    /// <summary>
    /// An override anywhere below Component changes the declaring type. Methods are found by name
    /// and exact parameters, so renaming one in Component but not in StepsOf makes GetMethod return
    /// null and this throw.
    /// </summary>
    private static Steps IfOverridden(Type type, string method, Steps step, params Type[] parameters) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!.DeclaringType == typeof(Component)
            ? Steps.None
            : step;
}
