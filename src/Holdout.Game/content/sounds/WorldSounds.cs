/*
 * Builds the sounds of blows, doors, repairs and skills by layering knocks, thumps, noise and bell
 * notes at set times. Effect gives each mix its final filter, fade and peak. A call in the chain
 * works on what was layered before it, whereas one inside Add shapes that layer alone; this is why
 * the plane's whistle is added after the long fade.
 */
using static Holdout.Engine.Synth;
using static Holdout.Game.Instruments;
using static Holdout.Game.SoundRecipe;

namespace Holdout.Game;

/// <summary>Blows, doors, building work and the two skills.</summary>
internal static class WorldSounds
{
    /// <summary>
    /// Pitch spread for the plank and the bomb, a little wider than the 0.06 of the gunshots.
    /// </summary>
    private const float Spread = 0.08f;

    /// <summary>A cartoon "oof", pitched to stand out from the gunfire.</summary>
    public static readonly AudioClip Hurt = Effect(nameof(Hurt), 0.28f, 0.55f, sound => sound
        .Add(Glide(0.26f, 430, 190, 0.7f, 0.5f, 0.3f, 0.15f).LowPass(2200, 500).Struck(0.09f))
        .Add(Thump(0.12f, 160, 60), 0.8f)
        .Add(Puff(0.06f, 2000, 600), 0.6f));

    public static readonly AudioClip PlankBreak = Effect(nameof(PlankBreak), 0.24f, 0.3f, spread: Spread, layer: sound => sound
        .Add(Knock(210))
        .Add(Snap(0.1f, 1700), 0.6f, at: 0.012f)
        .Add(Knock(330), 0.4f, at: 0.07f)
        .Add(Knock(270), 0.22f, at: 0.13f));

    /// <summary>
    /// The knocks follow at uneven gaps of 0.08 to 0.13 s and grow weaker from 0.6 to 0.16, like
    /// pieces coming to rest. The last ends at 0.68 s, inside the clip.
    /// </summary>
    public static readonly AudioClip DoorCrash = Effect(nameof(DoorCrash), 0.8f, 0.6f, sound => sound
        .Add(Blast(0.6f, seed: 3))
        .Add(Snap(0.16f, 1900), 0.7f)
        .Add(Knock(240), 0.6f, at: 0.14f)
        .Add(Knock(360), 0.5f, at: 0.25f)
        .Add(Knock(190), 0.4f, at: 0.33f)
        .Add(Knock(310), 0.28f, at: 0.46f)
        .Add(Knock(420), 0.16f, at: 0.56f));

    /// <summary>
    /// The knocks rise through G4, A4 and C5, and the bell answers an octave above the last. It is
    /// called directly, with hertz and seconds held, not through Phrase.
    /// </summary>
    public static readonly AudioClip Repair = Effect(nameof(Repair), 0.7f, 0.36f, sound => sound
        .Add(Knock(392))
        .Add(Knock(440), at: 0.12f)
        .Add(Knock(523), at: 0.24f)
        .Add(Bell(1047, 0.05f), 0.4f, at: 0.34f));

    /// <summary>A ratchet, then a part dropping into place.</summary>
    public static readonly AudioClip Build = Effect(nameof(Build), 0.65f, 0.4f, sound => sound
        .Add(Noise(0.2f).BandPass(1200, 2400, 3).Tremolo(25, 1).Faded(0.01f, 0.03f).Normalised(0.5f))
        .Add(Thump(0.16f, 200, 80), at: 0.22f)
        .Add(Ring(0.4f, 587, ratio: 1.41f, brightness: 1.5f, halfLife: 0.06f).Struck(0.08f), 0.6f, at: 0.22f));

    /// <summary>A propeller plane that is overhead, and drops in pitch, about when its first bomb lands.</summary>
    public static readonly AudioClip Plane = Effect(nameof(Plane), 2.6f, 0.42f, sound => sound
        .Add(Glide(2.6f, 132, 84, 0.8f, 0.6f, 0.5f, 0.35f, 0.25f, 0.2f, 0.1f).Tremolo(23, 0.45f), 0.4f)
        .Add(Noise(2.6f).BandPass(1500, 400, 1.2f).Normalised(0.7f))
        .Faded(1.1f, 1.3f)
        .Add(Glide(0.8f, 1700, 800).Faded(0.4f, 0.1f), 0.1f, at: 0.7f));

    /// <summary>
    /// The late puff has its own seed, so that it is not the blast's noise heard again 0.1 s later.
    /// </summary>
    public static readonly AudioClip Bomb = Effect(nameof(Bomb), 1, 0.62f, spread: Spread, layer: sound => sound
        .Add(Blast(1, seed: 5))
        .Add(Snap(0.09f, 1300), 0.5f)
        .Add(Puff(0.8f, 500, 90, seed: 6), 0.5f, at: 0.1f));

    /// <summary>
    /// Eight steps of 0.0625 s: the run falls from E7 to B5, springs back to E6 and holds it until
    /// 0.5 s, when the snap cracks.
    /// </summary>
    public static readonly AudioClip Freeze = Effect(nameof(Freeze), 1.2f, 0.38f, sound => sound
        .Add(Phrase(Bell, 0.5f, "E7 B6 G6 E6 D6 B5 E6 -"), 0.5f)
        .Add(Noise(1.1f).BandPass(5500, 1800, 3).Struck(0.3f).Faded(0.1f, 0).Normalised(0.6f))
        .Add(Snap(0.05f, 3200), 0.4f, at: 0.5f)
        .Reverb(0.8f));
}
