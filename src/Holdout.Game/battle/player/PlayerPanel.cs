namespace Holdout.Game;

/// <summary>The bar over the player or the mercenary, cut into one segment for each hit, and the gains that pop up over it.</summary>
public sealed class PlayerPanel : OverheadPanel
{
    private static readonly Color DiamondColor = new(1, 0, 1);

    public required Image Blood;

    /// <summary>The bar's background.</summary>
    public required RectNode BloodPar;

    /// <summary>Holds the marks between the segments.</summary>
    public required Node LinePar;

    public readonly List<Node> BloodLine = [];

    public void InitSlider()
    {
        Blood.FillAmount = 1;
        InitLine();
    }

    public void InitLine()
    {
        foreach (Node mark in BloodLine) ResourcesManager.Instance.RecycleObj(mark);
        BloodLine.Clear();
        float Weight = BloodPar.Size.X;
        for (int i = 1; i < Save.MaxHp; i++)
        {
            Node mark = ResourcesManager.Instance.LoadObj("BloodLine");
            mark.MountOn(LinePar);
            mark.LocalPosition = new Vector3(Weight / Save.MaxHp * i - Weight / 2, 0, 0);
            BloodLine.Add(mark);
        }
    }

    public void SetBloodPer(int CurHp, int MaxHp) => Blood.FillAmount = (float)CurHp / MaxHp;

    public void GetText(bool IsCoin, int num)
    {
        Text text = Float("GetText", $"+{num}", new Vector3(0, 45, 0), scale: 1.5f);
        text.Color = IsCoin ? Color.White : DiamondColor;
        Tweens.Sequence(text.Node)
            .Append(text.Node.TweenLocalY(55, 0.5f))
            .Append(text.TweenAlpha(0, 0.5f))
            .OnComplete(() => ResourcesManager.Instance.RecycleObj(text.Node));
    }
}
