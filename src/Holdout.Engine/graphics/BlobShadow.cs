/*
 * Lays a flat, softly fading quad on the ground below its node. Each draw asks the motion watch
 * whether the node's matrix has changed: a still shadow goes to the still decals, a moved one to
 * the moving decals, with its earlier place marked as vacated.
 */
using SkiaSharp;

namespace Holdout.Engine;

/// <summary>A soft round shadow on the ground under its node.</summary>
public sealed class BlobShadow(float radius) : Visual
{
    private const float Lift = 0.03f;
    private const int Pixels = 64;

    private static readonly PixelTexture Blob = new(Pixels, Pixels, canvas =>
    {
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(Pixels / 2f, Pixels / 2f), Pixels / 2f,
            [SKColors.White, SKColors.White.WithAlpha(220), SKColors.White.WithAlpha(0)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        canvas.DrawPaint(paint);
    });

    public float Radius = radius;
    public float GroundHeight;
    public Color Color = new(0.04f, 0.06f, 0.16f, 0.35f);

    private MotionWatch motion;

    protected internal override void Draw(DrawList list)
    {
        Matrix4x4 matrix = Node.WorldMatrix;
        if (!motion.HasMoved(list, matrix, out Matrix4x4? was))
        {
            Add(list.Decals, matrix);
            return;
        }
        if (was is { } before) Add(list.VacatedDecals, before);
        Add(list.MovingDecals, matrix);

        void Add(QuadBatch decals, in Matrix4x4 matrix)
        {
            // Only the length of the x axis counts, so turning the node changes nothing, while a
            // scale of 2 with a radius of 0.5 gives a half-width of 1.
            float size = Radius * matrix.X.AsVector3().Length();
            Vector3 centre = matrix.Translation.WithY(GroundHeight + Lift);
            if (list.CanSee(centre, size)) decals.Add(Blob, centre, Vector3.UnitX * size, Vector3.UnitZ * size, Color);
        }
    }
}
