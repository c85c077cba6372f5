/*
 * Pairs a health card with a speed card and leaves pricing, buying and refreshing to
 * UpgradeStation.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The station that sells hit points and speed.</summary>
public sealed class UIPlayerUpgradePanel : UpgradeStation
{
    public static UIPlayerUpgradePanel Instance = null!;

    public UpgradeCard Hp { get; } = UpgradeCard.Create(UpgradeTrack.Hp, Icons.Heart, "Health", Tone.Go);
    public UpgradeCard Speed { get; } = UpgradeCard.Create(UpgradeTrack.Speed, Icons.Speed, "Speed", Tone.Coin);
    public PriceButton Hpbtn => Hp.Button;
    public PriceButton Speedbtn => Speed.Button;

    /// <summary>
    /// With false, TakeOffer goes through RewardedVideo.Skip and each grant adds one to
    /// Save.UpgradeADTime.
    /// </summary>
    protected override bool OfferNeedsVideo => false;

    public override void Init()
    {
        base.Init();
        Instance = this;
        Hpbtn.OnTap(Btn_Hp);
        Speedbtn.OnTap(Btn_Speed);
    }

    public void UpdateHpMes() => Refresh(Hp, other: Speed);

    public void UpdateSpeedMes() => Refresh(Speed, other: Hp);

    public void Btn_Hp() => Press(Hp);

    public void Btn_Speed() => Press(Speed);

    /// <summary>
    /// Both cards are redone because each one's offer depends on the other's price: at 300 against
    /// 400 coins, only the 300 step can be offered.
    /// </summary>
    protected override void Refresh()
    {
        UpdateHpMes();
        UpdateSpeedMes();
    }

    protected override void BuildLayout(RectNode root) => root.With(Frame = Sheet("Hero upgrades", Row(Hp, Speed)).WithRibbon(Tone.Go));
}
