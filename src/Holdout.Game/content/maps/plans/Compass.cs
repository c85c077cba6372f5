namespace Holdout.Game;

/// <summary>A side of a room. North is +z, away from the camera.</summary>
public enum Compass
{
    North,
    East,
    South,
    West,
}

/// <summary>The directions that the sides stand for.</summary>
public static class CompassDirections
{
    /// <summary>The turn that points a node's z axis out of the room through this side.</summary>
    public static float Yaw(this Compass side) => (int)side * 90;

    public static Vector3 Outward(this Compass side) => side switch
    {
        Compass.North => Vector3.UnitZ,
        Compass.East => Vector3.UnitX,
        Compass.South => -Vector3.UnitZ,
        _ => -Vector3.UnitX,
    };

    /// <summary>Along the side, to the right of someone looking out.</summary>
    public static Vector3 Along(this Compass side) => Vector3.Cross(Vector3.UnitY, side.Outward());
}
