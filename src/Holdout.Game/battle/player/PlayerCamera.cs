namespace Holdout.Game;

/// <summary>Follows the player, flinches at a hit, and flies the two tours of the tutorial.</summary>
public sealed class PlayerCamera : ComponentSingletonBase<PlayerCamera>
{
    private const float OverheadPitch = 45;

    public Node? playerTran;

    /// <summary>The offset from the player.</summary>
    public Vector3 pos = new(0, 4.2f, -7.5f);

    public Vector3 angle = new(14, 0, 0);

    /// <summary>How fast the height eases.</summary>
    public float changeYSpeed = 2;

    private bool isShakeCamera;
    private int shakeFrameCount = 8, shakeFrameCal, shakeInterval = 3;
    private float shakeScale = 0.3f;
    private Vector3 deltaPos, curCameraPos;
    private Quaternion curCameraRotate;
    private Vector2 legsReach;

    /// <summary>What the reach was worked out for: the skin, its size, and the framing.</summary>
    private (Figure? Skin, Vector3 Scale, float Lean, Vector3 Offset) legsReachFor;

    /// <summary>False during a tour.</summary>
    public bool IsByPlayerMove { get; private set; } = true;

    /// <summary>The rotation at which a bar in the world faces this camera.</summary>
    public Quaternion OverheadRotation { get; private set; }

    /// <summary>Where the camera stands to show the room pad, and the damaged door.</summary>
    public Vector3 MovePos => ViewOf(MapManager.Instance._map.RoomTourPoint);

    public Vector3 MoveDoorPos => ViewOf(MapManager.Instance._map.DoorTourPoint);

    /// <summary>
    /// How far past the player's feet his legs are seen on the floor while this camera follows him. It is worked out again only
    /// when he changes his skin or the camera is framed anew.
    /// </summary>
    public Vector2 LegsReach
    {
        get
        {
            Figure? figure = PlayerController.Instance.PlayerTra?.Get<Figure>();
            Camera camera = Get<Camera>();
            (Figure?, Vector3, float, Vector3) wanted = (figure, figure?.Node.WorldScale ?? default, camera.FigureLean, pos);
            if (wanted == legsReachFor) return legsReach;
            legsReachFor = wanted;
            return legsReach = figure is null ? Vector2.Zero : SeenLegs.Reach(figure, camera, pos);
        }
    }

    public override void Init() => ResetPosAndRotate();

    public void ResetPosAndRotate() => SetPosAndRotate(pos, angle);

    public void SetPosAndRotate(Vector3 p, Vector3 rot)
    {
        deltaPos = p;
        Node.Rotation = curCameraRotate = Rotations.FromEuler(rot);
        Node.Position = curCameraPos = (playerTran?.Position ?? Vector3.Zero) + deltaPos;
        OverheadRotation = Rotations.FromEuler(OverheadPitch, rot.Y, 0);
    }

    public void UpdateFrame(float t)
    {
        if (playerTran is null) return;
        ShakeCameraUpdate();
        if (!IsByPlayerMove) return;

        Vector3 targetPos = playerTran.Position + deltaPos;
        float height = float.Lerp(Node.LocalPosition.Y, MathF.Min(deltaPos.Y, targetPos.Y), Math.Clamp(changeYSpeed * t, 0, 1));
        Node.LocalPosition = curCameraPos = targetPos.WithY(height);
        Node.LocalRotation = Rotations.Lerp(Node.LocalRotation, curCameraRotate, t);
    }

    /// <summary>Tilts to and fro by <paramref name="shakeScale"/> degrees, every <paramref name="interval"/> frames.</summary>
    public void ShakeCamera(int total, int interval, float shakeScale)
    {
        (shakeFrameCount, shakeInterval, this.shakeScale) = (total, interval, shakeScale);
        shakeFrameCal = 0;
        isShakeCamera = true;
    }

    public void LittleShake()
    {
        if (!isShakeCamera) ShakeCamera(total: 2, interval: 1, shakeScale: 0.1f);
    }

    public void ShakeCameraUpdate()
    {
        if (!isShakeCamera || ++shakeFrameCal % shakeInterval != 0) return;
        shakeScale = -shakeScale;
        Node.Rotate(new Vector3(shakeScale, 0, 0));
        if (shakeFrameCal <= shakeFrameCount) return;
        isShakeCamera = false;
        Node.LocalPosition = curCameraPos;
    }

    /// <summary>Shows where the next room is bought.</summary>
    public void MotoNext()
    {
        MapManager.Instance.ShowGuide(true);
        Tour<UnLockEnv>(MovePos, static () => DataMgr.RoomUnlock = true);
    }

    /// <summary>Shows where a door is repaired.</summary>
    public void MotoDoor()
    {
        MapManager.Instance.ShowDoorguide(true);
        Tour<RepairTri>(MoveDoorPos, static () => DataMgr.DoorRepair = true);
    }

    // A player who stood on the pad while it was shut need not step off and on again.
    private static void NoticeAfresh(Component pad)
    {
        Collider trigger = pad.Get<Collider>();
        trigger.Enabled = false;
        trigger.Enabled = true;
    }

    private Vector3 ViewOf(Node? spot) => spot is null ? curCameraPos : spot.Position + deltaPos;

    private void Tour<TPad>(Vector3 viewpoint, Action openGate) where TPad : Component
    {
        JoyMove mover = PlayerController.Instance.JoyMove;
        IsByPlayerMove = mover.canMove = false;
        Tweens.Sequence(Node)
            .Append(Node.TweenLocalPosition(viewpoint, 1))
            .AppendInterval(1)
            .Append(Node.TweenLocalPosition(Node.LocalPosition, 0.5f))
            .OnComplete(() =>
            {
                IsByPlayerMove = mover.canMove = true;
                openGate();
                MapManager.Instance._map.Node.FindAllInChildren<TPad>().ForEach(NoticeAfresh);
            });
    }
}
