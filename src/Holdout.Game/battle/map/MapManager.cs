namespace Holdout.Game;

/// <summary>Owns the loaded map and its wall grid, and is the one way in to its rooms for the rest of the game.</summary>
public sealed partial class MapManager : ComponentSingletonBase<MapManager>
{
    public const float GroundUnitsPerScale = 10;

    private const float NodeRadius = 0.05f;
    private const float ProbeHeight = 2;
    private const int FirstLevelToAskForRating = 11;

    /// <summary>The turret slots of the loaded map's open rooms.</summary>
    public readonly List<Guard> guardList = [];

    /// <summary>Where each map stands, by map number from 1; the test map stands where the first does.</summary>
    public List<Vector3> MapPosition = [], MapRotate = [];

    public Map _map = null!;

    /// <summary>The HUD's fence mode: touches place and select fences.</summary>
    public bool IsBuildFence;

    public override void Init()
    {
        int num = GetRoomNum();

        // The saved rooms are those of another map if the game stopped between a world's last win and the next save.
        if (num != Save.MapNum && !Save.IsLoadMap)
        {
            Log.Info($"The saved rooms are those of map {Save.MapNum}, and level {Save.Level} is played on map {num}: its rooms start afresh.");
            Save.IsLoadMap = true;
        }
        Save.MapNum = num;
        ReplaceMap(num);
        CheckGrid();
    }

    /// <summary>The number of the map that the current level is played on.</summary>
    public int GetRoomNum() => (int)Levels.Current.map;

    public bool CheckTurnNewMap() => GetRoomNum() != Save.MapNum;

    public void Loadmap(int num)
    {
        int place = Math.Max(num - 1, 0);
        Node map = ResourcesManager.Instance.LoadObj($"Map{num}");
        map.SetParent(Node);
        map.LocalPosition = MapPosition[place];
        map.EulerAngles = MapRotate[place];
        _map = map.Get<Map>();
    }

    /// <summary>Moves on to the world that the last win has led to.</summary>
    public void NextMap()
    {
        ReplaceMap(Save.MapNum);
        PlayerController.Instance.ResetPlayer();
        UIHomePanel.Instance.UpdateLv(false);
        UIHomePanel.Instance.GetReward();
        CheckGrid();
        if (DataMgr.showADS && !Save.isAppReviewed && DataMgr.isOrganic && Save.Level >= FirstLevelToAskForRating) AskForRating();
    }

    /// <summary>Probes the map for walls and hands the result to the path search.</summary>
    public void CheckGrid()
    {
        Vector3 size = _map.asTransform.LocalScale * GroundUnitsPerScale;
        var MapDit = new bool[(int)MathF.Round(size.X), (int)MathF.Round(size.Z)];
        for (int x = 0; x < MapDit.GetLength(0); x++)
        {
            for (int z = 0; z < MapDit.GetLength(1); z++)
            {
                MapDit[x, z] = Physics.CheckSphere(new Vector3(x, ProbeHeight, z), NodeRadius, Masks.RayWall);
            }
        }
        AStarGrid.SetMap(MapDit);
    }

    public void Updatefream(float t)
    {
        if (DataMgr.IsPause) return;
        foreach (Guard guard in guardList) guard.UpdateFream(t);
    }

    /// <summary>
    /// Credits and saves every coin and diamond that still lies about or is on its way, and sends them to the player: what
    /// the purse's counter will show as they land is on the disk already.
    /// </summary>
    public void RecyleObj()
    {
        foreach (Pickup pickup in Node.FindAllInChildren<Pickup>()) pickup.GrantAhead();
        Save.LastLevelCoin = DataMgr.LevelCoin;
        DataMgr.SavePlayerData();
    }

    public void UnLockRoom(int id)
    {
        _map.UnLockRoom(id);
        _map.SetTryWeapon();
        CheckGrid();
        _map.SetRubun();
    }

    /// <summary>How many doors of open rooms need repair.</summary>
    public int CheckDoor() => Save.DoorInfos.Sum(room => room.Count(door => door.DoorState && door.IsBrken));

    public void SetDoorIcon() => _map.SetDoorIcon();

    public void SetTryWeapon() => _map.SetTryWeapon();

    public void SetPayEnv() => _map.SetPayEnv();

    public void SetBox() => _map.SetBox();

    public void UpdateGuard() => _map.UpGradeGuard();

    public void ResetDoor() => _map.ResetDoor();

    public void RecordDoor() => _map.RecodeDoor();

    public void SetRuban() => _map.SetRubun();

    public void RemoveFence() => _map?.ReMoveFence();

    public void CancelSelectFence() => _map?.CancelSelectFence();

    // Later worlds reuse the maps, and each must start with whole doors and unused pads: so the old copy is not kept.
    private void ReplaceMap(int num)
    {
        if (_map is { } old)
        {
            // A pad that vanishes under the player would leave its popup open, to act on a base that is gone.
            old.Node.FindAllInChildren<Pad>().ForEach(static pad => pad.Leave());
            ResourcesManager.Instance.DiscardObj(old.Node);
        }

        guardList.Clear();
        Loadmap(num);
        _map!.Init(num);
    }

    private static void AskForRating()
    {
        UIManager.Instance.ClosePanel(PanelType.UIFinishPanel);
        Save.isAppReviewed = true;
        DataMgr.SavePlayerData();
        UIManager.Instance.ShowPanel(PanelType.UIHomePanel);
        UIManager.Instance.ShowPanel(PanelType.UIRate);
    }
}
