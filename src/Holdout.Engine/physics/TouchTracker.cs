namespace Holdout.Engine;

/// <summary>
/// Reports triggers and contacts as they begin and end. Each collider keeps the account for its own node, and only
/// when a component there listens, so a crowd that nobody asks about costs nothing.
/// </summary>
/// <remarks>Switching either collider off drops a touch without an end; switched on again, it begins anew.</remarks>
internal sealed class TouchTracker(PhysicsWorld physics)
{
    // A contact ends further out than it begins, so that jostling against a wall is one contact and not many.
    private const float ContactBeginGap = 0.02f;
    private const float ContactEndGap = 0.06f;

    private readonly List<(Collider Collider, int Epoch)> watched = [];
    private readonly List<(Touch Touch, Message Message)> reports = [];
    private readonly HashSet<Touch> previousSet = [];
    private readonly List<Touch> current = [];
    private readonly List<Touch> previous = [];
    private readonly List<Touch> begun = [];

    public void Watch(Collider collider) => watched.Add((collider, collider.Epoch));

    public void Step()
    {
        physics.Grid.Refresh();
        watched.RemoveAll(static entry => entry.Epoch != entry.Collider.Epoch);
        foreach ((Collider collider, _) in watched)
        {
            if (collider.Node.ListensForTouches && !collider.Shape.IsEmpty) FindTouches(collider);
        }
        ListChanges();

        // Delivered only now, because a callback may move, switch or destroy anything.
        foreach ((Touch touch, Message message) in reports) Deliver(touch, message);
        reports.Clear();
    }

    private static void Deliver(Touch touch, Message message)
    {
        if (!touch.IsValid) return;
        IReadOnlyList<Component> components = touch.Own.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning) components[i].Run(message, touch.Other);
        }
    }

    private void FindTouches(Collider own)
    {
        foreach (Collider other in physics.Grid.Near(own.Bounds.Grown(ContactEndGap), physics.LayersMetBy(own)))
        {
            var touch = new Touch(own, own.Epoch, other, other.Epoch, own.IsTrigger || other.IsTrigger);
            if (other.Node != own.Node && (touch.IsTrigger ? own.Shape.GapTo(other.Shape) <= 0 : IsContact(touch))) current.Add(touch);
        }
    }

    // Measured as walking is, by outlines from above: whatever stops a character, or lies under its feet, is in contact with it.
    private bool IsContact(in Touch touch)
    {
        if (!touch.Own.IsCharacter && !touch.Other.IsCharacter) return false;
        float gap = touch.Own.Shape.GroundGapTo(touch.Other.Shape);
        return gap <= ContactBeginGap || (gap <= ContactEndGap && previousSet.Contains(touch));
    }

    // Ends come first: stepping from one pad to the next closes the first one's panel before the second one's opens.
    private void ListChanges()
    {
        foreach (Touch touch in current)
        {
            if (!previousSet.Remove(touch)) begun.Add(touch);
        }
        foreach (Touch touch in previous)
        {
            if (previousSet.Remove(touch)) reports.Add((touch, touch.IsTrigger ? Message.TriggerEnd : Message.ContactEnd));
        }
        foreach (Touch touch in begun) reports.Add((touch, touch.IsTrigger ? Message.TriggerBegin : Message.ContactBegin));
        foreach (Touch touch in current) previousSet.Add(touch);

        previous.Clear();
        previous.AddRange(current);
        current.Clear();
        begun.Clear();
    }

    private readonly record struct Touch(Collider Own, int OwnEpoch, Collider Other, int OtherEpoch, bool IsTrigger)
    {
        public bool IsValid => Own.Epoch == OwnEpoch && Other.Epoch == OtherEpoch;

        public bool Equals(Touch other) => Own == other.Own && Other == other.Other
            && (OwnEpoch, OtherEpoch, IsTrigger) == (other.OwnEpoch, other.OtherEpoch, other.IsTrigger);

        public override int GetHashCode() => Own.InstanceId * ushort.MaxValue + Other.InstanceId;
    }
}
