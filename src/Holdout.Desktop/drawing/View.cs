namespace Holdout.Desktop;

/// <summary>How a pass sees its geometry: the way from its space to a target's pixels, and the fog in between.</summary>
internal readonly record struct View(Matrix4x4 Projection, Fog? Fog, float FogDensity = 0, float FogSetBack = 0)
{
    /// <summary>Shader text for the fog of a vertex, whose w is its depth. It is clamped per pixel: a floor is one large quad.</summary>
    public const string VertexFog = """
        uniform vec3 fogRange;
        out float fogAmount;
        void passFog() { fogAmount = (gl_Position.w - fogRange.x) * fogRange.y; }

        """;

    public const string FragmentFog = """
        uniform vec3 fogRange;
        uniform vec3 fogColor;
        in float fogAmount;
        vec3 fogged(vec3 color, float alpha) { return mix(color, fogColor * alpha, clamp(fogAmount, 0.0, 1.0) * fogRange.z); }

        """;

    private const float ShortestFog = 0.001f;

    /// <summary>The flat canvas of the UI.</summary>
    public static View Canvas { get; } = new(Matrix4x4.CreateScale(2 / Screen.Width, -2 / Screen.Height, 0)
        * Matrix4x4.CreateTranslation(-1, 1, 0), null);

    public View Unfogged => this with { Fog = null };

    /// <summary>
    /// The left-handed view of a camera. Targets are stored top row first, so y is turned over; that also makes the
    /// engine's clockwise front faces the anticlockwise ones that OpenGL expects.
    /// </summary>
    public static View Of(Camera camera, Fog fog, Lighting lighting)
    {
        Matrix4x4 toCamera = Matrix4x4.CreateTranslation(-camera.Node.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Node.Rotation));
        float zoom = 1 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        float depth = camera.Far - camera.Near;
        var perspective = new Matrix4x4(
            zoom / camera.Aspect, 0, 0, 0,
            0, -zoom, 0, 0,
            0, 0, (camera.Far + camera.Near) / depth, 1,
            0, 0, -2 * camera.Far * camera.Near / depth, 0);
        return new View(
            toCamera * perspective, camera.UseFog && fog.Enabled ? fog : null, fog.MaxDensity * lighting.FogShare, camera.FogSetBack);
    }

    public void ApplyTo(ShaderProgram shader)
    {
        shader.Use();
        shader.Set("projection", Projection);
        shader.Set("fogColor", Fog?.Color ?? Color.Black);
        shader.Set("fogRange",
            Fog is null ? Vector3.Zero : new Vector3(Fog.Start + FogSetBack, 1 / Math.Max(Fog.End - Fog.Start, ShortestFog), FogDensity));
    }
}
