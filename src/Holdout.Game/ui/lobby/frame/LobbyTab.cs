using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>One place in the tab bar: the page behind it, when it opens, and its plain, selected and locked looks.</summary>
public sealed class LobbyTab(PanelNow id, PanelType page, int firstLevel) : UIComponent
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.25f;
    private const float IconSize = 124, SelectedIconSize = 160;
    private const float IconHeight = 18, SelectedIconHeight = 30;

    private static readonly Color LockedTint = new(0.36f, 0.42f, 0.62f);

    private readonly Image padlock = Kit.Icon(Icons.Lock, 62).Over(Anchor.Center, 42, -8);
    private readonly Text caption = Note();

    public PanelNow Id => id;
    public PanelType Page => page;

    /// <summary>The page exists only in the game's normal mode.</summary>
    public bool NeedsNormalMode { get; init; }

    public Button Button { get; private set; } = null!;

    /// <summary>Shown in place of the button while the tab's page is open.</summary>
    public RectNode Selected { get; private set; } = null!;

    public Image Icon { get; } = Kit.Icon(null);
    public RectNode Tip { get; } = RedDot().Over(Anchor.TopRight, -36, -36);

    public bool IsReached => Save.Level >= firstLevel;

    /// <summary>What a press is answered with while the page is closed to the player.</summary>
    public string? Refusal =>
        NeedsNormalMode && !DataMgr.showADS ? "in development" : IsReached ? null : $"完成第 {firstLevel} 关即可解锁";

    public LobbyTab Dress(Sprite icon, string name)
    {
        (Icon.Sprite, caption.Value) = (icon, name);
        var face = new Insets(5, 26, 5, 10);
        Button = Pressable(Layer(Picture(Theme.CardFace(Tone.Plain)).Tinted(Palette.Silver).Fill(face),
            caption.Over(Anchor.Bottom, 0, 50)));
        Selected = Layer(Picture(Theme.CardFace(Tone.Coin)).Fill(new Insets(0, 2, 0, 10)), Label(name).Over(Anchor.Bottom, 0, 54));
        return new RectNode(name, 0, TabBarHeight).Grow().With(Button, Selected, Icon, padlock, Tip).Add(this);
    }

    public void ShowSelected(bool isSelected)
    {
        Button.SetShown(!isSelected);
        Selected.SetShown(isSelected);
        Icon.Sized(isSelected ? SelectedIconSize : IconSize).Over(Anchor.Center, 0, isSelected ? SelectedIconHeight : IconHeight);
        ShowLock();
    }

    public void ShowLock()
    {
        bool isLocked = Refusal is not null && !Selected.ActiveSelf;
        padlock.SetShown(isLocked);
        (Icon.Color, caption.Color) = isLocked ? (LockedTint, Palette.Steel) : (Color.White, Color.White);
    }

    public void PulseIcon() => Icon.Node.ScaleTo(PulseScale, PulseSeconds).OnComplete(() => Icon.Node.TweenScale(1, PulseSeconds));
}
