/*
 * Turns the births recorded in the ring of particles into meshes or pictures on the draw list,
 * leaving the records unchanged. Draw takes the living ones, brings those in node space into the
 * world, and gets their place from Drift or Bounce and their colour from ColorAt. Tumble then
 * poses a mesh, while DrawPicture lays out a flat image. The time passed in must come from the
 * clock that stamped the births, since everything follows from the difference.
 */
namespace Holdout.Engine;

internal sealed partial class ParticleLayer
{
    private const float FloorHeight = 0.1f;
    private const float Bounciness = 0.35f;

    private Blend MeshBlend => emitter.FadeAfter < 1 ? emitter.Blend : Blend.Opaque;

    public void Draw(DrawList list, in Matrix4x4 nodeMatrix, float now, Mesh? meshOverride)
    {
        if (now >= LastDeath) return;
        // With 8 slots and 11 births, births 3 to 10 are still held, and birth 10 lies in slot 2.
        for (int i = Math.Max(0, born - particles.Length); i < born; i++)
        {
            // A copy, so that the transform below does not pile up in the record from frame to
            // frame.
            Particle particle = particles[i % particles.Length];
            float age = now - particle.Born;
            if (age >= particle.Life) continue;
            if (!emitter.WorldSpace) particle.Transform(nodeMatrix);

            float share = age / particle.Life;
            float size = particle.Size * particle.Scale * emitter.Swell.At(share);
            (Vector3 position, float moved) = emitter.Bounces ? Bounce(particle, age) : (Drift(particle, age), age);
            // The sign of the random starting angle also decides which way round the particle
            // spins.
            float angle = particle.Angle + float.DegreesToRadians(MathF.CopySign(emitter.Spin, particle.Angle)) * moved;
            Color color = ColorAt(particle.Color, share);
            if (emitter.Mesh is null) DrawPicture(list, particle, position, size, angle, color);
            else list.AddMesh(meshOverride ?? emitter.Mesh, Tumble(particle, position, size, angle), color, blend: MeshBlend);
        }
    }

    private Vector3 Drift(in Particle particle, float age)
    {
        // The integral of a speed that decays exponentially: with a drag of 2 the particle never
        // gets further than half its launch speed. Zero drag would divide by zero, so it takes the
        // plain age.
        float coasted = emitter.Drag > 0 ? (1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag : age;
        return particle.Start + particle.Velocity * coasted - Vector3.UnitY * (emitter.Gravity * particle.Scale * age * age / 2);
    }

    /// <summary>The place of a bouncing particle, and for how long it has been on the move.</summary>
    private (Vector3, float) Bounce(in Particle particle, float age)
    {
        float gravity = emitter.Gravity * particle.Scale;
        float rise = particle.Velocity.Y;
        float impact = MathF.Sqrt(rise * rise + 2 * gravity * MathF.Max(0, particle.Start.Y - FloorHeight));
        // Flight ends at the first landing and hop at the second. Launched from the floor at 3
        // upwards under a gravity of 10, a particle flies for 0.6 s, hops for 0.21 s, and then
        // both stop growing, which holds it at floor height.
        float flight = MathF.Min(age, (rise + impact) / gravity);
        float hop = MathF.Min(age - flight, 2 * impact * Bounciness / gravity);
        float height = particle.Start.Y + rise * flight + impact * Bounciness * hop - gravity * (flight * flight + hop * hop) / 2;
        // The hop counts half, so sideways travel and spin slow down after the landing and cease
        // with it.
        float moved = flight + hop / 2;
        return ((particle.Start + particle.Velocity * moved).WithY(height), moved);
    }

    private Color ColorAt(Color color, float share)
    {
        if (emitter.EndColor is { } end) color = Color.Lerp(color, end, share);
        // With FadeAfter at 0.6, a share of 0.8 leaves half the alpha. At 1 the division by zero
        // is not reached, because a living particle's share stays below 1.
        return share > emitter.FadeAfter ? color.WithAlpha(color.A * (1 - share) / (1 - emitter.FadeAfter)) : color;
    }

    private static Matrix4x4 Tumble(in Particle particle, Vector3 position, float size, float angle)
    {
        Matrix4x4 matrix = Matrix4x4.CreateFromYawPitchRoll(particle.Angle * 2 + angle / 3, angle, 0) * Matrix4x4.CreateScale(size);
        matrix.Translation = position;
        return matrix;
    }

    private void DrawPicture(DrawList list, in Particle particle, Vector3 position, float size, float angle, Color color)
    {
        if (!list.CanSee(position, size * emitter.Stretch)) return;
        (Vector3 right, Vector3 up) = (list.CameraRight, list.CameraUp);
        Vector3 toCamera = (list.CameraPosition - position).Normalized();
        if (emitter.Facing == Facing.Floor) (right, up, position) = (Vector3.UnitX, Vector3.UnitZ, position.WithY(FloorHeight));
        if (emitter.Facing == Facing.Flight)
        {
            // Crossing twice leaves in up only the part of the velocity that lies across the line
            // of sight.
            right = Vector3.Cross(toCamera, particle.Velocity).Normalized();
            up = Vector3.Cross(right, toCamera);
        }

        // A particle on the floor changes from one picture to the next: it is laid fresh, as a moving floor mark is.
        (float sin, float cos) = MathF.SinCos(angle);
        emitter.Image.AddTo(emitter.Facing == Facing.Floor ? list.MovingDecals : list.Effects, position + toCamera * emitter.Nearer,
            (right * cos + up * sin) * (size / 2), (up * cos - right * sin) * (size * emitter.Stretch / 2), color, emitter.Blend);
    }
}
