/*
 * Moves a switch by one number, travel, from 0 for off to 1 for on, which sets both the light's
 * alpha and the knob's place.
 */
namespace Holdout.Game;

/// <summary>An on/off switch whose knob slides over a groove that lights up.</summary>
public sealed class SwitchToggle : Toggle
{
    internal const float Width = 170, Height = 80;

    private const float SlideSeconds = 0.12f;

    private readonly Image light = Kit.Picture(Theme.BarFill(Tone.Go)).Fill(8);
    private readonly Image knob = Kit.Icon(Theme.SwitchKnob, Height + 14);
    private float travel;

    internal SwitchToggle Dress()
    {
        var groove = Kit.Picture(Theme.Track).Fill();
        groove.BorderScale = light.BorderScale = 2;
        return this.With(groove, light, knob);
    }

    /// <summary>
    /// A step of 1 spans the whole range, so the switch comes up already in place.
    /// </summary>
    protected override void OnEnable() => Slide(1);

    protected override void OnFrame() => Slide(Time.Delta / SlideSeconds);

    private void Slide(float step)
    {
        light.Alpha = travel = Math.Clamp(travel + (IsOn ? step : -step), 0, 1);
        // Travel of 0, 0.5 and 1 puts the knob at -45, 0 and 45.
        knob.RectNode.AnchoredPosition = new Vector2((travel - 0.5f) * (Width - Height), 0);
    }
}
