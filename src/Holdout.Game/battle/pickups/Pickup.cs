namespace Holdout.Game;

/// <summary>Loot that lies where it fell until it is called, then homes in on the player and is credited.</summary>
public abstract class Pickup : Component
{
    protected const float DropHeight = 2.2f;

    private const float speed = 15;
    private const float ArrivalDistance = 0.5f;

    /// <summary>The model, which turns under the pickup.</summary>
    public Node Child = null!;

    /// <summary>The pickup is spoken for: it is flying to the player, or belongs to a pad.</summary>
    public bool IsPick;

    /// <summary>The angles that the model turns to as it takes off.</summary>
    protected virtual Vector3 FlightAngles => new(360, 360, 0);

    /// <summary>Starts the flight, from wherever its fall has brought it.</summary>
    public void FlyToPlayer()
    {
        if (IsPick) return;
        IsPick = true;
        Node.KillTweens();
        Node.Rotation = Quaternion.Identity;
        Child.TweenRotation(FlightAngles, 0.5f);
        StartRoutine(DoTraceMove());
    }

    /// <summary>Takes one from the pool and leaves it where the sweep at the level's end will find it.</summary>
    protected static T Spawn<T>(string template, Vector3 position, float scale, Vector3 angles) where T : Pickup
    {
        Node node = ResourcesManager.Instance.LoadObj(template);
        node.MountOn(MapManager.Instance.Node, scale);
        (node.Position, node.EulerAngles) = (position, angles);
        T pickup = node.Get<T>();
        pickup.IsPick = false;
        return pickup;
    }

    protected abstract void Credit();

    protected override void OnDisable()
    {
        Child.KillTweens();
        Child.LocalRotation = Quaternion.Identity;
    }

    private IEnumerator<Wait> DoTraceMove()
    {
        while (true)
        {
            Vector3 way = PlayerController.Instance.Node.Position.WithY(DropHeight) - Node.Position;
            if (way.Length() < ArrivalDistance) break;
            Node.Position += way.Normalized() * (speed * Time.FixedDelta);
            yield return Wait.NextFrame;
        }
        AudioMgr.Play(MusicAudio.GetCoins);
        Credit();
        ResourcesManager.Instance.RecycleObj(Node);
    }
}
