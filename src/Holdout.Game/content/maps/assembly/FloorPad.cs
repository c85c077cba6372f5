using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The parts of a pad: a coloured mark with an icon and a caption, and the volume that feels the player.</summary>
internal sealed class FloorPad
{
    /// <summary>The side of the mark, in hundredths of a unit.</summary>
    public const float Side = 230;

    /// <summary>Undoes the squashing of the camera's slant, so that icons and words keep their shape.</summary>
    private const float Stretch = 1.3f;

    private const float Lift = 0.03f;
    private const float CaptionType = 88;

    private const float CaptionEnds = 10;

    // Low enough to be walked over and for the aiming ray to pass above; its footprint follows the player's, and the camera.
    private static readonly Vector3 Volume = new(1.5f, 0.2f, 1.5f);

    private static readonly Sprite Face = Theme.Picture(128, 128, p =>
    {
        p.Flat(Shape.Box(0, 0, 128, 128, 26), Color.White.Darker(0.45f));
        p.Fade(Shape.Box(4, 4, 120, 120, 22), Color.White.Darker(0.2f), Color.White);
    });

    private static readonly Sprite Frame = Theme.Picture(128, 128, p =>
    {
        p.Shine(Shape.Box(8, 8, 112, 112, 19).Stroke(8), 1);
        p.Shine(Shape.Box(8, 8, 112, 112, 19), 0.16f);
    });

    /// <param name="room">How far the caption may reach to each side; open floor when not given.</param>
    /// <param name="widest">The widest caption that the pad will come to show, when it changes.</param>
    public FloorPad(
        Node parent, string name, Vector3 position, Color color, Sprite icon, string caption = "", CaptionRoom? room = null,
        string? widest = null)
    {
        Node = parent.AddChild(name, position);
        Node.Layer = Layers.Pad;
        BoxCollider volume = Node.Add(new BoxCollider { IsTrigger = true, Size = Volume, Centre = new Vector3(0, Volume.Y / 2, 0) });
        PadFooting footing = Node.Add(new PadFooting { MarkHalfSide = Side / 200, Volume = volume });

        // One canvas for all, as it alone fixes which lies on top.
        Mark = Node.AddChild(WorldCanvas.Decal("Mark", Side, Side).RectNode);
        Mark.LocalPosition = new Vector3(0, Lift, 0);
        Label = Group(Side, Side).Named("Label");
        bool isCaptioned = caption != "";
        Upright = Group(Side, Side, Kit.Icon(icon, isCaptioned ? 88 : 140).At(Anchor.Center, 0, isCaptioned ? 44 : 8));
        Upright.LocalScale = new Vector3(1, Stretch, 1);
        Mark.With(Picture(Face, Side, Side).Tinted(color), Rim = Picture(Frame, Side, Side), Upright, Label);

        Caption = Kit.Label(widest ?? caption, CaptionType);
        Caption.LineHeight = 1;
        if (!isCaptioned) return;
        (float west, float east) = room ?? CaptionRoom.Open;
        float words = Caption.MeasureWidth();
        Caption.FontSize = MathF.Min(CaptionType, CaptionType * (west + east - 2 * CaptionEnds) / words);
        Caption.Value = caption;

        // Centred on the mark where there is room, else slid away from the wall.
        float half = (words * Caption.FontSize / CaptionType + 2 * CaptionEnds) / 2;
        float across = MathF.Max(0, half - west) - MathF.Max(0, half - east);
        RectNode pill = Pill(Caption).Pad(new Insets(CaptionEnds, 0)).At(Anchor.Center, across, -44);
        Label.With(Stretched(Group(2 * (MathF.Max(west, east) + MathF.Abs(across)), Side, pill)));

        // The words may reach past the mark, and a player who stands on them means this pad.
        (footing.Words, footing.Label) = (pill, Label);
    }

    public Node Node { get; }
    public RectNode Mark { get; }

    /// <summary>White, for the pad to colour while it is stood on.</summary>
    public Image Rim { get; }

    /// <summary>Holds the icon.</summary>
    public RectNode Upright { get; }

    /// <summary>Holds the words; at scale 1 when shown.</summary>
    public RectNode Label { get; }

    public Text Caption { get; }

    public void Write(params IHasRect[] parts) => Label.With(Stretched(Group(Side, Side, parts)));

    private static RectNode Stretched(RectNode words)
    {
        words.LocalScale = new Vector3(1, Stretch, 1);
        return words;
    }
}
