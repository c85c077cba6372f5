/*
 * Sets up the short sounds for clicks, rewards and results, each as a name, a length, a peak and a
 * function that layers sound onto silence. That function is handed to the clip, and Effect
 * filters, fades and normalises what it returns, so the gains in Add only balance the layers while
 * the peak sets the loudness. Phrase shares its seconds equally among its steps, and several 'at'
 * offsets are timed to meet those steps.
 */
using static Holdout.Engine.Synth;
using static Holdout.Game.Instruments;
using static Holdout.Game.SoundRecipe;

namespace Holdout.Game;

/// <summary>The click, the rewards and the results, pitched to agree with the calm and the battle tune.</summary>
internal static class Jingles
{
    public static readonly AudioClip Click = Effect(nameof(Click), 0.08f, 0.3f, sound => sound
        .Add(Glide(0.07f, 560, 1050, 0.12f).Struck(0.014f))
        .Add(Snap(0.015f, 2600), 0.2f));

    /// <summary>Coins come in showers, so one is small.</summary>
    public static readonly AudioClip Coin = Effect(nameof(Coin), 0.24f, 0.17f, spread: 0.012f, layer: sound => sound
        .Add(Tone(0.08f, 1568, 0.15f).Struck(0.025f), 0.8f)
        .Add(Tone(0.19f, 2093, 0.1f).Struck(0.04f), at: 0.05f));

    /// <summary>
    /// Four steps in 0.2 s take 0.05 s each, so the knock lands just as the last note ends.
    /// </summary>
    public static readonly AudioClip Spend = Effect(nameof(Spend), 0.45f, 0.28f, sound => sound
        .Add(Phrase(Bell, 0.2f, "A6 E6 G6 C6"))
        .Add(Knock(260), 0.7f, at: 0.2f));

    public static readonly AudioClip Upgrade = Effect(nameof(Upgrade), 0.8f, 0.38f, sound => sound
        .Add(Phrase(Bell, 0.48f, "C5 E5 G5 C6 E6 G6 - -"))
        .Add(Glide(0.3f, 262, 1047).Faded(0.1f, 0.15f), 0.3f)
        .Reverb(0.5f));

    /// <summary>A little bugle salute from the hired hand.</summary>
    public static readonly AudioClip Follow = Effect(nameof(Follow), 0.75f, 0.36f, sound => sound
        .Add(Phrase(Brass, 0.52f, "G4 . C5 E5 G5 - - -"))
        .Add(Snare(), 0.3f)
        .Reverb(0.4f));

    public static readonly AudioClip Unlock = Effect(nameof(Unlock), 1.2f, 0.46f, sound => sound
        .Add(Knock(300))
        .Add(Thump(0.2f, 170, 70), 0.8f, at: 0.07f)
        .Add(Phrase(Marimba, 0.7f, ". . G4 C5 D5 G5 C6 - - -"), 0.7f)
        .Add(Phrase(Bell, 0.7f, ". . . . . . E6 G6 - -"), 0.35f)
        .Reverb(0.6f));

    /// <summary>
    /// Fifteen steps in 1.5 s take 0.1 s each, so the final C6 (step 9, counted from 0) falls at
    /// 0.9 s, where bell and cymbal join in. The three long phrases need the same number of steps
    /// to stay together.
    /// </summary>
    public static readonly AudioClip Victory = Effect(nameof(Victory), 1.9f, 0.58f, sound => sound
        .Add(Phrase(Brass, 1.5f, "G4 C5 E5 G5 - E5 A5 - B5 C6 - - - - -"))
        .Add(Phrase(Brass, 1.5f, "E4 G4 C5 E5 - C5 F5 - G5 E5 - - - - -"), 0.55f)
        .Add(Phrase(RoundBass, 1.5f, "C3 - - C3 - - F3 - G3 C3 - - - - -"), 0.7f)
        .Add(Phrase(Bell, 0.4f, "C6 E6 G6 C7 - -"), 0.3f, at: 0.9f)
        .Add(Cymbal(), 0.3f, at: 0.9f)
        .Reverb(0.5f));

    /// <summary>
    /// Six steps of 0.11 s end at 0.66 s, where the wavering glide takes over and sinks from 220 to
    /// 196 Hz.
    /// </summary>
    public static readonly AudioClip Defeat = Effect(nameof(Defeat), 1.6f, 0.52f, sound => sound
        .Add(Thump(0.3f, 150, 45), 1.2f)
        .Add(Phrase(Brass, 0.66f, "E4 - D4 - C4 B3"))
        .Add(Glide(0.85f, 220, 196, 0.7f, 0.5f, 0.3f).LowPass(1800, 400).Tremolo(7, 0.4f).Faded(0.03f, 0.5f), 0.8f, at: 0.66f)
        .Reverb(0.4f));
}
