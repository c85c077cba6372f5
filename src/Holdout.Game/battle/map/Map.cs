namespace Holdout.Game;

/// <summary>One base: seeds its rooms into the save when a world begins, shows them as saved, and opens them when paid for.</summary>
public sealed partial class Map : Component
{
    /// <summary>The ground. Ten times its scale is the extent of the wall grid, counted from the world's origin.</summary>
    public required Node asTransform;

    /// <summary>For each room, what closes it off while it is locked.</summary>
    public List<NeedToCloseObj> NeedToClose = [];

    public List<Room> RoomList = [];

    /// <summary>The tutorial's guides: to the room pad (1), the weapon station (2) and the repair pad (3).</summary>
    public Node? Guide1, Guide2, Guide3;

    public Node? Arrow, Foot, DoorArrow, DoorFoot;

    /// <summary>The spots on the ground that the tutorial's camera tours look at.</summary>
    public Node? RoomTourPoint, DoorTourPoint;

    public void Init(int num)
    {
        Initmap(num);
        SetRoom();
        PutUpSavedFences();
        GameManager.Instance.PlayerBornPos = RoomList[0].RoomCenentPoint;
    }

    public void Initmap(int num)
    {
        setRoomList(num);

        if (Save.IsLoadMap)
        {
            RoomRecords.Seed(Save, num);
            return;
        }

        // Records that do not fit this map's rooms could not be shown, so they start afresh too.
        if (Save.RoomState.Count == DataMgr._roomConfigs.Count) return;
        Log.Warning($"The save holds {Save.RoomState.Count} rooms, and map {num} has {DataMgr._roomConfigs.Count}: its rooms start afresh.");
        RoomRecords.Seed(Save, num);
    }

    public void setRoomList(int MapID)
    {
        DataMgr._roomConfigs.Clear();
        foreach (Class_RoomConfig room in RoomRecords.RowsOf(MapID)) DataMgr._roomConfigs.Add((int)room.Id, room);
    }

    public void SetRoom()
    {
        RoomList = Node.FindAllInChildren<Room>(includeInactive: true);
        for (int position = 0; position < RoomList.Count; position++)
        {
            Room room = RoomList[position];
            bool isOpen = Save.RoomState[position];
            room.SetRoomState(isOpen);
            foreach (Node barrier in NeedToClose[position].obj) barrier.SetActive(!isOpen);
            if (!isOpen) continue;
            room.SetRuban();
            room.InitFittings();
            room.SetGuard();
        }
    }

    /// <summary>Opens the room at a position of the room list.</summary>
    public void UnLockRoom(int id)
    {
        if (Save.RoomState[id]) return;
        RoomList[id].UnLockRoom();
        Save.RoomState[id] = true;
        RoomList[id].SetRuban();
        foreach (Node barrier in NeedToClose[id].obj)
        {
            barrier.SetActive(false);
            barrier.Find<Door>()?.SetState();
        }
        AimDoorGuide();
    }

    /// <summary>Moves the door lesson to a damaged door. The first door may be whole, or gone with the room bought behind it.</summary>
    public void AimDoorGuide()
    {
        if (DoorTourPoint is null || Node.FindAllInChildren<Door>().Find(static door => door.IsWorst) is not { } damaged) return;
        (DoorTourPoint.Position, DoorTourPoint.Rotation) = (damaged.Node.Position, damaged.Node.Rotation);
    }

    public void SetRubun() => RoomList.ForEach(static room =>
    {
        room.InitRuban();
        room.InitRubanPro();
    });

    public void SetPayEnv() => ForOpenRooms(static room =>
    {
        room.InitStarter();
        room.InitVip();
    });

    public void SetBox() => ForOpenRooms(static room => room.InitTreasure());

    public void UpGradeGuard() => ForOpenRooms(static room => room.UpdateGuard());

    public void SetTryWeapon() => ForOpenRooms(static room => room.InitTryWeapon());

    public void Setmerc() => ForOpenRooms(static room => room.InitMerc());

    public void SetDoorIcon() => ForOpenRooms(static room => room.SetDoorIcon());

    public void ResetDoor() => ForOpenRooms(static room => room.ResetDoor());

    public void RecodeDoor() => ForOpenRooms(static room => room.RecodeDoor());

    // A locked room is set up when it opens.
    private void ForOpenRooms(Action<Room> action)
    {
        foreach (Room room in RoomList)
        {
            if (room.Node.ActiveSelf) action(room);
        }
    }
}
