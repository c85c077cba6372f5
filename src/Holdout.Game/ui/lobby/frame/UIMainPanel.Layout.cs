/*
 * Builds the lobby frame's nodes: three currency counters at the top, the five tabs at the foot
 * and the equip guide hung on the Equip tab. The tabs come from a field initializer, so they are
 * dressed before BuildLayout places them, while the other node fields stay null until BuildLayout
 * assigns them. Tab() indexes the array by enum value, but the order on screen is set apart from
 * it, in the bar's Row: Shop, Equip, Home, Turrets, Patrol. A new tab therefore needs its enum
 * value, the matching place in the array and a place in that Row.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

public sealed partial class UIMainPanel
{
    /// <summary>Where a counter's icon lies when it is not shaking.</summary>
    public static readonly Vector3 AnchorRest = new(-97, 3, 0);

    private static readonly Sprite BarFace = Theme.Picture(8, 200, p =>
    {
        // The fade fills the whole 8 by 200 and has to come first, or it would cover the two
        // strips: ink from 0 to 6, then the rim from 6 to 11.
        p.Fade(Shape.Box(0, 0, 8, 200, 0), Palette.Navy, Palette.Night);
        p.Ink(Shape.Box(0, 0, 8, 6, 0));
        p.Flat(Shape.Box(0, 6, 8, 5, 0), Palette.Rim.WithAlpha(0.6f));
    });

    public Button CoinBtn = null!, GemBtn = null!, AdBtn = null!;
    public Text Coin = null!, Gem = null!, AD = null!;

    /// <summary>The counters' icons, at which coins and diamonds land.</summary>
    public RectNode coinPos = null!, gemPos = null!;

    /// <summary>
    /// Init reads its height as the resting place, and SlideBar then moves it between that height
    /// and 300 below.
    /// </summary>
    public RectNode Bottom = null!;

    /// <summary>The equip guide, its arrow and its caption.</summary>
    public RectNode ArrowText = null!, Arrow = null!, Text = null!;

    /// <summary>In the order of <see cref="Game.PanelNow"/>.</summary>
    private readonly LobbyTab[] tabs =
    [
        new LobbyTab(PanelNow.Home, PanelType.UIHomePanel, firstLevel: 0).Dress(Icons.Battle, "Battle"),
        new LobbyTab(PanelNow.Shop, PanelType.UIShopPanel, GameManager.ShopLevel).Dress(Icons.Shop, "Shop"),
        new LobbyTab(PanelNow.BackPack, PanelType.UIBackpackPanel, GameManager.EquipLevel).Dress(Icons.Backpack, "Equip"),
        new LobbyTab(PanelNow.HangUp, PanelType.UIHangupPanel, GameManager.PatrolLevel) { NeedsNormalMode = true }
            .Dress(Icons.Patrol, "Patrol"),
        new LobbyTab(PanelNow.Tower, PanelType.UITowerPanel, GameManager.EquipLevel) { NeedsNormalMode = true }
            .Dress(Icons.Turret(1), "Turrets"),
    ];

    public Button Home => Tab(PanelNow.Home).Button;
    public Button Shop => Tab(PanelNow.Shop).Button;
    public Button Equip => Tab(PanelNow.BackPack).Button;
    public Button Hang => Tab(PanelNow.HangUp).Button;
    public Button Tower => Tab(PanelNow.Tower).Button;

    public RectNode Shoptip => Tab(PanelNow.Shop).Tip;
    public RectNode Equittip => Tab(PanelNow.BackPack).Tip;
    public RectNode Hanguptip => Tab(PanelNow.HangUp).Tip;
    public RectNode TowerTip => Tab(PanelNow.Tower).Tip;

    /// <summary>
    /// Has to be done before Init goes on to wire the buttons and read the bar's height.
    /// </summary>
    protected override void BuildLayout(RectNode root)
    {
        Image barFace = Picture(BarFace).Fill(new Insets(0, 12, 0, 0));
        // Lets the bar itself catch presses that miss a tab, so that they don't go through to the
        // page behind.
        barFace.RaycastTarget = true;
        root.With(
            Row(
                CoinBtn = Counter(Icons.Coin, out Coin, out coinPos),
                GemBtn = Counter(Icons.Diamond, out Gem, out gemPos),
                AdBtn = Counter(Icons.Ticket, out AD, out _)).Gap(34).Across(Anchor.Top, TopBarHeight),
            Bottom = Row(barFace, Tab(PanelNow.Shop), Tab(PanelNow.BackPack), Tab(PanelNow.Home), Tab(PanelNow.Tower), Tab(PanelNow.HangUp))
                .Gap(0).Pad(new Insets(6, 0)).Across(Anchor.Bottom, TabBarHeight));

        // The base's buttons fill the row just above the tab, hire and its price right over it, so the arrow bobs on
        // the tab itself and its caption floats above them all.
        Tab(PanelNow.BackPack).With(ArrowText = Group(0, 0,
            Text = Badge(Label("Upgrade your gun!"), Tone.Offer).Over(Anchor.Center, 140, 467),
            Arrow = Icon(Icons.ArrowDown, 100).RectNode).Over(Anchor.Top, -30, -167).Hidden());
    }

    /// <summary>
    /// The icon lies in a zero-sized group 16 left of the middle, and AnchorRest moves it 97 more.
    /// Its centre is thus 113 left of the counter's, and its 96 width starts at about the left edge
    /// of the 320 wide button.
    /// </summary>
    private static Button Counter(Sprite icon, out Text total, out RectNode anchor)
    {
        anchor = Icon(icon, 96).Over(Anchor.Center, AnchorRest.X, AnchorRest.Y).RectNode;
        return Pressable(Group(320, 100,
            Picture(Theme.Pill).Fill(new Insets(30, 13, 0, 13)),
            total = Label(size: 42).Fill(new Insets(98, 14, 72, 14)),
            Icon(Theme.Medal(Tone.Go), 62).With(Icon(Icons.Plus, 36)).At(Anchor.Right, -6),
            Group(0, 0, anchor).Over(Anchor.Center, -16)));
    }
}
