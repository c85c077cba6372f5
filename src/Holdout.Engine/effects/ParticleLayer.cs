namespace Holdout.Engine;

/// <summary>
/// The particles of one emitter. Only their births are recorded; where they are is worked out from their age when they
/// are drawn, so a living particle costs the step nothing.
/// </summary>
internal sealed partial class ParticleLayer(Emitter emitter)
{
    private const float GoldenAngle = 2.39996f;
    private const float BearingJitter = 0.5f;

    private readonly Particle[] particles = new Particle[emitter.Burst + (int)MathF.Ceiling(emitter.Rate * emitter.Life.Max) + 1];
    private readonly Quaternion aim = Rotations.Look(emitter.Direction);
    private int born;
    private int bornSincePlay;

    /// <summary>The moment at which the longest-lived particle ends.</summary>
    public float LastDeath { get; private set; }

    public void Rewind() => bornSincePlay = 0;

    public void Clear() => (born, LastDeath) = (0, 0);

    /// <summary>Gives birth to what is due after so many seconds of playing, and tells whether more will follow.</summary>
    public bool Emit(Node node, float played, float now)
    {
        float active = played - emitter.Delay;
        if (active < 0) return true;
        int due = emitter.Burst + (int)(emitter.Rate * MathF.Min(active, emitter.Duration) + Time.Tolerance);
        for (; bornSincePlay < due; bornSincePlay++) Spawn(node, now);
        return emitter.Rate > 0 && active < emitter.Duration;
    }

    private void Spawn(Node node, float now)
    {
        Random random = World.Current.CosmeticRandom;

        // Stepping round by the golden angle spreads even a handful of particles evenly.
        (float sin, float cos) = MathF.SinCos(born * GoldenAngle + random.Range(-BearingJitter, BearingJitter));
        var outward = Vector3.Transform(new Vector3(cos, sin, 0), aim);
        (float lean, float along) = MathF.SinCos(float.DegreesToRadians(emitter.Cone.Draw(random)));
        var particle = new Particle
        {
            Born = now,
            Life = emitter.Life.Draw(random),
            Start = emitter.Offset + outward * emitter.Radius.Draw(random),
            Velocity = (emitter.Direction.Normalized() * along + outward * lean) * emitter.Speed.Draw(random),
            Size = emitter.Size.Draw(random),
            Scale = 1,
            Angle = emitter.Spin == 0 ? 0 : random.Range(-MathF.PI, MathF.PI),
            Color = emitter.Colors[born % emitter.Colors.Length],
        };
        if (emitter.WorldSpace) particle.Transform(node.WorldMatrix);
        particles[born++ % particles.Length] = particle;
        LastDeath = MathF.Max(LastDeath, now + particle.Life);
    }

    private struct Particle
    {
        public float Born, Life, Size, Scale, Angle;
        public Vector3 Start, Velocity;
        public Color Color;

        public void Transform(in Matrix4x4 matrix)
        {
            Start = Vector3.Transform(Start, matrix);
            Velocity = Vector3.TransformNormal(Velocity, matrix);
            Scale = matrix.X.AsVector3().Length();
        }
    }
}
