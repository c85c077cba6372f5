using static Holdout.Game.Props;

namespace Holdout.Game;

/// <summary>Builds a plank door with its doorway, spawn place and repair pad. Its z axis points out of the room.</summary>
internal static class DoorBuilder
{
    public const float HalfWidth = 1.9f;

    /// <summary>How far inside the door its repair pad lies.</summary>
    private const float RepairPadInset = 1.7f;

    private const int PlankGroups = 4;
    private const float Height = 2;

    // Wider than the door, so that more of a crowd can reach it; shallow, so that punches land on wood.
    private static readonly Vector3 DoorwaySize = new(5.2f, Height, 0.8f), DoorwayCentre = new(0, Height / 2, 0.6f);

    /// <summary>From the top down, as they fall. They lean together, so that a door seen end-on still shows its planks.</summary>
    private static readonly Mesh[] Planks = [.. Enumerable.Range(0, PlankGroups).Select(group => Make(b => b.Around(2, _ => b.At(
        new(0, 1.6f - group * 0.44f, 0.14f + group * 0.15f),
        _ => b
            .BevelBox(Color.Hex(0xE0A050).Darker(group % 2 * 0.14f), default, new(HalfWidth * 2 + 0.2f, 0.42f, 0.2f), 0.05f)
            .Mirrored(_ => b.Box(Iron, new(1.35f, 0, 0), new(0.22f, 0.44f, 0.24f))),
        new(-20, 0, group % 2 * 5 - 2.5f)))))];

    public static Mesh GatePost { get; } = Make(b => b
        .Pillar(DarkTimber, new(0, -0.1f, 0), 0.52f, 2.5f).Tube(Iron, new(0, 0.5f, 0), new(0, 0.72f, 0), 0.55f, 8)
        .Tube(Iron, new(0, 1.8f, 0), new(0, 2.02f, 0), 0.55f, 8).Pillar(Red, new(0, 2.4f, 0), 0.7f, 0.65f, taper: 0)
        .Sphere(Yellow, new(0, 3.05f, 0), 0.14f, 5));

    public static Node AddTo(Node room, Compass side)
    {
        Node door = room.AddChild($"Door{side}", RoomPlan.Middle(side));
        (door.Layer, door.LocalEulerAngles) = (Layers.Door, new Vector3(0, side.Yaw(), 0));
        door.Add(new BoxCollider { Size = new Vector3(HalfWidth * 2, Height, WallStyle.Thickness), Centre = new(0, Height / 2, 0) });
        door.AddChild("Spawn", new Vector3(0, 0, RoomPlan.SpawnDistance)).Add<EnemyBornPlace>();
        door.Add(new Door
        {
            Doorobj = [.. Planks.Select(mesh => new WoodObj { Woods = [door.AddChild("Planks").Add(new MeshRenderer(mesh)).Node] })],
            DoorTri = AddDoorway(door),
            RepairTri = AddRepairPad(door, side),
            DoorIcon = AddIcon(door),
            Shell = door.AddChild("Shell", new Vector3(0, Height / 2, 0)),
        });
        return door;
    }

    private static Node AddDoorway(Node door)
    {
        Node doorway = door.AddChild("Doorway");
        doorway.Layer = Layers.DoorTrigger;
        doorway.Add(new BoxCollider { IsTrigger = true, Size = DoorwaySize, Centre = DoorwayCentre });
        return doorway.Add<DoorTrigger>().Node;
    }

    private static Node AddRepairPad(Node door, Compass side)
    {
        // Beside a door in a side wall, the caption runs toward the wall.
        float wall = side.Outward().X;
        CaptionRoom room = wall == 0 ? CaptionRoom.Open : CaptionRoom.BesideWall(isWallEast: wall > 0, RepairPadInset);
        var pad = new FloorPad(door, "RepairPad", new Vector3(0, 0, -RepairPadInset), Palette.Orange, Icons.Hammer, "Repair", room);
        pad.Node.LocalEulerAngles = new Vector3(0, -side.Yaw(), 0);
        pad.Node.Add(new RepairTri { Bottom = pad.Rim });
        pad.Node.SetActive(false);
        return pad.Node;
    }

    private static Node AddIcon(Node door)
    {
        Node icon = door.AddChild("RepairIcon", new Vector3(0, Height + 0.8f, 0));
        RectNode badge = icon.AddChild(WorldCanvas.Overlay("Badge", 170, 170).RectNode);
        badge.With(Kit.Icon(Theme.Medal(Tone.Danger), 170), Kit.Icon(Icons.Hammer, 120));
        icon.SetActive(false);
        return icon;
    }
}
