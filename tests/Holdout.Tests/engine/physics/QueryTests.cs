/*
 * Checks the static Physics queries against geometry worked out by hand or by brute force. Each
 * test fills a PhysicsScene and queries it straight away, without stepping a frame, so a query
 * must already see colliders that have just been added, moved or switched. Dispose ends the scene
 * after each case.
 */
namespace Holdout.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData("box", 9)]
    [InlineData("turned box", 8.5858f)]
    [InlineData("box laid flat", 7)]
    [InlineData("sphere", 8.2679f)]
    [InlineData("capsule", 9)]
    public void A_ray_meets_the_surface_of_each_scaled_shape(string shape, float distance)
    {
        Collider collider = scene.Place<Collider>(shape switch
        {
            "sphere" => new SphereCollider { Radius = 1 },
            "capsule" => new CapsuleCollider { Radius = 0.5f, Height = 3 },
            _ => new BoxCollider { Size = new Vector3(1, 3, 1) },
        }, new Vector3(0, 0.5f, 10));
        collider.Node.LocalScale = new Vector3(2);
        if (shape == "turned box") collider.Node.EulerAngles = new Vector3(0, 45, 0);
        if (shape == "box laid flat") collider.Node.EulerAngles = new Vector3(90, 0, 0);

        // The direction has length 5, yet hit.Point must come out in world units. Scaled by 2, the
        // box has half width 1 (10 - 1 = 9), half diagonal 1.4142 when turned and half height 3
        // when flat. The sphere has radius 2 and its centre 1 below the ray: 10 - √(4 - 1) =
        // 8.2679.
        Assert.True(Physics.Raycast(new Vector3(0, 1.5f, 0), new Vector3(0, 0, 5), float.PositiveInfinity, ~0, out RayHit hit));
        Assert.Same(collider, hit.Collider);
        Near.Equal(new Vector3(0, 1.5f, distance), hit.Point);
        Assert.False(Physics.Raycast(new Vector3(0, 1.5f, 0), Vector3.UnitZ, distance - 0.01f, ~0, out _));
        // The tallest shapes end at 0.5 + 3 = 3.5, just below this ray.
        Assert.False(Physics.Raycast(new Vector3(0, 3.6f, 0), Vector3.UnitZ, 20, ~0, out _));
    }

    [Fact]
    public void A_ray_skips_what_it_starts_in_and_other_layers_but_not_triggers()
    {
        scene.Character(0, 0);
        CharacterController other = scene.Character(0, 2, layer: 3);
        BoxCollider trigger = scene.Box(0, 4, 1, 1);
        trigger.IsTrigger = true;
        BoxCollider floor = scene.Box(0, 0, 500, 500, height: 0);

        // The ray starts inside the first character, which is skipped. Mask 1 holds layer 0 alone,
        // so the character on layer 3 drops out and the trigger is met.
        Assert.Same(other, FirstHit(Vector3.UnitZ, ~0));
        Assert.Same(trigger, FirstHit(Vector3.UnitZ, 1));
        Assert.Same(floor, FirstHit(-Vector3.UnitY, 1));
        Assert.Null(FirstHit(Vector3.Zero, ~0));

        static Collider? FirstHit(Vector3 direction, int mask) =>
            Physics.Raycast(Vector3.UnitY, direction, 10, mask, out RayHit hit) ? hit.Collider : null;
    }

    [Fact]
    public void Queries_see_every_change_at_once()
    {
        SphereCollider ball = scene.Place(new SphereCollider(), Vector3.Zero);
        Node parent = scene.Spawn();
        ball.Node.SetParent(parent);
        Assert.True(IsAt(0));

        parent.Position = new Vector3(-30, 0, 0);
        Assert.Equal((false, true), (IsAt(0), IsAt(-30)));
        parent.SetActive(false);
        Assert.False(IsAt(-30));
        parent.Position = new Vector3(7, 0, 0);
        parent.SetActive(true);
        Assert.Equal((true, false), (IsAt(7), IsAt(9)));
        ball.Radius = 2;
        Assert.True(IsAt(9));
        parent.LocalScale = Vector3.Zero;
        Assert.False(IsAt(7));

        static bool IsAt(float x) => Physics.CheckSphere(new Vector3(x, 0, 0), 0.05f, ~0);
    }

    [Fact]
    public void A_sphere_cast_lists_the_nearest_hits_in_order()
    {
        Collider[] row = [scene.Character(0, 9), scene.Character(1.3f, 6), scene.Character(0, 0.5f), scene.Character(0, 3)];
        scene.Character(1.5f, 2);
        scene.Character(0, -2);
        var hits = new RayHit[3];

        // A cast of radius 1 meets a character of radius 0.4 within 1.4 of its path: 1.3 to the
        // side hits, 1.5 misses, and z -2 is out of reach behind. The one at z 0.5 is touched from
        // the start and still counts. Four are in the way but the buffer holds three, so z 9 is
        // left out.
        Assert.Equal(3, Physics.SphereCast(Vector3.UnitY, 1, Vector3.UnitZ, 10, ~0, hits));
        Assert.Equal([row[2], row[3], row[1]], hits.Select(hit => hit.Collider));
        Assert.Equal(1.6f, hits[1].Distance, 0.001f);
    }

    [Fact]
    public void The_index_agrees_with_plain_geometry_on_scattered_moving_balls()
    {
        SphereCollider[] balls = [.. Enumerable.Range(0, 300).Select(_ =>
            scene.Place(new SphereCollider { Radius = Rng.Range(0.2f, 3) }, Anywhere()))];
        var buffer = new Collider[8];
        for (int round = 0; round < 300; round++)
        {
            Rng.Pick(balls).Node.Position = Anywhere();
            Vector3 from = Anywhere(), direction = (Anywhere() - from).Normalized();

            float Gap(SphereCollider ball) => Vector3.Distance(from, ball.Node.Position) - ball.Radius;
            // Overlaps come nearest surface first, cut to the 8 that the buffer holds.
            Assert.Equal(balls.Where(ball => Gap(ball) <= 12).OrderBy(Gap).Take(8), buffer[..Physics.OverlapSphere(from, 12, ~0, buffer)]);

            float Entry(SphereCollider ball)
            {
                Vector3 toBall = ball.Node.Position - from;
                float miss = Vector3.Cross(toBall, direction).Length();
                // A miss wider than the radius makes the root NaN, which fails the range test
                // below; a start inside the ball gives a negative entry and is passed over as
                // well.
                return Vector3.Dot(toBall, direction) - MathF.Sqrt(ball.Radius * ball.Radius - miss * miss);
            }
            Physics.Raycast(from, direction, 40, ~0, out RayHit hit);
            // With no ball in reach MinBy gives null, and hit.Collider must be null too.
            Assert.Same(balls.Where(ball => Entry(ball) is > 0 and <= 40).MinBy(Entry), hit.Collider);
        }

        static Vector3 Anywhere() => new(Rng.Range(-110f, 110), Rng.Range(0f, 2), Rng.Range(-20f, 20));
    }
}
