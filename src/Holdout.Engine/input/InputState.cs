using System.Text;

namespace Holdout.Engine;

public enum PointerAction
{
    Move,
    Press,
    Release,
}

public readonly record struct PointerEvent(PointerAction Action, Vector2 Position);

/// <summary>
/// Pointer and keyboard as the window or a test reports them. Positions are in <see cref="Screen"/> units. Events queue
/// until the next frame, so a click shorter than a frame is not lost.
/// </summary>
public sealed class InputState
{
    private readonly List<PointerEvent> pointerEvents = [];
    private readonly List<Rune> typed = [];
    private ulong keysDown;
    private ulong keysPressed;

    public Vector2 PointerPosition { get; private set; }
    public bool IsPointerDown { get; private set; }
    public IReadOnlyList<PointerEvent> PointerEvents => pointerEvents;

    /// <summary>Wheel notches of this frame; positive is away from the user.</summary>
    public float Wheel { get; private set; }

    public IReadOnlyList<Rune> Typed => typed;

    public bool IsDown(Key key) => (keysDown & Bit(key)) != 0;

    /// <summary>Whether the key went down, or repeated, since the last frame.</summary>
    public bool WasPressed(Key key) => (keysPressed & Bit(key)) != 0;

    public void MovePointer(Vector2 position)
    {
        if (position == PointerPosition) return;
        PointerPosition = position;
        pointerEvents.Add(new PointerEvent(PointerAction.Move, position));
    }

    public void SetPointerDown(bool down)
    {
        if (down == IsPointerDown) return;
        IsPointerDown = down;
        pointerEvents.Add(new PointerEvent(down ? PointerAction.Press : PointerAction.Release, PointerPosition));
    }

    public void Scroll(float notches) => Wheel += notches;

    public void PressKey(Key key)
    {
        keysDown |= Bit(key);
        keysPressed |= Bit(key);
    }

    public void ReleaseKey(Key key) => keysDown &= ~Bit(key);

    public void Type(Rune character) => typed.Add(character);

    internal void EndFrame()
    {
        pointerEvents.Clear();
        typed.Clear();
        keysPressed = 0;
        Wheel = 0;
    }

    private static ulong Bit(Key key) => 1UL << (int)key;
}
