using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The station that sells damage and rate of fire. On a newcomer's first visit it holds him until he has tried a button.</summary>
public sealed class UIWeaponUpgradePanel : UpgradeStation
{
    private const float ArrowLow = 300, ArrowHigh = 440;
    private const float ArrowSize = 260, ArrowScale = 0.45f;

    public static UIWeaponUpgradePanel Instance = null!;

    public UpgradeCard Attack { get; } = UpgradeCard.Create(UpgradeTrack.Attack, Icons.Attack, "Attack", Tone.Danger, isBonus: true);
    public UpgradeCard Speed { get; } =
        UpgradeCard.Create(UpgradeTrack.AttackRate, Icons.AttackRate, "Fire rate", Tone.Video, isBonus: true);
    public RectNode Arrow { get; } = Icon(Icons.ArrowDown, ArrowSize).Hidden().RectNode;
    public PriceButton Attackbtn => Attack.Button;
    public PriceButton Speedbtn => Speed.Button;

    protected override bool OfferNeedsVideo => true;

    public override void Init()
    {
        base.Init();
        Instance = this;
        Attackbtn.OnTap(Btn_Attack);
        Speedbtn.OnTap(Btn_Speed);
    }

    public override void Show()
    {
        base.Show();
        if (Save.IsWeaponArrowGuide) BeginGuide();
    }

    /// <summary>Whatever closes the sheet also ends its guide, which would otherwise hold the joystick for good.</summary>
    public override void Hide()
    {
        bool wasGuiding = IsOnShow && Save.IsWeaponClickGuide;
        base.Hide();
        if (wasGuiding) EndGuide();
    }

    public void UpdateAttackMes() => Refresh(Attack, other: Speed);

    public void UpdateSpeedMes() => Refresh(Speed, other: Attack);

    public void Btn_Attack()
    {
        Press(Attack);
        if (Save.IsWeaponClickGuide) CloseSelf();
    }

    public void Btn_Speed() => Press(Speed);

    protected override void Refresh()
    {
        UpdateAttackMes();
        UpdateSpeedMes();
    }

    protected override void BuildLayout(RectNode root)
    {
        root.With(Frame = Sheet("Weapon upgrades", Row(Attack, Speed)));

        // Shrunk and off to the side, so that the arrow's long swing covers none of the card's words.
        RectNode swing = Group(0, 0, Arrow).Over(Anchor.TopRight, -46, (ArrowSize / 5 - ArrowLow) * ArrowScale);
        swing.LocalScale = new Vector3(ArrowScale);
        Attackbtn.With(swing);
    }

    private void BeginGuide()
    {
        (Save.IsWeaponArrowGuide, Save.IsWeaponClickGuide) = (false, true);
        PlayerController.Instance.JoyMove.BlockJoyStick(false);
        Arrow.SetActive(true);
        Arrow.BobY(ArrowHigh, ArrowLow, 1);
        MapManager.Instance.ShowWeaponArrow(false);
    }

    private void EndGuide()
    {
        Save.IsWeaponClickGuide = false;
        Arrow.KillTweens();
        Arrow.SetActive(false);
        PlayerController.Instance.JoyMove.BlockJoyStick(true);
        UIHomePanel.Instance.ShowBtn(true);
        UIHomePanel.Instance.SetArrow(true);
    }
}
