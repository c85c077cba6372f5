/*
 * Checks particles and trails by what reaches the camera: tests step a world, and Drawn collects
 * the effect quads into a fresh DrawList and reduces each to its centre. The constructor sets the
 * camera back at z -60, facing the action around the origin. Playing spawns a system that starts
 * as soon as it is enabled.
 */
namespace Holdout.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Camera camera = new();

    public ParticleTests() => test.Spawn(camera).Position = new Vector3(0, 0, -60);

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_system_emits_its_burst_and_its_rate_and_then_runs_out()
    {
        ParticleSystem system = Playing(new Emitter { Burst = 3, Rate = 10, Delay = 0.25f, Duration = 0.5f, Life = 1 });

        test.Wait(0.2);
        Assert.Empty(Drawn());
        test.Wait(0.8);
        // Emission runs from 0.25 to 0.75 seconds: 3 at once and 10 × 0.5 over time. At 1 second
        // none has reached its life of 1; by 1.8 the last, born by 0.75, is gone.
        Assert.Equal(3 + 5, Drawn().Length);
        Assert.True(system.IsPlaying);
        test.Wait(0.8);
        Assert.Empty(Drawn());
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Pausing_and_stopping_reach_the_systems_beneath()
    {
        ParticleSystem parent = Playing();
        parent.Node.AddChild("Child").Add(new ParticleSystem(new Emitter { Rate = 10, Life = 2, Speed = 1 }));
        parent.Play();
        test.Wait(0.55);
        Vector3[] before = Drawn();

        parent.Pause();
        test.Wait(1);
        Assert.Equal(before, Drawn());
        parent.Play();
        test.Wait(0.2);
        // 0.75 seconds of play at 10 a second make 7; the paused second does not count.
        Assert.Equal(7, Drawn().Length);
        parent.Stop();
        test.Wait(0.5);
        Assert.Equal(7, Drawn().Length);
        parent.Stop(clear: true);
        Assert.Empty(Drawn());
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void Only_local_particles_move_with_their_node(bool worldSpace, float expectedX)
    {
        ParticleSystem system = Playing(new Emitter { Burst = 1, Life = 2, Speed = 3, Gravity = 2, WorldSpace = worldSpace });

        system.Node.Position = new Vector3(5, 0, 0);
        test.Wait(1);

        // Height after a second is 3 - 2/2 = 2. The burst left before the node moved, so
        // world-space particles stay at X 0.
        Near.Equal(new Vector3(expectedX, 2, 0), Assert.Single(Drawn()));
    }

    [Fact]
    public void Debris_comes_to_rest_on_the_floor()
    {
        Playing(new Emitter { Burst = 8, Life = 9, Offset = Vector3.UnitY, Cone = (0, 180), Speed = 6, Gravity = 20, Bounces = true });

        test.Wait(2);
        Vector3[] resting = Drawn();
        test.Wait(1);

        // Life 9 outlasts the three seconds, so the same debris is compared.
        Assert.Equal(resting, Drawn());
        Assert.All(resting, place => Assert.InRange(place.Y, 0, 0.15f));
    }

    [Fact]
    public void Particles_allocate_nothing_and_leave_the_rules_random_numbers_alone()
    {
        ParticleSystem system = Playing(new Emitter { Burst = 20, Rate = 100, Cone = (0, 90), Speed = (1, 2) });
        // Warm-up, so that first-time allocations are not counted.
        test.Wait(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
        {
            system.Play();
            test.World.Step();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A new generator with the same seed matches as long as the particles drew nothing from
        // World.Random.
        Assert.Equal(new Random(test.World.Platform.Seed).Next(), test.World.Random.Next());
    }

    [Fact]
    public void A_trail_reaches_back_for_its_time_and_is_forgotten_on_reuse()
    {
        Node node = test.Spawn(new TrailRenderer(0.1f));
        for (int frame = 0; frame < 10; frame++)
        {
            node.Position += Vector3.UnitX;
            test.Frames();
        }
        // The node moves one unit a frame, so each quad spans one unit and has its centre on a
        // half, newest first.
        Assert.Equal([9.5f, 8.5f, 7.5f, 6.5f, 5.5f], Drawn().Select(centre => MathF.Round(centre.X, 1)));

        node.SetActive(false);
        node.Position = Vector3.Zero;
        node.SetActive(true);
        Assert.Empty(Drawn());
    }

    private ParticleSystem Playing(params Emitter[] emitters) =>
        test.Spawn(new ParticleSystem(emitters) { PlayOnEnable = true }).Get<ParticleSystem>();

    /// <summary>The centres of the quads that the camera sees.</summary>
    private Vector3[] Drawn()
    {
        var list = new DrawList();
        list.Begin(camera);
        test.World.Graphics.Collect(list);
        // Vertices 0 and 2 are opposite corners, so their mean is the centre.
        return [.. list.Effects.Vertices.ToArray().Chunk(4).Select(quad => (quad[0].Position + quad[2].Position) / 2)];
    }
}
