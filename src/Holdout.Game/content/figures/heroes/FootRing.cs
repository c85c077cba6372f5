namespace Holdout.Game;

/// <summary>
/// The ring on the floor round the player's feet. From above, his body hides the floor beyond him, so the ring shows where he
/// stands when he walks onto a pad.
/// </summary>
internal static class FootRing
{
    private const float Lift = 0.05f;
    private const int Sides = 32;

    private static readonly Mesh Mesh = Props.Make(ring => ring
        .Ring(Palette.Ink.WithAlpha(0.35f), new(0, Lift, 0), 0.62f, 0.72f, sides: Sides)
        .Glowing(light => light.Ring(Palette.Snow.WithAlpha(0.85f), new(0, Lift + 0.005f, 0), 0.5f, 0.63f, sides: Sides), 0.6f));

    public static Node Create()
    {
        var node = new Node(nameof(FootRing));
        node.Add(new MeshRenderer(Mesh) { Blend = Blend.Alpha });
        return node;
    }
}
