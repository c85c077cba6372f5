/*
 * Builds a row of two icons and a text once, then lets SetNum refill it for each reward.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>A pooled reward label: a coin or a diamond, and "+" with the amount.</summary>
public sealed class UpMes : Component
{
    public readonly Node Coin = Icon(Icons.Coin).Node;
    public readonly Node Gem = Icon(Icons.Diamond).Node;
    public readonly Text UpText = Title();

    public CanvasGroup Fade { get; private set; } = null!;

    public static Node Create()
    {
        var label = new UpMes();
        RectNode row = Row((RectNode)label.Coin, (RectNode)label.Gem, label.UpText).Gap(8);
        label.Fade = row.Add<CanvasGroup>();
        return row.Add(label).Node;
    }

    /// <summary>
    /// Sets the icons, colour, opacity and text together, since a reused label still carries its
    /// last state. With true and 50 it shows the coin and "+50".
    /// </summary>
    public void SetNum(bool IsCoin, int Num)
    {
        Coin.SetActive(IsCoin);
        Gem.SetActive(!IsCoin);
        (UpText.Color, Fade.Alpha) = (Color.White, 1);
        UpText.Value = $"+{Num}";
    }
}
