/*
 * Shows a place with its diamonds and adds them to the save when the button is pressed. UpdataMes
 * has to be called for each reward, since it sets both the texts and gemnum, the amount that Pay
 * hands out.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>Announces the player's place on a finished board and pays its diamonds.</summary>
public sealed class UIRankRewardPanel : BasePanel
{
    public static UIRankRewardPanel Instance = null!;

    public Button ConFirm = null!;
    public Text Mes = null!, Data = null!, Gem = null!;
    public int gemnum;

    public override void Init()
    {
        base.Init();
        Instance = this;
        ConFirm.OnPress(Pay);
    }

    public void UpdataMes(bool IsKill, int Gem, int Rank)
    {
        Mes.Value = IsKill ? "恭喜,您昨日的排名是" : "恭喜,您上周的排名是";
        Data.Value = (IsKill ? "击杀排行 : " : "通关奖励排行 : ") + Formats.Number(Rank);
        this.Gem.Value = Formats.Number(gemnum = Gem);
    }

    protected override void BuildLayout(RectNode root) => root.With(
        Popup("Rank reward",
            Showcase(Icon(Icons.Trophy, 300)),
            Mes = Label("", Theme.ButtonType),
            Data = Title("", Palette.Lemon),
            Well(Row(Icon(Icons.Diamond, 130), Gem = Label("", Theme.HugeType))),
            ConFirm = Button("Claim")));

    private void Pay()
    {
        Stock.Gain(ref Save.DiomandNum, gemnum);
        // Cleared once paid, so a further press before the next UpdataMes adds nothing. The save
        // is written after this, with the new total.
        gemnum = 0;
        GameManager.Instance.DiomandChange();
        DataMgr.SavePlayerData();
        Hide();
    }
}
