using Raylib_cs;

namespace Holdout.Desktop;

/// <summary>The desktop's clipboard, reached through the open window.</summary>
public sealed class WindowClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
