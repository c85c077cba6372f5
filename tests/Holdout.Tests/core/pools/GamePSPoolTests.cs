/*
 * Follows particle effects from request to return through GamePSPool, which takes its copies from
 * a SpawnPool with one template, "Smoke". PlayHeld or Lend hands out a request or a lease,
 * LateUpdateFrame moves the pool on by the time given, and Recycle, GiveBack or RecycleAll ends
 * the effect. The tests call LateUpdateFrame themselves, so nothing shows until they do.
 */
namespace Holdout.Tests;

public sealed class GamePSPoolTests : IDisposable
{
    /// <summary>
    /// A quarter is exact in binary, so delays and lifetimes made of whole steps add up without
    /// rounding error.
    /// </summary>
    private const float Step = 0.25f;

    private readonly TestWorld test = new();
    private readonly SpawnPool copies;
    private readonly GamePSPool pool;

    public GamePSPoolTests()
    {
        copies = test.World.Root.AddChild(GamePSPool.PoolName).Add<SpawnPool>();
        copies.Templates.Add("Smoke", () =>
        {
            // Runs for each copy that has to be built. The tests look up both the AniEvent and the
            // particle system on it.
            var smoke = new Node();
            smoke.Add<AniEvent>();
            smoke.AddParticles(new Emitter { Rate = 10 });
            return smoke;
        });
        pool = GamePSPool.Instance;
        pool.Init();
    }

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Each character is the state before one more step, so the first is hidden even without a
    /// delay. With a delay of 0.5 and a lifetime of 1, two steps pass in waiting, the third shows
    /// the effect, and it stays for four checks, or one second. A lifetime of 0 still shows for one
    /// step.
    /// </summary>
    [Theory]
    [InlineData(0, 0, ".#..")]
    [InlineData(0.5f, 1, "...####..")]
    [InlineData(0, GamePSParam.UntilRecycled, ".########")]
    public void An_effect_shows_from_its_delay_to_the_end_of_its_lifetime(float delay, float lifetime, string shownByStep)
    {
        Node effect = GamePSPool.PlayHeld("Smoke", lifetime, Vector3.Zero, delay: delay).psTrans!;
        ParticleSystem particles = effect.FindInChildren<ParticleSystem>()!;

        foreach (char shown in shownByStep)
        {
            Assert.Equal((shown == '#', shown == '#'), (effect.ActiveInHierarchy, particles.IsPlaying));
            pool.LateUpdateFrame(Step);
        }
    }

    [Fact]
    public void The_pose_is_local_to_the_parent_and_a_reused_copy_has_left_it()
    {
        Node parent = test.World.Root.AddChild("Door", new Vector3(10, 0, 0));
        GamePSParam first = GamePSPool.PlayHeld("Smoke", 1, Vector3.UnitY, scale: 2, rotation: new Vector3(0, 90, 0), parent: parent);
        Node effect = first.psTrans!;
        pool.LateUpdateFrame(Step);
        // The point (0, 0, 1) is scaled to (0, 0, 2), turned to (2, 0, 0), raised by 1 and moved
        // by the parent's 10.
        Near.Equal(new Vector3(12, 1, 0), effect.TransformPoint(Vector3.UnitZ));

        pool.Recycle(first);
        GamePSParam second = GamePSPool.PlayHeld("Smoke", 1, Vector3.UnitY);
        // The first request comes back a second time when its copy already serves the second,
        // which must keep it.
        pool.Recycle(first);
        pool.LateUpdateFrame(Step);

        Assert.Same(effect, second.psTrans);
        Assert.True(effect.ActiveInHierarchy);
        Near.Equal(new Vector3(0, 1, 1), effect.TransformPoint(Vector3.UnitZ));
    }

    [Fact]
    public void A_stale_give_back_leaves_alone_the_next_borrower_of_the_same_request_and_copy()
    {
        GamePSLease first = pool.Lend("Smoke", Vector3.Zero, Vector3.One, Vector3.Zero, clearsTrail: false)!.Value;
        pool.GiveBack(first);
        GamePSLease second = pool.Lend("Smoke", Vector3.UnitX, Vector3.One, Vector3.Zero, clearsTrail: false)!.Value;
        // Request and copy are the same objects in both leases, so comparing those two cannot tell
        // a stale lease from the current one.
        Assert.Equal((first.Request, first.Copy), (second.Request, second.Copy));

        pool.GiveBack(first);
        pool.LateUpdateFrame(Step);
        Assert.Equal((1, true), (pool.InFlight, second.Copy.ActiveInHierarchy));

        pool.GiveBack(second);
        Assert.Equal((0, false), (pool.InFlight, second.Request.psTrans is { ActiveInHierarchy: true }));
    }

    [Fact]
    public void A_projectile_placed_at_launch_is_not_put_back_by_the_late_step()
    {
        GamePSParam shot = GamePSPool.PlayHeld("Smoke", GamePSParam.UntilRecycled, Vector3.UnitY);
        // Place applies the pose at once. The late step must then leave it alone, or the move on
        // the next line would be undone.
        pool.Place(shot);
        shot.psTrans!.Position += Vector3.UnitX;

        pool.LateUpdateFrame(Step);

        Near.Equal(new Vector3(1, 1, 0), shot.psTrans.Position);
    }

    [Fact]
    public void Recycling_all_ends_waiting_showing_and_destroyed_effects()
    {
        Node doomed = test.Spawn();
        GamePSPool.PlayHeld("Smoke", 5, Vector3.Zero);
        GamePSPool.PlayHeld("Smoke", 5, Vector3.Zero, parent: doomed);
        GamePSPool.PlayHeld("Smoke", 5, Vector3.Zero, delay: 3);
        pool.LateUpdateFrame(Step);
        // Destroying the parent takes the second copy with it while its request is still in
        // flight; the third is still waiting out its delay.
        doomed.Destroy();

        pool.RecycleAll();

        Assert.Equal(0, pool.InFlight);
        Assert.Empty(test.World.Root.FindAllInChildren<ParticleSystem>());
    }

    [Fact]
    public void An_unknown_effect_is_logged_and_not_tracked()
    {
        Assert.Null(pool.PlayPS(new GamePSParam("Fog", 1, Vector3.Zero)));
        Assert.Equal(["No this PS : Fog"], test.TakeErrors());
        Assert.Equal(0, pool.InFlight);
    }

    [Fact]
    public void Particles_obey_the_game_pause_and_clip_events()
    {
        GamePSParam smoke = GamePSPool.PlayHeld("Smoke", 5, Vector3.Zero);
        pool.LateUpdateFrame(Step);
        AniEvent clipEvents = smoke.psTrans!.Get<AniEvent>();

        pool.GamePause(true);
        Assert.False(smoke.ps!.IsPlaying);
        pool.GamePause(false);
        Assert.True(smoke.ps.IsPlaying);
        // The two event names differ only in case: "Play" stops the particles and "play" starts
        // them.
        clipEvents.Play("Play");
        Assert.False(smoke.ps.IsPlaying);
        clipEvents.Play("play");
        Assert.True(smoke.ps.IsPlaying);
    }
}
