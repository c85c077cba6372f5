using System.Globalization;

namespace Holdout.Game;

/// <summary>The title picture with the bar that fills while the panels load.</summary>
public sealed partial class LoadingPanel : ComponentSingletonBase<LoadingPanel>
{
    public Image slider = null!;
    public Text processPrecent = null!;

    public override void Init() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    /// <param name="value">From 0 to 1.</param>
    public void SetProgress(float value)
    {
        slider.FillAmount = value;
        processPrecent.Value = (value * 100).ToString("#0.00", CultureInfo.InvariantCulture) + "%";

        // The map's first picture is slow, so it is drawn unseen while the bar rests full.
        World.Current.Graphics.IsCovered = value < 1;
    }

    protected override void OnDisable() => World.Current.Graphics.IsCovered = false;
}
