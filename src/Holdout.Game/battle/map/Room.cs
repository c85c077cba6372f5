namespace Holdout.Game;

/// <summary>One room of the base. Its collider is its floor; it gathers its doors and pads and sets them up once it is open.</summary>
public sealed class Room : Component
{
    private const float GrowSeconds = 0.2f;
    private const float FloorProbeLength = 10;

    /// <summary>The room's number on its map, from 1.</summary>
    public required int id;

    public required Node RoomCenentPoint;

    /// <summary>The pads that stand here and buy other rooms.</summary>
    public UnLockEnv? Ruban, RubanPro;

    public Guard? guard;
    public Treasure? Treasure;

    public List<Door> DoorList { get; private set; } = [];
    public VipEnv? vipEnv { get; private set; }
    public StaterEnv? staterEnv { get; private set; }
    public WeaponTryEnv? WeaponTryEnv { get; private set; }
    public Mercenary? mercenary { get; private set; }

    /// <summary>The room whose floor lies under a position.</summary>
    public static Room? Under(Vector3 position) =>
        Physics.Raycast(position + Vector3.UnitY, -Vector3.UnitY, FloorProbeLength, Masks.Room, out RayHit hit)
            ? hit.Collider.Find<Room>()
            : null;

    public void SetRoomState(bool isShown) => Node.SetActive(isShown);

    public void UnLockRoom()
    {
        SetRoomState(true);
        InitFittings();
        foreach (DoorInfo door in RoomRecords.DoorsOf(id)) door.DoorState = true;
        GamePSPool.PlayUnheld("Unlock", 2, RoomCenentPoint.Position);
        Node.ScaleNow(0);
        if (guard is not null)
        {
            guard.init(id);
            MapManager.Instance.guardList.Add(guard);
        }
        Node.TweenScale(1, GrowSeconds).OnComplete(static () =>
        {
            // Only now do the room's own walls stand where they belong.
            MapManager.Instance.SetBornplace();
            MapManager.Instance.CheckGrid();
        });
    }

    /// <summary>Sets up everything that stands in the room but its turret slot.</summary>
    public void InitFittings()
    {
        InitRuban();
        InitRubanPro();
        InitDoor();
        InitVip();
        InitStarter();
        InitTreasure();
        InitTryWeapon();
        InitMerc();
    }

    public void InitRuban() => OfferIfNext(Ruban);

    public void InitRubanPro() => OfferIfNext(RubanPro);

    public void SetRuban()
    {
        Ruban?.SetState();
        RubanPro?.SetState();
    }

    public void InitDoor()
    {
        for (int i = 0; i < DoorList.Count; i++) DoorList[i].init(id, i, RoomCenentPoint.Position);
    }

    public void InitVip() => vipEnv?.SetActive();

    public void InitStarter() => staterEnv?.SetActive();

    public void InitTreasure() => Treasure?.Init(id);

    public void InitTryWeapon() => WeaponTryEnv?.Init();

    public void InitMerc() => mercenary?.InitLoad();

    public void SetGuard()
    {
        if (guard is null) return;
        guard.Setdata(id);
        guard.SetGuardObj();
        MapManager.Instance.guardList.Add(guard);
    }

    public void UpdateGuard() => guard?.UpdateBattery();

    public void SetDoorIcon() => DoorList.ForEach(static door => door.GameStart());

    public void ResetDoor() => DoorList.ForEach(static door => door.ResetHp());

    public void RecodeDoor() => DoorList.ForEach(static door => door.RecodeDoorMes());

    public void SetRoomColider()
    {
        Collider floor = Get<Collider>();
        floor.Enabled = false;
        floor.Enabled = true;
    }

    protected override void OnWake()
    {
        DoorList = Node.FindAllInChildren<Door>(includeInactive: true);
        staterEnv = Node.FindInChildren<StaterEnv>(includeInactive: true);
        vipEnv = Node.FindInChildren<VipEnv>(includeInactive: true);
        WeaponTryEnv = Node.FindInChildren<WeaponTryEnv>(includeInactive: true);
        mercenary = Node.FindInChildren<Mercenary>(includeInactive: true);
    }

    // Rooms open strictly in order.
    private static void OfferIfNext(UnLockEnv? pad) => pad?.SetLock(pad.ID == Save.UnlockRoomID + 1);
}
