namespace Holdout.Game;

/// <summary>Shorthand for putting an effect's nodes together.</summary>
public static class EffectNodes
{
    /// <summary>
    /// A child that undoes the scale and the turn with which the game plays an effect, so that its look can be given
    /// upright and in world units.
    /// </summary>
    public static Node AddUpright(this Node root, float playedScale, Vector3 playedTurn = default) => root.AddChild(new Node("Look")
    {
        LocalScale = new Vector3(1 / playedScale),
        LocalRotation = Quaternion.Conjugate(Rotations.FromEuler(playedTurn)),
    });

    /// <summary>Particles on a child, waiting to be played.</summary>
    public static ParticleSystem AddParticles(this Node parent, params Emitter[] emitters) =>
        parent.AddChild("Particles").Add(new ParticleSystem(emitters));

    /// <summary>Particles on a child that play whenever it is shown.</summary>
    public static ParticleSystem AddRunningParticles(this Node parent, params Emitter[] emitters) =>
        parent.AddChild("Particles").Add(new ParticleSystem(emitters) { PlayOnEnable = true });

    /// <summary>A mesh on a child that turns (degrees a second) and throbs (share of its size).</summary>
    public static MeshRenderer AddMovingMesh(this Node parent, Mesh mesh, Vector3 spin = default, float throb = 0)
    {
        Node node = parent.AddChild("Body");
        node.Add(new EffectMotion(spin, throb));
        return node.Add(new MeshRenderer(mesh));
    }
}
