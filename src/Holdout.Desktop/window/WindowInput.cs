using System.Text;
using Raylib_cs;

namespace Holdout.Desktop;

/// <summary>Passes the window's mouse and keyboard on to the game.</summary>
internal sealed class WindowInput(GameWindow window, InputState input)
{
    private const uint TouchDownEvent = 15;

    private static readonly (Key Key, KeyboardKey[] Natives)[] Bindings = [.. Enum.GetValues<Key>().Select(key => (key, NativesOf(key)))];

    private readonly HashSet<KeyboardKey> struck = [];
    private bool watchingForClick;

    /// <summary>Call after each <see cref="GameWindow.PollEvents"/>.</summary>
    public void Read()
    {
        input.MovePointer(window.Pointer);
        ReadButton();
        input.Scroll(Raylib.GetMouseWheelMoveV().Y);
        ReadKeys();
        for (int code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
        {
            if (Rune.TryCreate(code, out Rune character)) input.Type(character);
        }
    }

    private static KeyboardKey[] NativesOf(Key key) => key switch
    {
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        Key.Control when OperatingSystem.IsMacOS() => [KeyboardKey.LeftSuper, KeyboardKey.RightSuper],
        Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
        >= Key.Keypad1 and <= Key.Keypad9 => [KeyboardKey.Kp1 + (key - Key.Keypad1)],
        _ => [Enum.Parse<KeyboardKey>(key.ToString())],
    };

    /// <summary>
    /// Raylib keeps only a button's latest state, which would lose a tap that begins and ends within one frame. It does copy
    /// every button event to its first touch point, though, and calls the button down while either is. So while the button
    /// is up we plant a touch there; if that has gone by the next frame, the button was clicked in between.
    /// </summary>
    private void ReadButton()
    {
        bool isUp = Raylib.IsMouseButtonUp(MouseButton.Left);
        if (watchingForClick && !Raylib.IsMouseButtonDown(MouseButton.Left)) input.SetPointerDown(true);
        input.SetPointerDown(!isUp);
        watchingForClick = isUp;
        if (isUp) Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });
    }

    private void ReadKeys()
    {
        struck.Clear();
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed()) struck.Add((KeyboardKey)code);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) struck.Add(KeyboardKey.Backspace);

        foreach ((Key key, KeyboardKey[] natives) in Bindings)
        {
            bool wasStruck = false;
            bool isHeld = false;
            foreach (KeyboardKey native in natives)
            {
                wasStruck |= struck.Contains(native);
                isHeld |= Raylib.IsKeyDown(native);
            }

            // A key that is up again already still counts as down for this frame, or a quick Ctrl+V would lose its Ctrl.
            // So does a Ctrl that came up in the very frame in which the other key went down.
            isHeld |= key == Key.Control && struck.Count > 0;
            if (wasStruck) input.PressKey(key);
            else if (!isHeld) input.ReleaseKey(key);
        }
    }
}
