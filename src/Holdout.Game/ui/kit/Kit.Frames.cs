namespace Holdout.Game;

// The frames that a whole panel stands in.
public static partial class Kit
{
    /// <summary>The strips of the screen that the lobby's currency bar and tab bar cover.</summary>
    public const float TopBarHeight = 140, TabBarHeight = 220;

    /// <summary>How high above the foot of the screen a lobby page, or a sheet over it, ends: clear of the tab bar.</summary>
    public const float PageBottom = TabBarHeight + Spacing;

    private const float PopupWidth = 920;
    private const float SheetWidth = 1020;

    /// <summary>A card with a title ribbon and a close button, in the middle of a dimmed screen.</summary>
    public static PopupFrame Popup(string title, out Button onClose, params IHasRect[] content) =>
        Popup(title, content).WithClose(out onClose);

    /// <summary>A popup that only its own buttons close.</summary>
    public static PopupFrame Popup(string title, params IHasRect[] content) =>
        Framed(Layer(Backdrop()).Named("Popup"), new PopupFrame(title, PopupWidth, content));

    /// <summary>A card at the foot of the screen that leaves the player free to walk off the pad that opened it.</summary>
    public static PopupFrame Sheet(string title, params IHasRect[] content)
    {
        var frame = Framed(Layer().Named("Sheet"), new PopupFrame(title, SheetWidth, content));
        frame.Window.At(Anchor.Bottom, 0, PageBottom);
        return frame;
    }

    /// <summary>A column on wallpaper that hides the battlefield, between the lobby's two bars.</summary>
    public static RectNode Page(params IHasRect[] content) => Layer(
        Blocking(Picture(Theme.Wallpaper).Fill()),
        Column(content).Align(Anchor.Top).Fill(new Insets(30, TopBarHeight + Spacing, 30, PageBottom))).Named("Page");

    /// <summary>Dims the screen and keeps pointer and keys from what lies behind.</summary>
    public static Image Backdrop()
    {
        // Far larger than the screen, so that its edge stays out of sight while the panel scales or slides in.
        const float overhang = 4 * Screen.Height;
        return Blocking(Picture(null).Named("Backdrop").Tinted(Theme.Backdrop).Fill(-overhang));
    }

    private static PopupFrame Framed(RectNode layer, PopupFrame frame) => layer.With(frame.Window).Add(frame);

    private static Image Blocking(Image cover)
    {
        cover.RaycastTarget = true;
        cover.Node.Add<ModalBlocker>();
        return cover;
    }
}
