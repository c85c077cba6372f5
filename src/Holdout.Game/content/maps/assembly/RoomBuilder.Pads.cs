using static Holdout.Game.Kit;

namespace Holdout.Game;

// The pads that buy rooms, and the fittings that the room table asks for. Each takes a corner; the rest are furnished.
internal sealed partial class RoomBuilder
{
    private const float UnlockPadInset = 2.7f;
    private const float UnlockPadScale = 1.25f;

    private readonly List<RoomCorner> freeCorners = [.. RoomCorner.All];

    private RoomCorner TakeCorner(Compass? near = null)
    {
        RoomCorner corner = freeCorners.OrderByDescending(free => near is { } side && free.Touches(side)).First();
        freeCorners.Remove(corner);
        return corner;
    }

    private void AddUnlockPads(Room room)
    {
        foreach (Compass side in Enum.GetValues<Compass>())
        {
            if (map.Plan.Neighbour(plan, side) is not { } next || map.Plan.Seller(next)?.Id != plan.Id) continue;
            if (room.RubanPro is not null) throw new InvalidOperationException($"{node.Path} can sell only two rooms.");

            // Before the wall that will go, unless a door's repair pad lies there.
            Vector3 position = plan.Doors.Contains(side) ? TakeCorner(side).Pad : RoomPlan.Middle(side) - side.Outward() * UnlockPadInset;
            UnLockEnv pad = AddUnlockPad(next, position);
            if (room.Ruban is null) room.Ruban = pad;
            else room.RubanPro = pad;
        }
    }

    private UnLockEnv AddUnlockPad(RoomPlan next, Vector3 position)
    {
        var pad = new FloorPad(node, $"Unlock{next.Id}", position, Palette.Iron.WithAlpha(0.55f), Icons.Lock);
        pad.Node.Layer = Layers.UnLockRoom;
        pad.Node.LocalScale = new Vector3(UnlockPadScale, 1, UnlockPadScale);

        // The label covers the padlock once the room's turn has come.
        const float inside = FloorPad.Side - 40;
        Image gauge = Picture(Theme.Rounded, inside, inside).Tinted(Palette.Green);
        gauge.FillMethod = FillMethod.Vertical;
        pad.Label.With(Picture(Theme.Rounded, inside, inside).Tinted(Palette.Night), gauge);
        Text owed = Label("", 66).At(Anchor.Center, 0, -36);
        pad.Write(Icon(Icons.Coin, 76).At(Anchor.Center, 0, 32), owed);
        return pad.Node.Add(new UnLockEnv { ID = next.Id - 1, CanVans = pad.Label, Pro = gauge, Num = owed, Bottom = pad.Rim });
    }

    private void AddFittings(Room room)
    {
        Class_RoomConfig row = plan.Row;
        Compass? watched = plan.Doors.Count > 0 ? plan.Doors[0] : null;
        if (row.IsGuard == 1) room.guard = Fittings.TurretSlot(node, Occupy(StationMeshes.TurretBase, near: watched));
        if (row.IsAtkNpc == 1) Fittings.WeaponStation(node, Occupy(StationMeshes.Workbench));
        if (row.IsDefNpc == 1) Fittings.PlayerStation(node, Occupy(StationMeshes.Gym));
        if (row.IsBox == 1) room.Treasure = Fittings.Chest(node, TakeCorner());
        if (row.IsTryWeapon == 1) Fittings.WeaponTrial(node, TakeCorner(), (int)row.TryWeaponId);
        if (row.IsStarterNpc == 1) Fittings.StarterOffer(node, TakeCorner());
        if (row.IsVipNpc == 1) Fittings.VipOffer(node, TakeCorner());
        if (plan.Id == map.Plan.MercenaryRoom) Fittings.MercenaryPost(node, TakeCorner(), map.NewMercenary());
        if (plan.Id == map.Plan.FenceRoom) Fittings.FenceYard(node, Occupy(StationMeshes.FenceStack), plan.Doors[^1]);
    }

    /// <summary>Takes a corner for a station that stays for good, and so is solid.</summary>
    private RoomCorner Occupy(Mesh station, Compass? near = null)
    {
        RoomCorner corner = TakeCorner(near);
        still.Add(d => d.Put(station, corner.Station));

        // Solid up to the side wall: a gap that lets the player in but no raider would make the corner a safe place.
        float gap = RoomPlan.HalfSize.X - MathF.Abs(corner.Station.X) - StationMeshes.Footprint.X / 2;
        AddSolid(node, corner.Station + Vector3.UnitX * corner.Direction * gap / 2, StationMeshes.Footprint + Vector3.UnitX * gap);
        return corner;
    }
}
