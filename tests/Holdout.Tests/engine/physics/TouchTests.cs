/*
 * Checks the begin and end callbacks that triggers and solids send. A Listener on a node notes
 * each callback as a word; Heard runs two frames, returns the words and clears them, so a call
 * covers what happened since that listener was last read. The walker's own listener is read once,
 * at the end, and so returns its whole history.
 */
namespace Holdout.Tests;

public sealed class TouchTests : IDisposable
{
    private readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_tweened_object_sets_off_a_trigger_for_both_nodes()
    {
        Listener pad = Trigger().Node.Add<Listener>();
        Listener crate = scene.Box(-5, 0, 1, 1).Node.Add<Listener>();
        // The crate goes from x -5 to 5, right through the pad's span of -1 to 1.
        crate.Node.TweenX(5, 1);
        scene.Wait(1);

        Assert.Equal("enter leave", Heard(pad));
        Assert.Equal("enter leave", Heard(crate));
    }

    [Fact]
    public void Switching_reports_occupants_again_and_shrinking_to_nothing_reports_that_they_left()
    {
        BoxCollider trigger = Trigger();
        Listener pad = trigger.Node.Add<Listener>();
        CharacterController occupant = scene.Character(0, 0);
        Assert.Equal("enter", Heard(pad));
        Assert.Equal("", Heard(pad));

        // Off and on between frames yields a fresh enter and no leave.
        trigger.Enabled = false;
        trigger.Enabled = true;
        Assert.Equal("enter", Heard(pad));
        trigger.Node.LocalScale = Vector3.Zero;
        Assert.Equal("leave", Heard(pad));
        trigger.Node.LocalScale = Vector3.One;
        Assert.Equal("enter", Heard(pad));
        occupant.Node.SetActive(false);
        // An occupant that is switched off goes without a leave.
        Assert.Equal("", Heard(pad));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0.35f)]
    [InlineData(0.05f)]
    public void Pressing_against_a_solid_or_standing_on_a_low_one_is_one_contact(float height)
    {
        Listener solid = scene.Box(0, 2, 4, 2, height).Node.Add<Listener>();
        CharacterController walker = scene.Character(0, 0);
        Listener own = walker.Node.Add<Listener>();
        for (int i = 0; i < 40; i++)
        {
            // Four moves add up to 0.21, so the walker closes the 0.6 gap to the box's face at z 1
            // well within 40 frames. The step back in each fourth must not split the contact.
            walker.Move(new Vector3(0.01f, 0, i % 4 == 3 ? -0.03f : 0.08f));
            scene.Frames();
        }
        Assert.Equal("touch", Heard(solid));

        walker.Move(new Vector3(0, 0, -3));
        Assert.Equal("part", Heard(solid));
        Assert.Equal("touch part", Heard(own));
    }

    [Fact]
    public void A_callback_may_destroy_the_trigger_or_its_visitor()
    {
        Listener trap = Trigger().Node.Add<Listener>();
        Collider[] visitors = [scene.Character(-0.5f, 0), scene.Character(0.5f, 0), scene.Character(0, 0.8f)];
        int entered = 0;
        // The first visitor is destroyed and the second destroys the trap, so the third is not
        // reported.
        trap.Entered = visitor => (++entered == 1 ? visitor.Node : trap.Node).Destroy();

        Assert.Equal("enter enter", Heard(trap));
        // The two visitors left are found, and the array of visitors serves as the buffer.
        Assert.Equal(2, Physics.OverlapSphere(Vector3.UnitY, 5, ~0, visitors));
    }

    private BoxCollider Trigger()
    {
        BoxCollider box = scene.Box(0, 0, 2, 2);
        box.IsTrigger = true;
        return box;
    }

    private string Heard(Listener listener)
    {
        scene.Frames(2);
        string heard = string.Join(' ', listener.Events);
        listener.Events.Clear();
        return heard;
    }

    private sealed class Listener : Component
    {
        public List<string> Events { get; } = [];
        public Action<Collider>? Entered { get; set; }

        protected override void OnTriggerBegin(Collider other)
        {
            Events.Add("enter");
            Entered?.Invoke(other);
        }

        protected override void OnTriggerEnd(Collider other) => Events.Add("leave");

        protected override void OnContactBegin(Collider other) => Events.Add("touch");

        protected override void OnContactEnd(Collider other) => Events.Add("part");
    }
}
