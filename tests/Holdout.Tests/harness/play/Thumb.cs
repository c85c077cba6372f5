namespace Holdout.Tests;

/// <summary>
/// Moves the player the only ways that a person can: by dragging the joystick, or by holding keys. It lets frames pass as it does.
/// </summary>
public sealed class Thumb(Action frame)
{
    private const float ArrivalDistance = 0.3f;

    /// <summary>Keys give eight ways to go; an axis is held when the way leans toward it by more than half of 45°.</summary>
    private static readonly float KeyLean = MathF.Sin(MathF.PI / 8);

    /// <summary>The letter keys and the arrow keys, each as right, left, up and down.</summary>
    public static readonly Key[] Letters = [Key.D, Key.A, Key.W, Key.S], Arrows = [Key.Right, Key.Left, Key.Up, Key.Down];

    private static readonly Vector2[] RestingPlaces = [new(700, 620), new(540, 1000), new(540, 1300), new(300, 1500), new(540, 1650)];

    private readonly HashSet<Key> held = [];
    private Vector2? pressedAt;

    /// <summary>The keys to walk by, right, left, up and down; nothing for the joystick.</summary>
    public Key[]? Keys { get; set; }

    private static InputState Input => World.Current.Input;
    private static Vector3 Position => PlayerController.Instance.Node.Position;

    /// <summary>Holds the stick, or the keys, toward a direction on the ground for one frame; a length of 1 is a full run.</summary>
    public void Push(Vector3 direction)
    {
        if (Keys is not null)
        {
            Hold(Keys, direction);
            frame();
            return;
        }
        Joystick stick = PlayerController.Instance.JoyMove.joystick;

        // A touch that the game has dropped, for a tour or a popup, has to be made again.
        if (pressedAt is not null && stick.Deflection == Vector2.Zero) Release();
        if (direction.Length() < 0.1f)
        {
            Release();
        }
        else if ((pressedAt ??= Press()) is { } centre)
        {
            Input.MovePointer(centre + new Vector2(direction.X, direction.Z) * stick.Radius);
        }
        frame();
    }

    public void Release()
    {
        if (pressedAt is not null) Input.SetPointerDown(false);
        pressedAt = null;
        foreach (Key key in held) Input.ReleaseKey(key);
        held.Clear();
    }

    /// <summary>Walks to a point, around the pads that are not there, and stops.</summary>
    /// <returns>Whether the player got there.</returns>
    public bool WalkTo(Vector3 goal, Func<bool>? giveUp = null)
    {
        foreach (Vector3 point in Floor.Route(Position, goal))
        {
            if (!StepTo(point, giveUp)) break;
        }
        Release();
        frame();
        return Vector3.Distance(Position, goal.WithY(0)) < 1;
    }

    private bool StepTo(Vector3 point, Func<bool>? giveUp)
    {
        for (int i = 0; i < Time.FramesPerSecond && giveUp?.Invoke() != true; i++)
        {
            Vector3 way = (point - Position).WithY(0);
            if (way.Length() < ArrivalDistance) return true;
            Push(way.Normalized());
        }
        return false;
    }

    private void Hold(Key[] keys, Vector3 direction)
    {
        bool[] wanted = [direction.X > KeyLean, direction.X < -KeyLean, direction.Z > KeyLean, direction.Z < -KeyLean];
        for (int i = 0; i < keys.Length; i++)
        {
            if (wanted[i] && held.Add(keys[i])) Input.PressKey(keys[i]);
            else if (!wanted[i] && held.Remove(keys[i])) Input.ReleaseKey(keys[i]);
        }
    }

    private static Vector2? Press()
    {
        foreach (Vector2 place in RestingPlaces)
        {
            if (World.Current.UI.Raycast(place) is not null) continue;
            Input.MovePointer(place);
            Input.SetPointerDown(true);
            return place;
        }
        return null;
    }
}
