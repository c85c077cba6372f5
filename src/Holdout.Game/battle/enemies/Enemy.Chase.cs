using System.Collections;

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
    private CellSteps? cellSteps;
    private Glide? stride;
    private Vector3 lastProgress;
    private float blockedSeconds, idleSeconds, offFloorSeconds;

    public int StayRoomId { get; private set; } = Outside;
    public bool IsSameRoom { get; private set; }

    /// <summary>The walk, slowed by the skins owned. Skins are bought between waves, so it is set once a life.</summary>
    private float MoveSpeed;
    private float FrozenSpeed => 0.2f * MoveSpeed;
    private float ElectricSpeed => 0.5f * MoveSpeed;
    private float Speed => EnemyManager.Instance.IsFrozen ? FrozenSpeed : IsElectric ? ElectricSpeed : MoveSpeed;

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
        else cellWalk = StartRoutine((cellSteps ??= new CellSteps(this)).Over(path, untilInside), cellWalk);
    }

    private void Stride(Vector3 point)
    {
        (stride ??= new Glide(Node)).To(point.WithY(WalkHeight), CellLength / Speed);
        FacePlayer();
    }

    private void FacePlayer() => Node.Forward = ToPlayer.WithY(0);

    private void StopWalking()
    {
        cellWalk?.Stop();
        stride?.Kill();
    }

    /// <summary>
    /// The walk along a way over the grid, a cell at a time, to the player's room or, until it is inside, to the room behind the
    /// door. The way runs from the goal back to the enemy's own cell. The whole crowd takes a new way each time the player
    /// changes rooms, so each enemy keeps one walk and its routine for life: written as an iterator, the walks of a crowd
    /// chasing the player from room to room would leave more garbage than all the rest of the fight.
    /// </summary>
    private sealed class CellSteps(Enemy enemy) : IEnumerator<Wait>
    {
        private IReadOnlyList<NodeItem> path = [];
        private bool untilInside;
        private int cell;
        private Stage stage;

        /// <summary>Where in a cell's step the walk waits: before it sets off, after it dawdled, or after the stride.</summary>
        private enum Stage
        {
            Setting,
            Dawdled,
            Walked,
        }

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public CellSteps Over(IReadOnlyList<NodeItem> way, bool inside)
        {
            (path, untilInside, cell, stage) = (way, inside, way.Count - 2, Stage.Setting);
            return this;
        }

        public bool MoveNext()
        {
            for (; cell >= 0; (cell, stage) = (cell - 1, Stage.Setting))
            {
                if (stage == Stage.Setting)
                {
                    if (DataMgr.IsPause) return Rest(Wait.NextFrame);
                    if (untilInside && enemy.StayRoomId != Outside)
                    {
                        enemy.JuigeRoomOrPlayer();
                        return End();
                    }
                    if (enemy.IsPlayerDie || enemy.IsSameRoom || enemy.isDead || enemy.EnemyRunState != EnemyRunState.RunToPlayer)
                    {
                        return End();
                    }

                    bool dawdles = enemy.Draws.Next(10) == 0;
                    enemy.Stride(new Vector3(path[cell].x + enemy.offernum, 0, path[cell].y));
                    stage = Stage.Dawdled;
                    if (dawdles) return Rest(Wait.Seconds(0.1f));
                }
                if (stage == Stage.Dawdled)
                {
                    stage = Stage.Walked;
                    if (cell >= 2) return Rest(Wait.Seconds(CellLength / enemy.Speed));
                }
            }
            return End();
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose()
        {
        }

        private bool Rest(Wait wait)
        {
            Current = wait;
            return true;
        }

        private bool End()
        {
            cell = -1;
            return false;
        }
    }
}
