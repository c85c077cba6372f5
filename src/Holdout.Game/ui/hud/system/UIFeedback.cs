using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>A form for a comment on the game. The comment is neither kept nor sent, and the form does not say that it is.</summary>
public sealed class UIFeedback : BasePanel
{
    private const int LongestComment = 140;

    public TextField inputComment = null!;

    /// <summary>How much of the comment's room is used; it says so when the comment can take no more.</summary>
    public Text txtRoom = null!;
    public Button btnClose = null!, btnSubmit = null!;

    public override void Init()
    {
        base.Init();
        btnClose.OnPress(CloseSelf);
        btnSubmit.OnPress(CloseSelf);
        inputComment.Changed += _ => ShowRoom();
    }

    public override void Show()
    {
        base.Show();
        inputComment.Value = "";
        ShowRoom();
    }

    protected override void BuildLayout(RectNode root)
    {
        root.With(Popup("Feedback", onClose: out btnClose,
            Icon(Icons.Pencil, 180),
            Label("What could be better?", Theme.ButtonType),
            inputComment = Field("Write here...", LongestComment).Sized(0, 340),
            txtRoom = Note().Sized(0, 44).Wide().Align(Anchor.Right),
            btnSubmit = Button("Done")).WithRibbon(Tone.Video));
        // A long comment wraps onto more lines rather than shrinking out of reach of the eye; the character limit keeps
        // the lines within the box at the smallest type the panels use.
        foreach (Text text in inputComment.Node.FindAllInChildren<Text>())
            (text.Align(Anchor.TopLeft).Fill(30).Wrap, text.MinFontSize) = (true, Theme.SmallType);
    }

    private void ShowRoom()
    {
        int used = inputComment.Value.EnumerateRunes().Count();
        (txtRoom.Value, txtRoom.Color) = inputComment.IsFull
            ? ($"Full: {LongestComment} characters at most", Palette.Red)
            : ($"{used}/{LongestComment}", Palette.Mist);
    }
}
