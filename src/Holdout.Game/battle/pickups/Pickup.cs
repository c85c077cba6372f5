namespace Holdout.Game;

/// <summary>
/// Loot that lies where it fell until it is called, then homes in on the player and is credited. At a level's end it is
/// credited at once, wherever it is, and its flight only shows it coming.
/// </summary>
public abstract class Pickup : Component
{
    protected const float DropHeight = 2.2f;

    private const float speed = 15;
    private const float ArrivalDistance = 0.5f;

    /// <summary>The model, which turns under the pickup.</summary>
    public Node Child = null!;

    /// <summary>The pickup is spoken for: it is flying to the player, or belongs to a pad.</summary>
    public bool IsPick;

    private bool isFlying;

    /// <summary>Credited before it arrives; the purse's counter waits for it.</summary>
    private bool isGrantedAhead;

    /// <summary>The angles that the model turns to as it takes off.</summary>
    protected virtual Vector3 FlightAngles => new(360, 360, 0);

    /// <summary>Starts the flight, from wherever its fall has brought it.</summary>
    public void FlyToPlayer()
    {
        if (IsPick) return;
        IsPick = isFlying = true;
        Node.KillTweens();
        Node.Rotation = Quaternion.Identity;
        Child.TweenRotation(FlightAngles, 0.5f);
        StartRoutine(DoTraceMove());
    }

    /// <summary>
    /// The level is over: credits the pickup now, lying or already on its way, and sends it to the player. A quit or a crash
    /// before it arrives cannot lose it, once the caller has saved.
    /// </summary>
    public void GrantAhead()
    {
        if (isGrantedAhead || IsPick && !isFlying) return;
        FlyToPlayer();
        isGrantedAhead = true;
        Grant();
        Hold(1);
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

    /// <summary>Adds it to the purse and to the totals of the map and the level.</summary>
    protected abstract void Grant();

    /// <summary>Shows its arrival: the purse's counter and the figure over the player.</summary>
    protected abstract void ShowArrival();

    /// <param name="sign">+1 to keep it off the purse's counter until it arrives, -1 to let it on.</param>
    protected abstract void Hold(int sign);

    protected override void OnDisable()
    {
        Child.KillTweens();
        Child.LocalRotation = Quaternion.Identity;
        if (isGrantedAhead) Hold(-1);
        isFlying = isGrantedAhead = false;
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
        if (isGrantedAhead) Hold(-1);
        else Grant();
        isFlying = isGrantedAhead = false;
        ShowArrival();
        ResourcesManager.Instance.RecycleObj(Node);
    }
}
