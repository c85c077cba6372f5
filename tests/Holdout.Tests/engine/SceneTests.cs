/*
 * Checks the life cycle of components and nodes: callback order, routines, timed calls, transforms
 * and pooling. The class is itself a TestWorld, so Spawn, Frames and Wait act on a world that
 * xUnit creates anew for each case. Recorder writes name.step entries into a list, usually the
 * shared steps; routines and timed calls add their own, and tests compare the list with the
 * expected order after stepping the world.
 */
namespace Holdout.Tests;

public sealed class SceneTests : TestWorld
{
    private readonly List<string> steps = [];

    [Fact]
    public void A_scene_wakes_whole_before_anything_starts_and_then_steps_in_order()
    {
        var scene = new Node();
        scene.Add(new Recorder("a", steps));
        scene.AddChild("child").Add(new Recorder("b", steps));
        // Until the scene hangs below the root, adding components calls nothing.
        Assert.Empty(steps);

        World.Root.AddChild(scene);
        Frames(2);

        // The first of the two frames holds no fixed step; the second holds one, run before its
        // frame callbacks.
        Assert.Equal(
            "a.wake b.wake a.enable b.enable a.start b.start a.frame b.frame a.late b.late "
            + "a.fixed b.fixed a.frame b.frame a.late b.late", string.Join(' ', steps));
    }

    [Fact]
    public void Start_runs_once_and_only_on_an_active_object()
    {
        Node parent = Spawn();
        parent.AddChild("child").Add(new Recorder("a", steps));
        parent.SetActive(false);
        Frames(5);
        // Starting waits for a frame on an active object, so five frames on an inactive one add
        // nothing.
        Assert.Equal(["a.wake", "a.enable", "a.disable"], steps);

        for (int i = 0; i < 2; i++)
        {
            parent.SetActive(true);
            Frames();
            parent.SetActive(false);
        }
        Assert.Single(steps, "a.start");
        Assert.Equal(2, steps.Count(step => step == "a.frame"));
    }

    [Fact]
    public void A_second_has_sixty_frames_and_fifty_fixed_steps_and_a_held_world_has_none()
    {
        Spawn(new Recorder("a", steps));
        Wait(1);
        World.IsHeld = true;
        Wait(1);

        Assert.Equal((60, 50), (steps.Count(step => step == "a.frame"), steps.Count(step => step == "a.fixed")));
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        Spawn(new Thrower(), new Recorder("a", steps));
        Frames();

        Assert.Contains("a.frame", steps);
        Assert.Contains("boom", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_wait_and_stops_with_its_object_while_a_timed_call_does_not()
    {
        IEnumerator<Wait> Count()
        {
            while (true)
            {
                steps.Add("tick");
                yield return Engine.Wait.Seconds(0.5f);
            }
        }
        // An empty list of its own keeps the owner's callbacks out of steps.
        var owner = new Recorder("a", []);
        Spawn(owner);
        owner.StartRoutine(Count());
        owner.CallAfter(2, () => steps.Add("call"));
        Assert.Equal(["tick"], steps);

        Wait(1);
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        Wait(2);
        // Ticks come at 0, 0.5 and 1 second. Reactivating does not revive the routine, but the
        // call due at 2 seconds arrives.
        Assert.Equal(["tick", "tick", "tick", "call"], steps);
    }

    [Theory]
    [InlineData("midway")]
    [InlineData("ended")]
    [InlineData("stopped with its object")]
    public void A_kept_routine_starts_again_as_a_new_one_would_and_runs_once_a_frame(string whenStartedAgain)
    {
        IEnumerator<Wait> Count(string name)
        {
            for (int i = 0; i < 3; i++)
            {
                steps.Add($"{name}{i}");
                yield return Engine.Wait.Seconds(0.5f);
            }
        }
        var owner = new Recorder("a", []);
        Spawn(owner);
        Routine kept = owner.StartRoutine(Count("a"));
        // At 0.75 seconds a0 and a1 have run and a2 is pending; by 2 seconds the routine has
        // ended.
        Wait(whenStartedAgain == "ended" ? 2 : 0.75);
        if (whenStartedAgain == "stopped with its object") owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        int before = steps.Count;

        Assert.Same(kept, owner.StartRoutine(Count("b"), kept));
        Assert.Same(kept, owner.StartRoutine(Count("c"), kept));
        Wait(2);
        // Each start runs to its first wait at once, so b0 is recorded before c takes the handle
        // over and b1 is dropped.
        Assert.Equal(["b0", "c0", "c1", "c2"], steps[before..]);
        Assert.False(kept.IsRunning);
        var other = new Recorder("b", []);
        Spawn(other);
        // A handle kept from one component is not reused by another.
        Assert.NotSame(kept, other.StartRoutine(Count("d"), kept));
    }

    [Fact]
    public void Transforms_are_left_handed_and_reparenting_keeps_the_world_placement()
    {
        Node parent = Spawn();
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 0, 0), new(0, 90, 0), new(2));
        Node child = parent.AddChild("child", new Vector3(0, 0, 1));
        child.LocalEulerAngles = new Vector3(30, 10, 350);
        // The parent doubles the child's offset and its 90 degree turn carries +Z to +X: 1 + 2 =
        // 3.
        Near.Equal(new(3, 0, 0), child.Position);

        child.SetParent(null);
        Near.Equal(new(3, 0, 0), child.LocalPosition);
        // Yaw is applied last, so the parent's 90 simply adds to the child's 10.
        Near.Equal(new(30, 100, 350), child.LocalEulerAngles);
        Near.Equal(new(2), child.LocalScale);
        Near.Equal(new(45, 270, 0), Rotations.Look(new Vector3(-1, -1, 0)).ToEuler());
    }

    [Fact]
    public void A_pool_reuses_a_copy_once_however_often_it_is_given_back_and_in_its_first_pose()
    {
        var pool = new SpawnPool();
        pool.Templates.Add("crate", () => new Node());
        Spawn(pool);
        Node first = pool.Take("crate")!;
        first.TweenScale(3, 1);
        Wait(0.5);
        pool.GiveBack(first);
        pool.GiveBack(first);

        // The second GiveBack must not store the node twice, or both calls to Take would return
        // it.
        Assert.Same(first, pool.Take("crate"));
        Assert.NotSame(first, pool.Take("crate"));
        // Had the scale tween survived the return, this second would carry it on towards 3.
        Wait(1);
        Assert.Equal(Vector3.One, first.LocalScale);
        Assert.Null(pool.Take("barrel"));
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }

    private sealed class Recorder(string name, List<string> steps) : Component
    {
        protected override void OnWake() => steps.Add($"{name}.wake");
        protected override void OnEnable() => steps.Add($"{name}.enable");
        protected override void OnStart() => steps.Add($"{name}.start");
        protected override void OnFixedStep() => steps.Add($"{name}.fixed");
        protected override void OnFrame() => steps.Add($"{name}.frame");
        protected override void OnLateFrame() => steps.Add($"{name}.late");
        protected override void OnDisable() => steps.Add($"{name}.disable");
    }
}
