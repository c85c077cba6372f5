/*
 * Gives each collider its own node and places it by that node's position; boxes and characters
 * take x and z and stand on y 0.
 */
namespace Holdout.Tests;

/// <summary>An empty world with short ways to put walls and characters into it.</summary>
public sealed class PhysicsScene : TestWorld
{
    public const float Radius = 0.4f;

    public T Place<T>(T collider, Vector3 position, int layer = 0) where T : Collider
    {
        Node node = Spawn(collider);
        node.Position = position;
        node.Layer = layer;
        return collider;
    }

    /// <summary>
    /// Centre is raised by half the height, so the base rests at the node.
    /// </summary>
    public BoxCollider Box(float x, float z, float width, float depth, float height = 3) =>
        Place(new BoxCollider { Size = new Vector3(width, height, depth), Centre = new Vector3(0, height / 2, 0) }, new Vector3(x, 0, z));

    public CharacterController Character(float x, float z, int layer = 0) =>
        Place(new CharacterController { Radius = Radius, Height = 2, Centre = Vector3.UnitY }, new Vector3(x, 0, z), layer);
}
