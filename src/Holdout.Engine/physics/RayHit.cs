namespace Holdout.Engine;

/// <summary>What a cast met: the collider, where the ray (or the cast sphere's centre) then was, and how far it had come.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
