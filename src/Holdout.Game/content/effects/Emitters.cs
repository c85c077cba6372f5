using static Holdout.Game.EffectColors;

namespace Holdout.Game;

/// <summary>The ingredients that most effects are mixed from; vary one with a <c>with</c> expression.</summary>
public static class Emitters
{
    /// <summary>Far enough towards the camera to clear even the boss when an effect is played in its middle.</summary>
    public const float ClearOfBody = 2.4f;

    public const float ToyGravity = 24;

    /// <summary>A comic-strip star that pops and is gone.</summary>
    public static Emitter Flash(float size, Color color, float life = 0.16f) => new()
    {
        Burst = 1,
        Life = life,
        Size = (size * 0.9f, size * 1.1f),
        Swell = new(0.6f, 0.25f, 0.1f),
        Spin = 60,
        Image = EffectImages.Pow,
        Colors = [color],
        Nearer = ClearOfBody,
    };

    /// <summary>Streaks that shoot out all round and brake hard.</summary>
    public static Emitter Streaks(int count, float reach, params Color[] colors) => new()
    {
        Burst = count,
        Life = (0.2f, 0.32f),
        Cone = (30, 110),
        Speed = (reach * 7, reach * 10),
        Drag = 9,
        Size = 0.12f + reach * 0.06f,
        Stretch = 3.5f,
        Swell = Swell.Shrink,
        Image = EffectImages.Streak,
        Facing = Facing.Flight,
        Colors = colors,
        Nearer = ClearOfBody,
    };

    /// <summary>A cloud of balls that billows out to a radius and shrinks away.</summary>
    public static Emitter Puffs(int count, float radius, params Color[] colors) => new()
    {
        Burst = count,
        Life = (0.4f, 0.6f),
        Cone = (35, 95),
        Speed = (radius * 4, radius * 6.5f),
        Drag = 8,
        Gravity = -radius * 2,
        Size = (radius * 0.6f, radius * 0.9f),
        Swell = Swell.Pop,
        Mesh = ParticleMeshes.Puff,
        Colors = colors,
    };

    /// <summary>A ring that races over the floor.</summary>
    public static Emitter ShockWave(float radius, Color color, float life = 0.4f) => new()
    {
        Burst = 1,
        Life = life,
        Size = radius * 2,
        Swell = Swell.Expand,
        FadeAfter = 0.35f,
        Offset = new(0, 0.15f, 0),
        Mesh = ParticleMeshes.Hoop,
        Colors = [color],
    };

    /// <summary>A patch of colour on the floor that fades.</summary>
    public static Emitter Stain(float radius, Color color, float life) => new()
    {
        Burst = 1,
        Life = life,
        Size = radius * 2,
        Swell = new(0.3f, 0.15f, 1),
        FadeAfter = 0.4f,
        Image = EffectImages.Glow,
        Facing = Facing.Floor,
        Colors = [color],
    };

    /// <summary>Bits that are thrown up, hop on the floor and lie a moment.</summary>
    public static Emitter Debris(int count, Mesh mesh, Between size, float speed) => new()
    {
        Burst = count,
        Life = (1, 1.3f),
        WorldSpace = true,
        Cone = (15, 50),
        Speed = (speed * 0.7f, speed),
        Gravity = ToyGravity,
        Bounces = true,
        Spin = 620,
        Size = size,
        Swell = Swell.ShrinkAfter(0.75f),
        Mesh = mesh,
    };

    /// <summary>Glints that keep appearing on a ring and drift upwards.</summary>
    public static Emitter Twinkles(float rate, Between radius, params Color[] colors) => new()
    {
        Rate = rate,
        Life = (0.45f, 0.7f),
        Radius = radius,
        Speed = (1, 3),
        Size = (0.5f, 0.85f),
        Swell = Swell.Pop,
        Image = EffectImages.Twinkle,
        Colors = colors,
    };

    /// <summary>Lightning that flickers round a point.</summary>
    public static Emitter Crackle(float rate, float radius) => new()
    {
        Rate = rate,
        Life = 0.13f,
        Direction = Vector3.UnitZ,
        Radius = (radius * 0.5f, radius),
        Spin = 1,
        Size = (0.45f, 0.6f),
        Stretch = 1.8f,
        Image = EffectImages.Bolt,
        Colors = [Yellow, Cyan, Color.White],
        Nearer = 1,
    };

    /// <summary>Smoke that stays behind something that flies.</summary>
    public static Emitter Wake(float rate, float size, params Color[] colors) => new()
    {
        Rate = rate,
        Life = (0.3f, 0.45f),
        WorldSpace = true,
        Cone = (0, 180),
        Speed = 0.6f,
        Gravity = -2,
        Size = (size * 0.7f, size),
        Swell = Swell.Pop,
        Mesh = ParticleMeshes.Puff,
        Colors = colors,
    };
}
