namespace Holdout.Game;

/// <summary>Adds the arrows and floor marks of the first levels to a finished map. They start hidden.</summary>
internal static class TutorialGuides
{
    /// <summary>How far along the door guide its pad lies: the sliding arrow stops just short of it.</summary>
    private const float DoorGuideLead = 1.7f;

    private static readonly Mesh Halo = Props.Make(b => b.Glowing(_ => b.Ring(Props.Yellow, new(0, 0.05f, 0), 0.9f, 1, sides: 32)));

    /// <summary>Leans an arrow back so that it faces the camera.</summary>
    private static readonly Vector3 TowardsCamera = new(30, 0, 0), Flat = new(90, 0, 0);

    public static void AddTo(Map map)
    {
        Node root = map.Node;
        Node unlockPad = root.FindInChildren<UnLockEnv>()!.Node, door = root.FindInChildren<Door>()!.Node;

        map.RoomTourPoint = root.AddChild("RoomTourPoint", unlockPad.Position);
        map.Guide1 = Hidden(root.AddChild("RoomGuide", unlockPad.Position));
        map.Arrow = AddArrow(map.Guide1);
        map.Foot = AddHalo(map.Guide1, 0, radius: 2);

        map.Guide2 = Hidden(AddArrow(root.AddChild("WeaponGuide", root.FindInChildren<WeaponUpgradeEnv>()!.Node.Position)));

        map.DoorTourPoint = root.AddChild("DoorTourPoint", door.Position);
        map.DoorTourPoint.Rotation = door.Rotation;

        // The arrow slides along the guide's z axis. It comes in aslant, where a player in the room's middle does not hide it.
        Vector3 repairPad = door.Get<Door>().RepairTri.Position, aslant = (door.Right - door.Forward).Normalized();
        map.Guide3 = Hidden(map.DoorTourPoint.AddChild("DoorGuide"));
        (map.Guide3.Position, map.Guide3.Rotation) = (repairPad - aslant * DoorGuideLead, Rotations.Look(aslant));
        map.DoorArrow = Show(map.Guide3.AddChild("Arrow", new Vector3(0, 0.4f, 0)), StationMeshes.Arrow, Flat);
        map.DoorFoot = AddHalo(map.Guide3, DoorGuideLead, radius: 1.35f);
    }

    public static Node AddArrow(Node parent) => Show(parent.AddChild("Arrow", new Vector3(0, 3, 0)), StationMeshes.Arrow, TowardsCamera);

    private static Node AddHalo(Node guide, float ahead, float radius)
    {
        Node foot = guide.AddChild("Foot", new Vector3(0, 0, ahead));
        Show(foot.AddChild("Halo"), Halo).LocalScale = new Vector3(radius, 1, radius);
        return foot;
    }

    private static Node Show(Node node, Mesh mesh, Vector3 turn = default)
    {
        node.LocalEulerAngles = turn;
        return node.Add(new MeshRenderer(mesh)).Node;
    }

    private static Node Hidden(Node node)
    {
        node.SetActive(false);
        return node;
    }
}
