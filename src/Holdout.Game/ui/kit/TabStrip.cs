namespace Holdout.Game;

/// <summary>A row of equally wide buttons of which the selected one is lit. The panel decides what a press selects.</summary>
public sealed class TabStrip : UIComponent
{
    private const float Height = 108;

    public IReadOnlyList<ThemedButton> Buttons { get; private set; } = [];

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Buttons.Count; i++)
            {
                (Buttons[i].Tone, Buttons[i].Caption.Color) = i == value ? (Tone.Coin, Color.White) : (Tone.Plain, Palette.Mist);
            }
        }
    }

    internal TabStrip Dress(string[] captions)
    {
        Buttons = [.. captions.Select(caption => Kit.Button(caption).Sized(0, Height).Grow())];
        Selected = 0;
        return this.With([.. Buttons]);
    }
}
