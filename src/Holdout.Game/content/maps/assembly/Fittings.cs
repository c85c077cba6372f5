/*
 * Furnishes a room corner by corner. Each method takes the places from a RoomCorner, in the room's
 * own coordinates: Pad for the mark on the floor and Station for the model. It makes the FloorPad
 * first, because the behaviour needs the pad's parts, then adds the behaviour to the pad's node.
 * Chest and TurretSlot return their component to the caller, and MercenaryPost fits out a body
 * that the caller brings.
 */
namespace Holdout.Game;

/// <summary>Puts the stations, offers, chests and turret slots of a room into its corners, each with its pad.</summary>
internal static class Fittings
{
    /// <summary>
    /// Odd, so that one spot falls on the middle of the row: the offsets are -2.8, -1.4, 0, 1.4 and
    /// 2.8. A fence's collider is 1.3 wide, which leaves 0.1 between neighbours.
    /// </summary>
    private const int FencesInRow = 5;
    private const float FenceSpacing = 1.4f;

    /// <summary>From the door to the row of fences: past the repair pad.</summary>
    private const float FenceRowInset = 4.2f;

    /// <summary>
    /// Four sides make the ring a square outline. It is raised 0.04 so that it does not flicker
    /// against the floor, and one mesh serves all spots.
    /// </summary>
    private static readonly Mesh FenceSpot = Props.Make(b => b.Ring(Color.White.WithAlpha(0.6f), new(0, 0.04f, 0), 0.66f, 0.8f, sides: 4));

    public static void WeaponStation(Node room, RoomCorner corner) =>
        Attach(new WeaponUpgradeEnv(), new FloorPad(room, "WeaponPad", corner.Pad, Palette.Red, Icons.Attack, "Weapon", corner.Caption));

    public static void PlayerStation(Node room, RoomCorner corner) =>
        Attach(new PlayerUpgradeEnv(), new FloorPad(room, "HeroPad", corner.Pad, Palette.Blue, Icons.Heart, "Hero", corner.Caption));

    public static void StarterOffer(Node room, RoomCorner corner)
    {
        var pad = new FloorPad(room, "StarterPad", corner.Pad, Palette.Pink, Icons.Gift, "Starter", corner.Caption);
        Exhibit(pad, corner, StationMeshes.Gifts);
        Attach(new StaterEnv(), pad);
    }

    public static void VipOffer(Node room, RoomCorner corner)
    {
        var pad = new FloorPad(room, "VipPad", corner.Pad, Palette.Violet, Icons.Crown, "VIP", corner.Caption);
        Exhibit(pad, corner, StationMeshes.Crown);
        Attach(new VipEnv(), pad);
    }

    public static Treasure Chest(Node room, RoomCorner corner)
    {
        var pad = new FloorPad(room, "ChestPad", corner.Pad, Palette.Gold, Icons.Diamond, "Treasure", corner.Caption);
        Exhibit(pad, corner, StationMeshes.Chest);
        // Treasure is given only the rim, so it doesn't go through Attach, which sets a label too.
        return pad.Node.Add(new Treasure { Bottom = pad.Rim });
    }

    public static void WeaponTrial(Node room, RoomCorner corner, int weaponId)
    {
        var pad = new FloorPad(room, "TrialPad", corner.Pad, Palette.Teal, Icons.Weapon(weaponId), "Try", corner.Caption);
        Node pedestal = Exhibit(pad, corner, StationMeshes.Pedestal);
        // The gun hangs under the turntable and is set back from its axis, so turning the
        // turntable swings the gun around. The arrow is given the pedestal instead, and so does
        // not turn with it.
        Node turntable = pedestal.AddChild("Turntable", new Vector3(0, 1.6f, 0));
        Node gun = turntable.AddChild("Gun", new Vector3(0, 0, -0.45f));
        Attach(new WeaponTryEnv { WeaponId = weaponId, Rotate = turntable, Parent = gun, Arrow = TutorialGuides.AddArrow(pedestal) }, pad);
    }

    public static Guard TurretSlot(Node room, RoomCorner corner)
    {
        Node slot = room.AddChild("TurretSlot", corner.Station);
        slot.AddChild("Plinth").Add<GuardUnLockEnv>();
        // The group is a child of the slot, which stands at Station, so the pad's place has to be
        // given as the difference between the two.
        Node padGroup = slot.AddChild("PadGroup", corner.Pad - corner.Station);
        padGroup.LocalScale = new Vector3(Guard.PadScale);
        var pad = new FloorPad(padGroup, "TurretPad", default, Palette.Cobalt, Icons.Turret(1), Guard.BuildCaption, corner.Caption, widest: Guard.UpgradeCaption);
        // Cancels the scale of the group above, so the pad starts at its plain size: with a
        // PadScale of 2, say, 2 * 0.5 = 1. Change the two together. The pad lies at the group's
        // origin, so the scale does not shift it.
        pad.Node.LocalScale = new Vector3(1 / Guard.PadScale);
        pad.Node.Add(new GuardUpgradeEnv { Bottom = pad.Rim });
        return slot.Add(new Guard
        {
            UnlockCan = padGroup,
            Upgrade = pad.Caption,
            BatteryPar = slot.AddChild("Mount", new Vector3(0, StationMeshes.TurretBaseHeight, 0)),
            RangeIcon = slot.AddChild("Range").Add<RangeRing>().Node,
        });
    }

    /// <param name="body">A mercenary as the pool makes him.</param>
    public static void MercenaryPost(Node room, RoomCorner corner, Node body)
    {
        // The body must join the room first, since the local position and angles set next are
        // measured from its parent.
        room.AddChild(body);
        (body.LocalPosition, body.LocalEulerAngles) = (corner.Post, new Vector3(0, 180, 0));
        // The pad is a child of the body, which is turned by 180 degrees. Its position and
        // rotation are therefore set in world terms; a local offset would come out on the opposite
        // side, with the caption the wrong way round.
        var pad = new FloorPad(body, "HirePad", default, Palette.Olive, Icons.Mercenary, "Hire");
        (pad.Node.Position, pad.Node.Rotation) = (room.TransformPoint(corner.Pad), Quaternion.Identity);
        // The body must already carry a Mercenary, which is handed the pad's trigger here.
        body.Get<Mercenary>().MerTri = pad.Node.Add(new MerTri { image = pad.Rim });
    }

    /// <summary>The fence pad, and its row of spots across the way in from a door.</summary>
    public static void FenceYard(Node room, RoomCorner corner, Compass door)
    {
        // Outward points out of the room, so subtracting it moves the row inward from the door,
        // beyond the repair pad at 1.7.
        Node row = room.AddChild("FenceRow", RoomPlan.Middle(door) - door.Outward() * FenceRowInset);
        // Turns the row with the door, so that the spots, set out along local x, run across the
        // way in.
        row.LocalEulerAngles = new Vector3(0, door.Yaw(), 0);
        for (int i = 0; i < FencesInRow; i++)
        {
            Node spot = row.AddChild("Spot", new Vector3((i - FencesInRow / 2) * FenceSpacing, 0, 0));
            spot.Add(new MeshRenderer(FenceSpot) { Blend = Blend.Alpha });
        }
        var pad = new FloorPad(room, "FencePad", corner.Pad, Palette.Wood, Icons.Fence, "Fence", corner.Caption);
        // The children are copied into Spots at this moment, so the loop must have added them all
        // before. They keep the order of the row.
        pad.Node.Add(new FenceTri { id = 1, Spots = [.. row.Children], Bottom = pad.Rim });
    }

    /// <summary>
    /// Rim and label are set before the behaviour joins the node, so that it never sits there
    /// without them.
    /// </summary>
    private static void Attach(Pad behaviour, FloorPad pad)
    {
        (behaviour.Bottom, behaviour.Canvas) = (pad.Rim, pad.Label);
        pad.Node.Add(behaviour);
    }

    /// <summary>A model that comes and goes with its pad. It is not solid, or it could close on the player.</summary>
    private static Node Exhibit(FloorPad pad, RoomCorner corner, Mesh model)
    {
        // Hung under the pad's node, so the offset is measured from the pad to the station.
        Node exhibit = pad.Node.AddChild("Exhibit", corner.Station - corner.Pad);
        exhibit.Add(new MeshRenderer(model));
        exhibit.Add(new BlobShadow(1.4f));
        return exhibit;
    }
}
