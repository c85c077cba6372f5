using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>Says what to do next in the tutorial, with a needle that points the way when that is a place on the map.</summary>
public sealed class HintBanner : UIComponent
{
    private readonly Image icon = Icon(null, 76);
    private readonly Image needle = Icon(Icons.ArrowRight, 76);

    public Text Text { get; } = Label("", Theme.BodyType + 2);

    /// <summary>The place that the needle points at, if any.</summary>
    public Node? Destination { get; private set; }

    public static HintBanner Create()
    {
        var banner = new HintBanner();
        return Pill(banner.icon, banner.Text, banner.needle).Gap(16).Pad(new Insets(28, 14)).Add(banner);
    }

    public void Show(Sprite picture, string text, Node? place = null)
    {
        (icon.Sprite, Text.Value, Destination) = (picture, text, place);
        needle.SetShown(place is not null);
        this.SetShown(true);
    }

    // The camera looks along z, so that is up on the screen.
    protected override void OnFrame()
    {
        if (Destination is null) return;
        Vector3 way = Destination.Position - PlayerController.Instance.Node.Position;
        needle.Node.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Z, way.X)));
    }
}
