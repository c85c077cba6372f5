namespace Holdout.Game;

/// <summary>The card of a popup or a sheet, as high as its content, with a title ribbon across its top edge.</summary>
public sealed class PopupFrame : UIComponent
{
    private readonly RectNode ribbon;

    internal PopupFrame(string title, float width, IHasRect[] content)
    {
        Title = Kit.Title(title);
        ribbon = Kit.Ribbon(Title).Over(Anchor.Top, 0, -22);
        Window = Kit.Column(content).Named("Window").On(Theme.Window).Gap(28).Pad(new Insets(60, 120, 60, 76)).Sized(width, 0).With(ribbon);
        Window.Get<Image>().RaycastTarget = true;
    }

    public Text Title { get; }

    /// <summary>The card itself, to resize, move or tween.</summary>
    public RectNode Window { get; }

    /// <summary>Where it lies on the screen, with the ribbon that stands out above the card.</summary>
    public Rect Bounds => Rect.Between(
        Vector2.Min(Window.ScreenRect.Min, ribbon.ScreenRect.Min), Vector2.Max(Window.ScreenRect.Max, ribbon.ScreenRect.Max));

    public PopupFrame WithClose(out Button close)
    {
        close = Kit.CloseButton().Over(Anchor.TopRight, -40, -34);
        Window.With(close);
        return this;
    }

    public PopupFrame WithRibbon(Tone tone)
    {
        ribbon.Get<Image>().Sprite = Theme.RibbonFace(tone);
        return this;
    }
}
