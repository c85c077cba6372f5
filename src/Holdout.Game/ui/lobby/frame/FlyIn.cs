namespace Holdout.Game;

/// <summary>
/// Shows rewards bursting from a point of the screen and flying to their counter or tab. It changes nothing in the save,
/// and it runs to its end whichever panels open or close meanwhile.
/// </summary>
public static class FlyIn
{
    public const string CoinTemplate = "CoinSprite", GemTemplate = "GemSprite", BadgeTemplate = "TowerImage";

    /// <summary>From the burst to the landing.</summary>
    public const float Seconds = BurstSeconds + HangSeconds + FlightSeconds;

    private const int SpriteCount = 10;
    private const float SpriteSize = 96;
    private const float Scatter = 200;
    private const float BurstSeconds = 0.2f, HangSeconds = 0.3f, FlightSeconds = 0.7f;
    private const float RefreshSeconds = 0.8f;
    private const float ShakeSeconds = 1;
    private const float LabelSeconds = 0.5f;

    private static readonly Vector3 ShakeStrength = new(5, 0, 0);

    /// <summary>Above every popup, since popups give rewards too.</summary>
    private static RectNode Sky => UIManager.Instance.canvasList[^1];

    public static void Register(TemplateLibrary templates)
    {
        templates.Add(CoinTemplate, () => Kit.Icon(Icons.Coin, SpriteSize).Node);
        templates.Add(GemTemplate, () => Kit.Icon(Icons.Diamond, SpriteSize).Node);
        templates.Add(BadgeTemplate, TowerNum.Create);
    }

    /// <summary>Ten coins; the counter takes its new total when they land.</summary>
    public static void Coins(Vector3 from, Action? landed = null) =>
        Currency(CoinTemplate, from, UIMainPanel.Instance.coinPos, GameManager.Instance.CoinChange, landed);

    /// <summary>Ten diamonds; the counter takes its new total when they land.</summary>
    public static void Diamonds(Vector3 from, Action? landed = null) =>
        Currency(GemTemplate, from, UIMainPanel.Instance.gemPos, GameManager.Instance.DiomandChange, landed);

    /// <summary>One badge with an item's icon and count; the tab's icon pulses when it lands.</summary>
    public static void Badge(Sprite icon, int count, PanelNow tab, Vector3 from, Action? landed = null)
    {
        LobbyTab target = UIMainPanel.Instance.Tab(tab);
        Node badge = ResourcesManager.Instance.LoadObj(BadgeTemplate);
        badge.Get<TowerNum>().SetMes(icon, count);
        Launch(badge, from, target.Node, target.PulseIcon + landed);
    }

    /// <summary>A "+N" with a coin or a diamond that rises from a point of the screen.</summary>
    /// <param name="fadeSeconds">With a fade the label stays until it has faded; without, it goes at the top of its rise.</param>
    public static void Label(bool isCoin, int amount, Vector3 from, float rise = 200, float fadeSeconds = 0)
    {
        Node label = ResourcesManager.Instance.LoadObj(nameof(UpMes));
        label.Get<UpMes>().SetNum(isCoin, amount);
        Place(label, from);
        Tween lastMove = label.TweenY(from.Y + rise, LabelSeconds);
        if (fadeSeconds > 0) lastMove = label.Get<UpMes>().Fade.TweenAlpha(0, fadeSeconds);
        lastMove.OnComplete(() => ResourcesManager.Instance.RecycleObj(label));
    }

    private static void Currency(string template, Vector3 from, Node anchor, Action refresh, Action? landed)
    {
        for (int i = 1; i <= SpriteCount; i++)
        {
            Launch(ResourcesManager.Instance.LoadObj(template), from, anchor, i == SpriteCount ? Arrive : null);
        }

        void Arrive()
        {
            // A shake that began in the middle of another would come to rest off its place.
            anchor.KillTweens(complete: true);
            anchor.TweenShake(ShakeSeconds, ShakeStrength).OnComplete(() => anchor.LocalPosition = UIMainPanel.AnchorRest);
            Tweens.Value(0, 1, RefreshSeconds, _ => refresh());
            landed?.Invoke();
        }
    }

    private static void Launch(Node sprite, Vector3 from, Node target, Action? landed)
    {
        Place(sprite, from);
        sprite.TweenPosition(from + new Vector3(Offset(), Offset(), 0), BurstSeconds).OnComplete(() =>
            sprite.TweenPosition(target.Position, FlightSeconds).SetDelay(HangSeconds).OnComplete(() =>
            {
                ResourcesManager.Instance.RecycleObj(sprite);
                landed?.Invoke();
            }));
    }

    private static void Place(Node node, Vector3 position)
    {
        node.MountOn(Sky);
        node.Position = position;
    }

    private static float Offset() => float.Lerp(-Scatter, Scatter, World.Current.CosmeticRandom.NextSingle());
}
