using static Holdout.Engine.Synth;
using static Holdout.Game.SoundRecipe;

namespace Holdout.Game;

/// <summary>Guns and turrets: the more often one fires, the shorter, darker and quieter it is, and turrets stay behind.</summary>
internal static class WeaponSounds
{
    public static readonly AudioClip Gunshot = Shot(nameof(Gunshot), 0.2f, 0.34f, sound => sound
        .Add(Thump(0.13f, 260, 90))
        .Add(Puff(0.2f, 3200, 700), 0.9f));

    public static readonly AudioClip Pistol = Shot(nameof(Pistol), 0.24f, 0.4f, sound => sound
        .Add(Thump(0.12f, 380, 85))
        .Add(Snap(0.07f, 2100), 0.8f)
        .Add(Puff(0.24f, 2200, 350), 0.55f));

    public static readonly AudioClip Carbine = Shot(nameof(Carbine), 0.14f, 0.3f, sound => sound
        .Add(Thump(0.09f, 290, 110))
        .Add(Snap(0.06f, 1500), 0.9f)
        .Add(Puff(0.14f, 2400, 500), 0.5f));

    public static readonly AudioClip Uzi = Shot(nameof(Uzi), 0.08f, 0.23f, sound => sound
        .Add(Thump(0.06f, 520, 190))
        .Add(Snap(0.07f, 2300), 0.75f));

    public static readonly AudioClip Shotgun = Shot(nameof(Shotgun), 0.44f, 0.46f, sound => sound
        .Add(Puff(0.32f, 3400, 300))
        .Add(Thump(0.2f, 170, 55), 0.8f)
        .Saturated(1.3f)
        .Add(Snap(0.04f, 1400), 0.22f, at: 0.24f)
        .Add(Snap(0.04f, 2000), 0.26f, at: 0.32f));

    /// <summary>Serves the rocket launcher and the machine gun: a heavy thud that also bears quick repeating.</summary>
    public static readonly AudioClip Heavy = Shot(nameof(Heavy), 0.22f, 0.34f, sound => sound
        .Add(Thump(0.14f, 190, 65).Saturated(1.8f))
        .Add(Snap(0.06f, 1000), 0.8f)
        .Add(Puff(0.22f, 900, 1500), 0.45f));

    /// <summary>Asked for every frame while the beam warms up, so it swells in and overlaps itself into a hum.</summary>
    public static readonly AudioClip Laser = Effect(nameof(Laser), 0.13f, 0.11f, spread: 0.02f, layer: sound => sound
        .Add(Glide(0.13f, 760, 560, 0.2f, 0.12f))
        .Add(Tone(0.13f, 165, 0.5f, 0.3f), 0.6f)
        .Tremolo(45, 0.4f)
        .Faded(0.02f, 0.09f));

    public static readonly AudioClip MachineTurret = Shot(nameof(MachineTurret), 0.09f, 0.17f, sound => sound
        .Add(Thump(0.08f, 340, 170))
        .Add(Snap(0.05f, 1200), 0.7f));

    public static readonly AudioClip DoubleTurret = Shot(nameof(DoubleTurret), 0.17f, 0.19f, sound => sound
        .Add(Thump(0.09f, 250, 110))
        .Add(Snap(0.04f, 1100), 0.6f)
        .Add(Thump(0.09f, 215, 95), 0.9f, at: 0.065f)
        .Add(Snap(0.04f, 950), 0.55f, at: 0.065f));

    /// <summary>The hollow pop of a fruit leaving a tube.</summary>
    public static readonly AudioClip DurianTurret = Shot(nameof(DurianTurret), 0.22f, 0.24f, sound => sound
        .Add(Glide(0.18f, 140, 420, 0.25f).Struck(0.04f))
        .Add(Puff(0.2f, 1000, 300), 0.5f));

    public static readonly AudioClip LaserTurret = Shot(nameof(LaserTurret), 0.16f, 0.13f, sound => sound
        .Add(Glide(0.16f, 1500, 320, 0.15f, 0.1f).Struck(0.05f)));

    public static readonly AudioClip MagneticTurret = Shot(nameof(MagneticTurret), 0.26f, 0.17f, sound => sound
        .Add(Ring(0.26f, 210, ratio: 1.41f, brightness: 4, halfLife: 0.1f).Struck(0.09f))
        .Add(Snap(0.2f, 2400), 0.4f)
        .Tremolo(32, 0.7f));

    private static AudioClip Shot(string name, float seconds, float peak, Func<Waveform, Waveform> layer) =>
        Effect(name, seconds, peak, layer, spread: 0.06f);
}
