using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>A gift that drifts across the screen between waves, and is claimed for a video.</summary>
public abstract class FlyingGift : UIComponent
{
    private const float dis_X = 800;

    /// <summary>The height of the sky that the gift crosses; the HUD places it.</summary>
    public const float LaneHeight = 600;

    /// <summary>
    /// The sky that the gift crosses is drawn at half its height, and the gift at twice its own, so that the whole swing
    /// fits between the hero and the Go button without squashing the gift.
    /// </summary>
    private const float SkyHeightScale = 0.5f;

    private const float CrossingSeconds = 12;
    private const float SwingSeconds = 4;
    private const int SecondsBetweenGifts = 60;

    private readonly Image Icon = Kit.Icon(null, 80);
    private readonly Text text = Label();
    private Tween? s;
    private bool isClaimed;

    public Button button { get; private set; } = null!;

    public Reward Reward { get; private set; }

    /// <summary>The height that the flight swings about.</summary>
    private float dis_Y => RectNode.Height / 4;

    public static void Register(TemplateLibrary templates)
    {
        templates.Add(nameof(CoinGift), () => new CoinGift().Build(GiftArt.GoldParachute));
        templates.Add(nameof(TowerGift), () => new TowerGift().Build(GiftArt.BlueParachute));
        templates.Add(nameof(WeaponGift), () => new WeaponGift().Build(GiftArt.VioletParachute));
    }

    public void StartAni()
    {
        Node body = button.Node;
        int a = Rng.Range(100, 300), b = Rng.Range(100, 300);
        Sequence crossing = Tweens.Sequence().Append(body.TweenLocalX(dis_X, CrossingSeconds).SetEase(Ease.Linear));
        int[] swings = [a, -b, b, -a];
        for (int i = 0; i < swings.Length; i++)
        {
            crossing.Insert(i * SwingSeconds, body.TweenLocalY(dis_Y + swings[i], SwingSeconds).SetEase(Ease.Linear));
        }
        s = crossing.OnComplete(Miss);
    }

    public void KillAni() => s?.Kill();

    public void BtnClick() => button.Pulse(() => RewardedVideo.Show(SDKCustomEventName.FlyGift, Claim));

    /// <summary>Ends the flight unclaimed.</summary>
    public void Miss()
    {
        ScheduleNext();
        Leave();
    }

    /// <summary>Goes back to the pool, unless it is there already: a flight can end while its video plays.</summary>
    public void Leave()
    {
        KillAni();
        if (UIHomePanel.Instance.Gift != this) return;
        UIHomePanel.Instance.SetGiftTrangform();
        ResourcesManager.Instance.RecycleObj(Node);
    }

    protected void Launch(Reward reward)
    {
        (Reward, isClaimed) = (reward, false);
        (Icon.Sprite, text.Value) = (Icons.Item(reward.Item), Formats.Number(reward.Count));
        button.Node.LocalPosition = new Vector3(-dis_X, dis_Y, 0);
        StartAni();
    }

    /// <summary>Shows the granted reward on its way from the gift to where it is kept.</summary>
    protected abstract void FlyHome(Vector3 from);

    private static void ScheduleNext() => (DataMgr.IsGiftFly, DataMgr.GetCoinTime) = (true, GameClock.Now + SecondsBetweenGifts);

    private void Claim()
    {
        if (isClaimed) return;
        isClaimed = true;
        Rewards.Grant(Reward);
        Stock.Gain(ref Save.GiftTime, 1);
        ScheduleNext();
        DataMgr.SavePlayerData();
        FlyHome(button.Node.Position);
        Leave();
    }

    private Node Build(Sprite parachute)
    {
        // It drifts a little between the press and the release, which must not turn the click into a miss.
        button = Group(170, 240,
            Picture(parachute, 170, 170).At(Anchor.Top),
            Icon(Theme.Slot(Tone.Plain), 112).At(Anchor.Bottom).With(
                Icon,
                text.Over(Anchor.Bottom),
                Icon(Icons.Video, 52).Over(Anchor.TopRight, -4, -8))).Add(new Button { Drifts = true }).OnTap(BtnClick);
        button.Node.LocalScale = new Vector3(1, 1 / SkyHeightScale, 1);
        RectNode sky = Group(Screen.Width, LaneHeight, button);
        sky.LocalScale = new Vector3(1, SkyHeightScale, 1);
        return Group(Screen.Width, LaneHeight, sky).Add(this).Node;
    }
}
