namespace Holdout.Game;

/// <summary>A plank door that enemies punch down. Its damage outlasts the level until the player repairs it.</summary>
public sealed class Door : Component
{
    public const int MaxHp = 40;

    private const int DebrisPerGroup = 3;
    private const int DoorTutorialLevel = 3;
    private const float WithdrawSeconds = 0.3f;

    /// <summary>The groups of planks, in the order in which they fall.</summary>
    public required List<WoodObj> Doorobj;

    /// <summary>The repair pad.</summary>
    public required Node RepairTri;

    public required Node DoorIcon;

    /// <summary>Where debris flies from.</summary>
    public required Node Shell;

    /// <summary>The doorway's trigger.</summary>
    public required Node DoorTri;

    /// <summary>The number of the door's room, and its place among that room's doors.</summary>
    public int id, Index;

    public int CurHp = MaxHp;

    /// <summary>The door is down and enemies pass. Not saved: a door loaded without hit points falls at the next blow.</summary>
    public bool IsBroken;

    /// <summary>The door has been hit since its last repair.</summary>
    public bool IsWorst;

    public DoorInfo? info;

    private bool IsShakeEnd = true;

    public EnemyBornPlace? Place { get; private set; }

    /// <param name="pos">The room's centre, which enemies make for once they are through.</param>
    public void init(int Id, int index, Vector3 pos)
    {
        (id, Index) = (Id, index);
        ShowAllPlanks();
        SetData();
        SetDoorObj();
        SetDoorIcon();
        Place?.Init(pos);
    }

    public void SetData()
    {
        info = RoomRecords.DoorsOf(id).FirstOrDefault(door => door.index == Index);
        if (info is not null) (CurHp, IsWorst) = (info.DoorHp, info.IsBrken);
    }

    public void SetDoorObj()
    {
        if (!IsWorst) return;
        for (int group = 0; group < Doorobj.Count; group++) Doorobj[group].Show(!HasFallen(group));
    }

    public void SetDoorIcon()
    {
        RepairTri.SetActive(IsWorst);
        DoorIcon.SetActive(IsWorst);
        if (IsWorst) DoorIcon.Pulse(0.8f, 1, 0.5f);
        else DoorIcon.KillTweens();
    }

    public void Hit(int hit)
    {
        if (IsBroken) return;

        // A door left broken keeps what it lost, and is hit again after a restart: its hit points sink, but never wrap round.
        Stock.Gain(ref CurHp, -hit);
        IsWorst = true;
        Shake();
        SetDoorObj();
        for (int group = 0; group < Doorobj.Count && HasFallen(group); group++) Splinter();
        if (CurHp > 0) return;

        AudioMgr.Play(MusicAudio.DoorBlownUp);
        IsBroken = true;

        // Off and on, so that the trigger reports those who already stand in the doorway and they learn that it is open.
        DoorTri.SetActive(false);
        DoorTri.SetActive(true);
    }

    /// <summary>A full repair; the caller saves.</summary>
    public void ResetHp()
    {
        if (DataMgr.showADS && Save.IsDoorArrowGuide && Save.Level == DoorTutorialLevel) MapManager.Instance.ShowDoorguide(false);
        (IsBroken, IsWorst, CurHp) = (false, false, MaxHp);
        DoorTri.SetActive(true);
        ShowAllPlanks();
        WriteRecord();
        UIHomePanel.Instance.SetRepair();
        if (DoorIcon.ActiveSelf) WithdrawRepairOffer();
        AudioMgr.Play(MusicAudio.RepairDoor);
    }

    /// <summary>At a level's end: the damage goes into the save and the repair pad appears.</summary>
    public void RecodeDoorMes()
    {
        WriteRecord();
        SetDoorIcon();
    }

    public void GameStart()
    {
        if (IsWorst) WithdrawRepairOffer();
    }

    /// <summary>Takes the door out of service: it now stands between two open rooms.</summary>
    public void SetState() => info?.DoorState = false;

    protected override void OnWake() => Place = Node.FindInChildren<EnemyBornPlace>();

    // The first group falls first, and the last exactly when nothing is left.
    private bool HasFallen(int group) => 1 - (group + 1f) / Doorobj.Count >= (float)CurHp / MaxHp;

    private void ShowAllPlanks() => Doorobj.ForEach(static group => group.Show(true));

    private void WriteRecord()
    {
        if (info is not null) (info.DoorHp, info.IsBrken) = (CurHp, IsWorst);
    }

    /// <summary>The icon shrinks away; the pad goes at once.</summary>
    private void WithdrawRepairOffer()
    {
        DoorIcon.ScaleTo(0, WithdrawSeconds).OnComplete(() => DoorIcon.SetActive(false));
        RepairTri.SetActive(false);
    }

    private void Shake()
    {
        if (!IsShakeEnd) return;
        IsShakeEnd = false;
        Node.KillTweens();
        Node.TweenPunch(new Vector3(0, 0, 0.15f), 0.1f).OnComplete(() => IsShakeEnd = true);
    }

    private void Splinter()
    {
        AudioMgr.Play(MusicAudio.DoorBroken);
        for (int i = 0; i < DebrisPerGroup; i++)
        {
            GamePSPool.PlayUnheld(FightCopies.Splinters.Name, 5, Vector3.Zero, rotation: new Vector3(90, 0, 0), parent: Shell);
        }
    }
}
