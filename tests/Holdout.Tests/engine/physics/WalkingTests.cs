namespace Holdout.Tests;

public sealed class WalkingTests : IDisposable
{
    private readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_character_slides_along_a_wall_of_many_pieces_without_catching()
    {
        for (int x = -2; x < 12; x++) scene.Box(x, 1, 1, 1);
        CharacterController walker = scene.Character(0, 0);
        for (int i = 0; i < 200; i++) walker.Move(new Vector3(0.02f, -1, 0.15f));

        Near.Equal(new Vector3(4, 0, 0.1f), walker.Node.Position, 0.01f);
    }

    [Fact]
    public void A_dash_passes_pads_triggers_and_ignored_layers_and_stops_at_the_thinnest_wall()
    {
        scene.Box(0, 2, 2, 2, height: 0.2f);
        scene.Box(0, 4, 2, 1).IsTrigger = true;
        scene.Character(0, 6, layer: 5);
        Physics.IgnoreCollisions(5, 0);
        scene.Box(0, 10, 0.01f, 8).Node.EulerAngles = new Vector3(0, 90, 0);
        CharacterController walker = scene.Character(0, 0);

        walker.Move(new Vector3(0, 0, 50));
        Near.Equal(new Vector3(0, 0, 9.595f), walker.Node.Position);
    }

    [Fact]
    public void A_gap_narrower_than_a_character_stops_it_and_one_caught_in_a_wall_gets_out()
    {
        scene.Box(-1.37f, 2, 2, 0.1f);
        scene.Box(1.37f, 2, 2, 0.1f);
        CharacterController walker = scene.Character(0.1f, 0);
        for (int i = 0; i < 100; i++) walker.Move(new Vector3(0, 0, 0.2f));
        Assert.InRange(walker.Node.Position.Z, 1.5f, 1.9f);

        walker.Node.Position = new Vector3(20, 0, -0.1f);
        scene.Box(20, 0, 4, 1);
        for (int i = 0; i < 30; i++) walker.Move(new Vector3(0, 0, 0.02f));
        Near.Equal(new Vector3(20, 0, -0.9f), walker.Node.Position);
    }

    [Fact]
    public void A_crowd_born_on_one_spot_spreads_out_is_held_by_a_shut_door_and_pours_through_a_narrow_one()
    {
        scene.Box(-20.6f, 0, 40, 0.1f);
        scene.Box(20.6f, 0, 40, 0.1f);
        BoxCollider door = scene.Box(0, 0, 1.2f, 0.1f);
        CharacterController[] crowd = [.. Enumerable.Range(0, 100).Select(_ => scene.Character(0, -6))];

        Press(steps: 500);
        Assert.All(crowd, one => Assert.True(one.Node.Position.Z < -0.44f));
        float closest = crowd.Min(a => crowd.Where(b => b != a).Min(b => Vector3.Distance(a.Node.Position, b.Node.Position)));
        Assert.InRange(closest, 1.5f * PhysicsScene.Radius, 2.1f * PhysicsScene.Radius);

        door.Enabled = false;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Press(steps: 2000);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(crowd, one => Assert.True(one.Node.Position.Z > 0));

        void Press(int steps)
        {
            for (int i = 0; i < steps; i++)
            {
                foreach (CharacterController one in crowd)
                {
                    var goal = new Vector3(0, 0, one.Node.Position.Z < 0 ? 0.5f : 20);
                    one.Move((goal - one.Node.Position).Normalized() * 0.06f);
                }
            }
        }
    }

    [Fact]
    public void A_body_moves_evenly_every_frame_is_blocked_and_coasts_to_rest()
    {
        scene.Box(5.5f, 0, 1, 20);
        Node node = scene.Place(new CapsuleCollider { Centre = Vector3.UnitY }, Vector3.Zero).Node;
        RigidBody body = node.Add(new RigidBody { Velocity = new Vector3(6, 0, 0) });
        for (int frame = 1; frame <= 12; frame++)
        {
            scene.Frames();
            Near.Equal(new Vector3(0.1f * frame, 0, 0), node.Position);
        }
        scene.Wait(1);
        Near.Equal(new Vector3(4.5f, 0, 0), node.Position);

        (body.Velocity, body.Damping) = (new Vector3(-10, 0, 0), 5);
        scene.Wait(3);
        Near.Equal(new Vector3(2.5f, 0, 0), node.Position, 0.01f);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }
}
