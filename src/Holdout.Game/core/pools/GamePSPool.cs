namespace Holdout.Game;

/// <summary>Serves effects and bullets by name: places each after its delay and takes it back after its lifetime.</summary>
public sealed class GamePSPool : ComponentSingletonBase<GamePSPool>
{
    public const string PoolName = "GamePSPool";

    private const float NotWaiting = -1;

    private readonly List<GamePSParam> PSList = [];

    // Shots, casings and hits come by the hundred in a fight, so their spent requests are used again.
    private readonly Stack<GamePSParam> spareRequests = [];
    private SpawnPool psPool = null!;

    /// <summary>How many effects are waiting or showing.</summary>
    public int InFlight => PSList.Count;

    /// <summary>
    /// Requests an effect at a uniform scale, for a caller that holds on to the request to place, move or end the effect: the
    /// request is the caller's own and never goes to another effect. With a parent, the position and the Euler angles are local
    /// to it.
    /// </summary>
    public static GamePSParam PlayHeld(
        string name, float lifetime, Vector3 position, float scale = 1, Vector3? rotation = null, Node? parent = null, float delay = 0)
    {
        var request = new GamePSParam(name, lifetime, parent, delay, position, new Vector3(scale), rotation ?? Vector3.Zero);
        Instance.PlayPS(request);
        return request;
    }

    /// <summary>
    /// Requests an effect that nobody holds on to, as <see cref="PlayHeld"/> does, from a spare request that goes back to the
    /// spares when the effect ends.
    /// </summary>
    public static void PlayUnheld(
        string name, float lifetime, Vector3 position, float scale = 1, Vector3? rotation = null, Node? parent = null, float delay = 0)
    {
        GamePSPool pool = Instance;
        GamePSParam request = pool.Spare(name, lifetime, parent, delay, position, new Vector3(scale), rotation ?? Vector3.Zero);
        if (pool.PlayPS(request) is null) pool.Release(request);
    }

    /// <summary>
    /// Lends a spare request for a projectile, placed now because it may move before the next late step, that lives until its
    /// borrower gives it back with <see cref="GiveBack"/>. Nothing when the projectile has no template.
    /// </summary>
    public GamePSLease? Lend(string name, Vector3 position, Vector3 scale, Vector3 rotation, bool clearsTrail)
    {
        GamePSParam request = Spare(name, GamePSParam.UntilRecycled, null, 0, position, scale, rotation);
        request.needClearTrail = clearsTrail;
        if (PlayPS(request) is null)
        {
            Release(request);
            return null;
        }
        Place(request);
        return new GamePSLease(request, request.lending);
    }

    /// <summary>
    /// Ends a lent projectile and takes its request back. A borrower that gives it back twice, or after the pool was cleared,
    /// finds the request gone back already and perhaps lent again, to the same name and with the same copy: the lease tells
    /// the lendings apart, and the other borrower's projectile flies on.
    /// </summary>
    public void GiveBack(GamePSLease lease)
    {
        if (lease.IsCurrent) Recycle(lease.Request);
    }

    /// <summary>A request that goes back to the spares when its effect ends, made over from a spare when there is one.</summary>
    private GamePSParam Spare(string name, float lifetime, Node? parent, float delay, Vector3 position, Vector3 scale, Vector3 rotation)
    {
        GamePSParam request = spareRequests.TryPop(out GamePSParam? spare)
            ? spare.Renew(name, lifetime, parent, delay, position, scale, rotation)
            : new GamePSParam(name, lifetime, parent, delay, position, scale, rotation);
        request.isPoolsOwn = true;
        return request;
    }

    private void Release(GamePSParam request)
    {
        request.lending++;
        spareRequests.Push(request);
    }

    public override void Init()
    {
        psPool = World.Current.Pools[PoolName];
        PSList.Clear();
    }

    /// <summary>Builds spare copies until so many wait on the shelf.</summary>
    public void Prepare(string name, int count) => psPool.Prepare(name, count);

    /// <summary>Takes a copy for the request and returns it. It stays switched off until it is placed.</summary>
    public Node? PlayPS(GamePSParam psParam)
    {
        if (psPool.Take(psParam.psName) is not { } effect)
        {
            Log.Error("No this PS : " + psParam.psName);
            return null;
        }

        psParam.psTrans = effect;
        psParam.ps = effect.FindInChildren<ParticleSystem>();
        psParam.anim = effect.Find<Animator>();
        psParam.anim?.Speed = psParam.animSpeed;
        psParam.recycleCountTime = psParam.delayCountTime = 0;
        effect.SetActive(false);
        PSList.Add(psParam);
        return effect;
    }

    /// <summary>Places and starts a waiting effect now. Projectiles need this, because they may move before the next late step.</summary>
    public void Place(GamePSParam psParam)
    {
        if (psParam.psTrans is not { } effect || psParam.delayTime < 0) return;
        if (psParam.psParent is { } parent) effect.SetParent(parent, keepWorldPlacement: false);
        effect.LocalPosition = psParam.m_pos;
        effect.LocalScale = psParam.m_scale;
        effect.LocalEulerAngles = psParam.m_rotate;
        effect.SetActive(true);
        psParam.ps?.Play();
        if (psParam.needClearTrail) Util.DoForAllChild(effect, static child => child.Find<TrailRenderer>()?.Clear());
        psParam.delayTime = NotWaiting;
    }

    /// <summary>Ends an effect at once; harmless for one that has already ended.</summary>
    public void Recycle(GamePSParam? psParam)
    {
        if (psParam?.psTrans is not { } effect) return;

        // A copy that was destroyed with its parent cannot be reused, but its request must still leave the list.
        if (!effect.IsDestroyed) psPool.GiveBack(effect, Node);
        PSList.Remove(psParam);
        psParam.psParent = psParam.psTrans = null;
        psParam.ps = null;
        psParam.delayTime = NotWaiting;
        if (psParam.isPoolsOwn) Release(psParam);
    }

    public void RecycleAll()
    {
        for (int i = PSList.Count - 1; i >= 0; i--) Recycle(PSList[i]);
    }

    public void LateUpdateFrame(float t)
    {
        for (int i = PSList.Count - 1; i >= 0; i--)
        {
            GamePSParam request = PSList[i];
            if (request.delayTime >= 0)
            {
                if (request.delayTime > request.delayCountTime) request.delayCountTime += t;
                else Place(request);
            }
            else if (request.recycleTime >= 0)
            {
                request.recycleCountTime += t;
                if (request.recycleTime <= request.recycleCountTime) Recycle(request);
            }
        }
    }

    public void GamePause(bool isPause)
    {
        for (int i = PSList.Count - 1; i >= 0; i--)
        {
            GamePSParam request = PSList[i];
            if (isPause) request.ps?.Pause();
            else request.ps?.Play();
            request.anim?.Speed = isPause ? 0 : request.animSpeed;
        }
    }
}
