namespace Holdout.Game;

/// <summary>
/// Where the follow camera shows the player's legs. Seen from above and leaning back, they rise over the floor beyond his feet,
/// so a pad there looks stood on while his feet are still short of it.
/// </summary>
public static class SeenLegs
{
    private static readonly int[] Legs = [Rig.LeftLeg, Rig.RightLeg];
    private static readonly float[] Swings = [-HeroMotions.LegSwing, 0, HeroMotions.LegSwing];

    /// <summary>
    /// How far past the feet, along the floor and away from the camera, the legs are seen at the most, whichever way the hero
    /// faces and at any point of a stride.
    /// </summary>
    /// <param name="eye">Where the camera stands, seen from the feet.</param>
    public static Vector2 Reach(Figure figure, Camera camera, Vector3 eye)
    {
        var away = Vector2.Normalize(new Vector2(-eye.X, -eye.Z));
        Vector3 scale = figure.Node.WorldScale;
        float farthest = 0;
        foreach (int leg in Legs)
        {
            if (figure.Joints[leg] is not { Mesh: { } mesh, Pivot: var hip }) continue;
            foreach (float swing in Swings)
            {
                Matrix4x4 stride = Matrix4x4.CreateTranslation(-hip) * Matrix4x4.CreateRotationX(float.DegreesToRadians(swing))
                    * Matrix4x4.CreateTranslation(hip + Vector3.UnitY * HeroMotions.StrideBounce) * Matrix4x4.CreateScale(scale);
                foreach (MeshVertex vertex in mesh.Vertices)
                {
                    var point = Vector3.Transform(vertex.Position, stride);

                    // Turned to face away from the camera, where it reaches farthest.
                    float outward = new Vector2(point.X, point.Z).Length();
                    var drawn = Vector3.Transform(new Vector3(away.X * outward, point.Y, away.Y * outward), camera.Lean);
                    Vector3 onFloor = eye + (drawn - eye) * (eye.Y / (eye.Y - drawn.Y));
                    farthest = MathF.Max(farthest, Vector2.Dot(new Vector2(onFloor.X, onFloor.Z), away));
                }
            }
        }
        return away * farthest;
    }
}
