namespace Holdout.Game;

/// <summary>Walks and turns the player's character by the joystick.</summary>
public sealed class JoyMove : Component
{
    private const float UnitsPerSpeed = 7;

    public required Joystick joystick;
    public required RigidBody rig;
    public float runSpeed;

    /// <summary>The character faces where it walks; while it fires, the gun turns it instead.</summary>
    public bool isRotate = true;

    private bool isListening;

    /// <summary>Off while the player is dead or the camera is on a tour. Nothing brakes the body, so turning it off does.</summary>
    public bool canMove
    {
        get;
        set
        {
            if (!value) onMoveEnd();
            field = value;
        }
    } = true;

    private static PlayerAnimatorManager Body => PlayerController.Instance.AnimatorManager;

    public void Init()
    {
        if (isListening) return;
        isListening = true;
        joystick.MoveStarted += onMoveStart;
        joystick.Moved += onMove;
        joystick.MoveEnded += onMoveEnd;
        joystick.TouchStarted += onTouchStart;
        joystick.TouchEnded += onTouchUp;
    }

    // A touch that does not deflect the stick moves nothing.
    public void onTouchStart() { }
    public void onTouchUp() { }

    public void onMoveStart()
    {
        if (canMove) Body.Move();
    }

    public void onMove(Vector2 v)
    {
        if (!canMove) return;
        if (Save.IsShowFinger)
        {
            UIHomePanel.Instance.SetFiger(false);
            Save.IsShowFinger = false;
        }

        // A change of gun or skin resets the animation in mid-stride.
        Body.Move();
        var direction = new Vector3(v.X, 0, v.Y);
        if (isRotate && v != Vector2.Zero) Node.TurnToward(direction, 0.5f);
        rig.Velocity = (direction * runSpeed * UnitsPerSpeed).WithY(rig.Velocity.Y);
    }

    public void onMoveEnd()
    {
        if (!canMove) return;
        Body.StopMove();
        rig.Velocity = Vector3.Zero;
    }

    /// <param name="active">False makes the joystick ignore the player.</param>
    public void BlockJoyStick(bool active) => joystick.Activated = active;

    public void ShowJoyStickImg(bool isShow)
    {
        if (canMove) joystick.Background.Color = joystick.Thumb.Color = Color.White.WithAlpha(isShow ? 1 : 0);
    }

    public void JoyStickStateChangeEvent(bool isOn) => ShowJoyStickImg(isOn);

    public void RotateControl(bool isControl) => isRotate = isControl;

    public void SetSpeed(float Speed) => runSpeed = Speed;
}
