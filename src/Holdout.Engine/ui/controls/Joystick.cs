using SkiaSharp;

namespace Holdout.Engine;

/// <summary>A stick that appears wherever a press meets no UI. W A S D and the arrow keys drive it too.</summary>
public sealed class Joystick : UIComponent
{
    private const float BaseSize = 300;
    private const float ThumbSize = 130;
    private const float DeadZone = 0.08f;

    private static readonly Sprite BaseSprite = Disc(BaseSize, fill: new SKColor(16, 28, 64, 70), rim: new SKColor(255, 255, 255, 150));
    private static readonly Sprite ThumbSprite = Disc(ThumbSize, fill: new SKColor(255, 255, 255, 200), rim: SKColors.White);

    private Vector2? touchedAt;
    private Vector2 pointer;

    /// <summary>How far the thumb travels for a full deflection.</summary>
    public float Radius = 110;

    private Joystick(Image background, Image thumb) => (Background, Thumb) = (background, thumb);

    public event Action? TouchStarted;
    public event Action? TouchEnded;
    public event Action? MoveStarted;

    /// <summary>Raised every frame while the stick is deflected, with a vector no longer than 1.</summary>
    public event Action<Vector2>? Moved;

    public event Action? MoveEnded;

    public Image Background { get; }
    public Image Thumb { get; }
    public Vector2 Deflection { get; private set; }

    /// <summary>While off, the stick ignores pointer and keys. Switching it off ends a move that is under way.</summary>
    public bool Activated
    {
        get;
        set
        {
            field = value;
            if (!value) LetGo();
        }
    } = true;

    /// <summary>A joystick on a new node, which the caller puts on a canvas.</summary>
    public static Joystick Create(string name = "Joystick")
    {
        RectNode node = new RectNode(name).Stretch();
        Image background = AddPart(node, "Background", BaseSprite);
        background.Node.SetActive(false);
        return node.Add(new Joystick(background, AddPart(background.Node, "Thumb", ThumbSprite)));
    }

    protected override void OnEnable() => World.Current.UI.Joystick = this;

    protected override void OnDisable()
    {
        if (World.Current.UI.Joystick == this) World.Current.UI.Joystick = null;
        LetGo();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) LetGo();
    }

    protected override void OnFrame()
    {
        Vector2 pull = touchedAt is { } centre ? (pointer - centre) / Radius : Vector2.Zero;
        if (pull.Length() < DeadZone) pull = KeyPull();
        Deflect(pull.Length() > 1 ? Vector2.Normalize(pull) : pull);
    }

    internal void Touch(Vector2 position)
    {
        if (!Activated) return;
        (touchedAt, pointer) = (position, position);
        Log.Guard(TouchStarted);
    }

    internal void Drag(Vector2 position) => pointer = position;

    internal void Lift()
    {
        if (touchedAt is null) return;
        touchedAt = null;
        Log.Guard(TouchEnded);
    }

    private static Image AddPart(Node parent, string name, Sprite sprite) =>
        parent.AddChild(new RectNode(name) { Size = sprite.Size }).Add(new Image { Sprite = sprite, RaycastTarget = false });

    private static Sprite Disc(float size, SKColor fill, SKColor rim) => new(size, size, canvas =>
    {
        const float RimWidth = 7;
        using var paint = new SKPaint { Color = fill, IsAntialias = true };
        canvas.DrawCircle(size / 2, size / 2, size / 2 - RimWidth, paint);
        (paint.Color, paint.Style, paint.StrokeWidth) = (rim, SKPaintStyle.Stroke, RimWidth);
        canvas.DrawCircle(size / 2, size / 2, size / 2 - RimWidth, paint);
    });

    private Vector2 KeyPull()
    {
        UISystem ui = World.Current.UI;
        if (!Activated || ui.IsModalUp || ui.FocusedField is not null) return Vector2.Zero;
        return new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));

        static int Held(Key letter, Key arrow) => World.Current.Input.IsDown(letter) || World.Current.Input.IsDown(arrow) ? 1 : 0;
    }

    private void LetGo()
    {
        Lift();
        Deflect(Vector2.Zero);
    }

    private void Deflect(Vector2 deflection)
    {
        bool wasMoving = Deflection != Vector2.Zero;
        bool isMoving = deflection != Vector2.Zero;
        Deflection = deflection;

        // Keys need no picture of a stick, and any fixed place for one would lie under some button.
        Background.Node.SetActive(touchedAt is not null);
        if (touchedAt is { } centre)
        {
            Background.Node.Position = new Vector3(centre, 0);
            Thumb.RectNode.AnchoredPosition = deflection * Radius;
        }

        if (isMoving != wasMoving) Log.Guard(isMoving ? MoveStarted : MoveEnded);
        if (Deflection != Vector2.Zero) Moved?.Invoke(Deflection);
    }
}
