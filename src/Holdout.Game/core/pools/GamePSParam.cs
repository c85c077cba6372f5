namespace Holdout.Game;

/// <summary>A request for one effect, which also holds its running state and is the caller's handle on it.</summary>
public sealed class GamePSParam(
    string name, float recycletime, Node? psParent, float delaytime, Vector3 pos, Vector3 scale, Vector3 rotate, float animspeed = 1)
{
    /// <summary>The lifetime of an effect that its owner recycles.</summary>
    public const float UntilRecycled = -1;

    public string psName = name;
    public Node? psParent = psParent;

    /// <summary>Seconds from the placement until the effect goes back to the pool; negative for never.</summary>
    public float recycleTime = recycletime;

    /// <summary>Seconds until the placement; negative once placed or recycled.</summary>
    public float delayTime = delaytime;
    public Node? psTrans;
    public ParticleSystem? ps;
    public Animator? anim;
    public float animSpeed = animspeed;
    public Vector3 m_pos = pos;
    public Vector3 m_scale = scale;
    public Vector3 m_rotate = rotate;
    public float recycleCountTime = -1;
    public float delayCountTime;
    public bool needClearTrail;

    /// <summary>Set on a request that nobody but the pool holds, which the pool takes back as a spare when its effect ends.</summary>
    internal bool isPoolsOwn;

    /// <summary>How many times the request has gone back to the pool's spares: a lease remembers the count it was lent at.</summary>
    internal int lending;

    public GamePSParam(string name, float recycletime, Node? psParent, float animspeed = 1)
        : this(name, recycletime, psParent, 0, Vector3.Zero, Vector3.One, Vector3.Zero, animspeed)
    {
    }

    public GamePSParam(string name, float recycletime, Vector3 pos) : this(name, recycletime, null, 0, pos, Vector3.One, Vector3.Zero)
    {
    }

    /// <summary>Makes a spent request over into a new one, as the first constructor would make it.</summary>
    internal GamePSParam Renew(string name, float recycletime, Node? parent, float delaytime, Vector3 pos, Vector3 scale, Vector3 rotate)
    {
        (psName, psParent, recycleTime, delayTime, animSpeed) = (name, parent, recycletime, delaytime, 1);
        (m_pos, m_scale, m_rotate) = (pos, scale, rotate);
        (psTrans, ps, anim) = (null, null, null);
        (recycleCountTime, delayCountTime, needClearTrail, isPoolsOwn) = (-1, 0, false, false);
        return this;
    }
}
