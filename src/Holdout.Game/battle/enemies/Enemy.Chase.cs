namespace Holdout.Game;

// Getting about: straight at the door, over the grid from room to room, straight at the player.
public sealed partial class Enemy
{
    private const float DoorWobble = 1.5f;
    private const float WalkHeight = 0.1f;
    private const float CellLength = 1.2f;

    // A wave must always end, so an enemy that gets nowhere for this long tries another way.
    private const float BlockedPatience = 5;
    private const float IdlePatience = 0.5f;
    private const float OffFloorPatience = 1;
    private const float LeastProgress = 0.5f;

    /// <summary>The enemy's own lane, so that a crowd does not walk in single file.</summary>
    private float offernum;

    private Vector3 PlayerRoomPos;

    /// <summary>A new way to the player's room is wanted.</summary>
    private bool IsOpenContinue;

    /// <summary>The first way, to the room behind the door, is still to be taken.</summary>
    private bool IsOutFrist;

    private Routine? cellWalk;
    private Tween? stride;
    private Vector3 lastProgress;
    private float blockedSeconds, idleSeconds, offFloorSeconds;

    public int StayRoomId { get; private set; } = Outside;
    public bool IsSameRoom { get; private set; }

    /// <summary>The walk, slowed by the skins owned. Skins are bought between waves, so it is set once a life.</summary>
    private float walkSpeed;
    private float FrozenSpeed => 0.2f * walkSpeed;
    private float ElectricSpeed => 0.5f * walkSpeed;
    private float Speed => EnemyManager.Instance.IsFrozen ? FrozenSpeed : IsElectric ? ElectricSpeed : walkSpeed;

    private bool HasDoor => Doortarget is { Node.ActiveInHierarchy: true };

    private bool IsWalkingCells => cellWalk is { IsRunning: true } || stride is { IsActive: true };

    /// <summary>Decides between chasing the player and finding a way to the player's room.</summary>
    public void JuigeRoomOrPlayer()
    {
        PlayerController player = PlayerController.Instance;
        IsSameRoom = player.StayRoomId == StayRoomId;
        IsOpenContinue = !IsSameRoom && StayRoomId != Outside;
        PlayerRoomPos = player.StayRoomTra;
    }

    public void PlayerTurnRoom() => JuigeRoomOrPlayer();

    public void EnemyTrunRoom() => JuigeRoomOrPlayer();

    public void SetRoomNum() => StayRoomId = Outside;

    public void FindDoor(float t) => MoveToDoor(t);

    private void ResetChase()
    {
        offernum = Draws.Range(-0.5f, 0.5f);
        SetRoomNum();
        JuigeRoomOrPlayer();
        IsOutFrist = true;
        lastProgress = Node.Position;
        blockedSeconds = idleSeconds = offFloorSeconds = 0;
    }

    private void TrackRoom(float t)
    {
        Room? room = Room.Under(Node.Position);
        offFloorSeconds = room is null ? offFloorSeconds + t : 0;

        // A charge or a shove can carry an enemy out of the base again, where it would run at the wall for ever.
        int id = room?.id ?? (offFloorSeconds >= OffFloorPatience ? Outside : StayRoomId);
        if (id == StayRoomId) return;
        StayRoomId = id;
        JuigeRoomOrPlayer();
    }

    private void FindPath(float t)
    {
        if (IsPlayerDie || DataMgr.IsPause) return;
        if (EnemyRunState == EnemyRunState.RunToDoor) MoveToDoor(t);
        else if (EnemyRunState == EnemyRunState.RunToPlayer) FindPlayer(t);
    }

    private void MoveToDoor(float t)
    {
        if (!HasDoor || IsBlocked(t)) EnemyRunState = EnemyRunState.RunToPlayer;
        if (Doortarget is null) return;
        Vector3 door = Doortarget.Node.Position;
        Node.LookAt(door.WithY(Node.Position.Y));
        float wobble = Draws.Range(-DoorWobble, DoorWobble);
        StepToward(door + new Vector3(wobble, 0, wobble), t);
    }

    private bool IsBlocked(float t)
    {
        if (Vector3.DistanceSquared(Node.Position, lastProgress) >= LeastProgress * LeastProgress)
        {
            (lastProgress, blockedSeconds) = (Node.Position, 0);
        }
        return (blockedSeconds += t) >= BlockedPatience;
    }

    private void FindPlayer(float t)
    {
        if (IsSameRoom)
        {
            MoveToPlayer(t);
        }
        else if (StayRoomId == Outside && IsOutFrist)
        {
            IsOutFrist = false;
            WalkCells(enemyInfo.RoomPos, untilInside: true);
        }
        else if (IsOpenContinue || HasStoodIdle(t))
        {
            IsOpenContinue = false;
            WalkCells(PlayerRoomPos, untilInside: false);
        }
    }

    private bool HasStoodIdle(float t)
    {
        idleSeconds = IsWalkingCells ? 0 : idleSeconds + t;
        return idleSeconds >= IdlePatience;
    }

    private void MoveToPlayer(float t)
    {
        Vector3 toPlayer = ToPlayer;
        StepToward((Player.Position + new Vector3(offernum, 0, offernum)).WithY(WalkHeight), t);
        Node.Forward = Vector3.Lerp(Node.Forward, toPlayer, 0.1f).WithY(0);
        if (toPlayer.LengthSquared() <= punchDisSqr) Attack();
        else StopAttack();
    }

    private void StepToward(Vector3 point, float t) => cha.Move((point - Node.Position).Normalized() * (Speed * t));

    private void WalkCells(Vector3 goal, bool untilInside)
    {
        idleSeconds = 0;
        cellWalk?.Stop();
        IReadOnlyList<NodeItem> path = AStarGrid.FindPath(Node.Position, goal);

        // Walled in by a room that opened around it: the only way on is through.
        if (path.Count == 0) Stride(Node.Position + (goal - Node.Position).Normalized() * CellLength);
        else cellWalk = StartRoutine(MoveToRoom(path, untilInside));
    }

    // The path runs from the goal back to the enemy's own cell.
    private IEnumerator<Wait> MoveToRoom(IReadOnlyList<NodeItem> path, bool untilInside)
    {
        for (int i = path.Count - 2; i >= 0; i--)
        {
            while (DataMgr.IsPause) yield return Wait.NextFrame;
            if (untilInside && StayRoomId != Outside)
            {
                JuigeRoomOrPlayer();
                yield break;
            }
            if (IsPlayerDie || IsSameRoom || isDead || EnemyRunState != EnemyRunState.RunToPlayer) yield break;

            bool dawdles = Draws.Next(10) == 0;
            Stride(new Vector3(path[i].x + offernum, 0, path[i].y));
            if (dawdles) yield return Wait.Seconds(0.1f);
            if (i >= 2) yield return Wait.Seconds(CellLength / Speed);
        }
    }

    private void Stride(Vector3 point)
    {
        stride?.Kill();
        stride = Node.TweenPosition(point.WithY(WalkHeight), CellLength / Speed).SetEase(Ease.Linear);
        FacePlayer();
    }

    private void FacePlayer() => Node.Forward = ToPlayer.WithY(0);

    private void StopWalking()
    {
        cellWalk?.Stop();
        stride?.Kill();
    }
}
