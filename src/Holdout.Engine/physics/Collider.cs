namespace Holdout.Engine;

/// <summary>A shape that physics queries and moving bodies can meet.</summary>
public abstract class Collider : Component;
