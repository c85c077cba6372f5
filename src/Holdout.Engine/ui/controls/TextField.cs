using System.Text;

namespace Holdout.Engine;

/// <summary>One line that the player can type or paste into after clicking it. Enter or a click elsewhere ends the editing.</summary>
public sealed class TextField : Control
{
    private const int FramesPerBlink = 32;

    /// <summary>How many characters a paste may hold beyond the room that are not taken: line ends, marks no font draws.</summary>
    private const int StrayCharacters = 64;

    private readonly Text label;
    private readonly Graphic? placeholder;
    private int framesSinceKey;

    /// <summary>The most characters that can be entered; 0 for no limit.</summary>
    public int CharacterLimit;

    /// <param name="label">Shows the value, or its end when it is too long.</param>
    /// <param name="placeholder">Shown while the field is empty, also while it is being edited.</param>
    public TextField(Text label, Graphic? placeholder = null)
    {
        (this.label, this.placeholder) = (label, placeholder);
        (label.RichText, label.Wrap) = (false, false);
        PressedTint = Color.White;
    }

    public event Action<string>? Changed;
    public event Action<string>? EditingEnded;

    /// <summary>Whether the field holds as many characters as it takes.</summary>
    public bool IsFull => CharacterLimit > 0 && Value.EnumerateRunes().Count() >= CharacterLimit;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get;
        set
        {
            if (field == (value ?? "")) return;
            field = value ?? "";
            Show();
            Raise(Changed);
        }
    } = "";

    public bool IsFocused => World.Current.UI.FocusedField == this;

    public void Focus()
    {
        if (IsFocused || !IsRunning) return;
        World.Current.UI.FocusedField?.Unfocus();
        World.Current.UI.FocusedField = this;
        framesSinceKey = 0;
        Show();
    }

    public void Unfocus()
    {
        if (!IsFocused) return;
        World.Current.UI.FocusedField = null;
        label.ShowsCaret = false;
        Show();
        Raise(EditingEnded);
    }

    protected override void OnClick() => Focus();

    protected override void OnStart() => Show();

    protected override void OnDisable() => Unfocus();

    internal void TakeKeys(InputState input)
    {
        label.ShowsCaret = framesSinceKey++ / FramesPerBlink % 2 == 0;
        if (input.WasPressed(Key.Backspace))
        {
            Rune.DecodeLastFromUtf16(Value, out _, out int length);
            Value = Value[..^length];
        }

        if (input.IsDown(Key.Control) && input.WasPressed(Key.V)) Append(Platform.Current.Clipboard.Text.EnumerateRunes());
        else if (input.Typed.Count > 0) Append(input.Typed);

        if (input.WasPressed(Key.Enter)) Unfocus();
    }

    // What no installed font can draw would show as an empty box, and a format character could turn the rest around, so
    // neither is taken. A paste is read only a little past what the field can take, so a whole book on the clipboard costs
    // no more than a name.
    private void Append(IEnumerable<Rune> characters)
    {
        if (CharacterLimit <= 0)
        {
            Value += string.Concat(characters.Where(CanShow));
            return;
        }
        int room = Math.Max(0, CharacterLimit - Value.EnumerateRunes().Count());
        Value += string.Concat(characters.Take(room + StrayCharacters).Where(CanShow).Take(room));
    }

    private bool CanShow(Rune character) => PlainText.IsPlain(character) && !Fonts.GlyphOf(character, label.Bold).IsMissing;

    /// <summary>
    /// Shows as much of the end as fits one line at the label's smallest size, reading no further back than that. A label that
    /// wraps shows all of a value that fits its lines.
    /// </summary>
    private void Show()
    {
        framesSinceKey = 0;
        placeholder?.Enabled = Value.Length == 0;
        if (label.Wrap)
        {
            label.Value = Value;
            if (!label.Overflows || label.RectNode.Width <= 0) return;
        }
        float width = label.RectNode.Width > 0 ? label.RectNode.Width : Screen.Width;
        float room = width / label.SmallestSize + Paragraph.Tolerance;
        int start = Value.Length;
        while (start > 0)
        {
            Rune.DecodeLastFromUtf16(Value.AsSpan(0, start), out Rune last, out int length);
            room -= Fonts.GlyphOf(last, label.Bold).Advance;
            if (room < 0) break;
            start -= length;
        }
        label.Value = start == 0 ? Value : Value[start..];
    }

    private void Raise(Action<string>? handlers) => Log.Guard(() => handlers?.Invoke(Value));
}
