using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>A form for a comment on the game. The comment is neither kept nor sent, and the form does not say that it is.</summary>
public sealed class UIFeedback : BasePanel
{
    private const int LongestComment = 140;

    public TextField inputComment = null!;
    public Button btnClose = null!, btnSubmit = null!;

    public override void Init()
    {
        base.Init();
        btnClose.OnPress(CloseSelf);
        btnSubmit.OnPress(CloseSelf);
    }

    public override void Show()
    {
        base.Show();
        inputComment.Value = "";
    }

    protected override void BuildLayout(RectNode root)
    {
        root.With(Popup("Feedback", onClose: out btnClose,
            Icon(Icons.Pencil, 180),
            Label("What could be better?", Theme.ButtonType),
            inputComment = Field("Write here...", LongestComment).Sized(0, 340),
            btnSubmit = Button("Done")).WithRibbon(Tone.Video));
        foreach (Text text in inputComment.Node.FindAllInChildren<Text>()) text.Align(Anchor.TopLeft).Fill(30).Wrap = true;
    }
}
