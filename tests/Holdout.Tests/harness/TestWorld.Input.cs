using System.Text;

namespace Holdout.Tests;

// The player's hands and eyes: everything goes through the real pointer and keyboard.
public partial class TestWorld
{
    /// <summary>Clicks the middle of a control, and fails when it is hidden, off the screen or covered.</summary>
    public void Tap(Control control)
    {
        Assert.True(control.IsRunning, $"{control.Node.Path} is hidden.");
        World.UI.RefreshLayouts();
        Vector2 centre = control.RectNode.ScreenRect.Center;
        Assert.True(Screen.SafeArea.Contains(centre), $"{control.Node.Path} is off the screen, at {centre}.");
        RectNode? hit = World.UI.Raycast(centre);
        Assert.True(hit?.FindInParents<Control>() == control, $"A tap on {control.Node.Path} meets {hit?.Path ?? "nothing"}.");
        TapAt(centre);
    }

    /// <summary>Presses and lets go within one frame.</summary>
    public void TapAt(Vector2 point)
    {
        World.Input.MovePointer(point);
        World.Input.SetPointerDown(true);
        Release();
    }

    /// <summary>Drags at an even pace; without the release, the pointer stays down at the end.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        World.Input.MovePointer(from);
        World.Input.SetPointerDown(true);
        for (int frame = 1; frame <= frames; frame++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Frames();
        }
        if (release) Release();
    }

    public void Release()
    {
        World.Input.SetPointerDown(false);
        Frames();
    }

    /// <summary>Turns the wheel over a point; negative notches scroll down.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        World.Input.MovePointer(point);
        World.Input.Scroll(notches);
        Frames();
    }

    public void Type(string text)
    {
        foreach (Rune character in text.EnumerateRunes()) World.Input.Type(character);
        Frames();
    }

    /// <summary>Holds keys down together for one frame.</summary>
    public void PressKeys(params Key[] keys)
    {
        foreach (Key key in keys) World.Input.PressKey(key);
        Frames();
        foreach (Key key in keys) World.Input.ReleaseKey(key);
    }

    /// <summary>A line for every active text that leaves its box or has a character that no font can show.</summary>
    public List<string> TextProblems()
    {
        World.UI.RefreshLayouts();
        return
        [
            .. from text in World.Root.FindAllInChildren<Text>()
               where text.IsRunning && (text.Overflows || text.HasMissingGlyph)
               let problem = text.HasMissingGlyph ? "lacks a glyph" : $"overflows {text.RectNode.Size} at size {text.ShownFontSize}"
               select $"{text.Node.Path}: \"{text.Value}\" {problem}",
        ];
    }
}
