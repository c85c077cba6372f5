namespace Holdout.Game;

/// <summary>A button of the kit: a face in a tone, an icon, a caption and a red dot.</summary>
public class ThemedButton : Button
{
    private const float IconSize = 80;

    private Func<Tone, Sprite> faceOf = Theme.ButtonFace;

    public Image Face { get; } = Kit.Picture(null).Named("Face").Fill();
    public Image Icon { get; } = Kit.Icon(null, IconSize);
    public Text Caption { get; private set; } = Kit.Label("", Theme.ButtonType);

    /// <summary>The red dot, hidden at first.</summary>
    public RectNode Tip { get; } = Kit.RedDot();

    /// <summary>The row on the face that holds the icon and the caption.</summary>
    public RectNode Content { get; } = Kit.Row().Gap(10).Fill(new Insets(22, 4, 22, 4 + Theme.ButtonLip));

    public Tone Tone
    {
        get;
        set => Face.Sprite = faceOf(field = value);
    }

    /// <summary>Shows an icon before the caption, or none.</summary>
    public void SetIcon(Sprite? icon)
    {
        Icon.Sprite = icon;
        Icon.SetShown(icon is not null);
    }

    internal ThemedButton Dress(string caption, Tone tone, Sprite? icon)
    {
        (Tone, Caption.Value) = (tone, caption);
        SetIcon(icon);
        return this.With(Face, Content.With(Icon, Caption), Tip);
    }

    internal ThemedButton DressAsIcon(Sprite icon, string caption, Tone? plate)
    {
        var size = RectNode.Width;
        faceOf = Theme.Medal;
        Tone = plate ?? Tone.Plain;
        Face.SetShown(plate is not null);
        Icon.Sized(size * (plate is null ? 1 : 0.76f)).Sprite = icon;
        Caption = Kit.Label(caption, Theme.SmallType + 2).Sized(size * 1.3f, 44).Over(Anchor.Bottom, 0, 4);
        return this.With(Face, Icon, Caption, Tip.Over(Anchor.TopRight, -20, -20));
    }

    /// <summary>A caption that is too long gets the rest of the row and shrinks into it.</summary>
    protected override void OnLateFrame()
    {
        if (Caption.Node.Parent != Content) return;
        var room = Content.Width - (Icon.Node.ActiveSelf ? Icon.RectNode.Width + Kit.Spacing / 2 : 0);
        Caption.RectNode.Flex = Caption.MeasureWidth() > room ? 1 : 0;
    }
}
