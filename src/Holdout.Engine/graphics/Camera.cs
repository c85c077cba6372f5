namespace Holdout.Engine;

/// <summary>A perspective view along its node's forward axis, drawn to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Between the feet and the hands, so that the one keep to their shadow and the other to their muzzle flash.</summary>
    private const float LeanPivotHeight = 0.6f;

    /// <summary>The vertical opening in degrees.</summary>
    public float FieldOfView = 50;
    public float Near = 0.5f;
    public float Far = 150;
    public Color Background = Color.Black;
    public bool UseFog = true;
    public CameraTexture? Target;

    /// <summary>Light of its own, in place of the scene's.</summary>
    public Lighting? Lighting;

    /// <summary>How much farther than its fog's distances say the fog begins and ends, for a camera that stands back.</summary>
    public float FogSetBack;

    /// <summary>Degrees by which figures are drawn leaning towards +z, so that a view from above shows more than their hats.</summary>
    public float FigureLean;

    /// <summary>Takes a point of a figure on the ground, in world space, to where it is drawn for the <see cref="FigureLean"/>.</summary>
    public Matrix4x4 Lean
    {
        get
        {
            (float sine, float cosine) = float.SinCos(float.DegreesToRadians(FigureLean));
            return Matrix4x4.Identity with { M22 = cosine, M23 = sine, M43 = -sine * LeanPivotHeight };
        }
    }

    /// <summary>The running camera that draws to the screen.</summary>
    public static Camera? Main => World.Current.Graphics.Cameras.Find(static camera => camera.Target is null);

    public float Aspect => Target is null ? Screen.Width / Screen.Height : (float)Target.Width / Target.Height;

    private Vector2 HalfViewAtUnitDepth => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Where a point appears, in <see cref="Screen"/> units, with its depth in z (negative behind the camera).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        Vector2 centred = new Vector2(seen.X, seen.Y) / (HalfViewAtUnitDepth * seen.Z);
        return new Vector3((centred + Vector2.One) / 2 * Screen.Size, seen.Z);
    }

    public Ray ScreenToRay(Vector2 screenPoint)
    {
        Vector2 offset = (screenPoint / Screen.Size * 2 - Vector2.One) * HalfViewAtUnitDepth;
        return new Ray(Node.Position, Vector3.Transform(new Vector3(offset, 1), Node.Rotation).Normalized());
    }

    protected override void OnEnable() => World.Current.Graphics.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Graphics.Cameras.Remove(this);
}
