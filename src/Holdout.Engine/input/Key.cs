namespace Holdout.Engine;

/// <summary>The keys that a game can ask about.</summary>
public enum Key
{
    W, A, S, D, O, P, V,
    Up, Down, Left, Right,
    Backspace, Enter, Escape, Control,
    Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
