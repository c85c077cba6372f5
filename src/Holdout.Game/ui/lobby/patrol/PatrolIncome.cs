using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The two cards on which a patrol's coins and diamonds lie, and from which they fly when they are paid.</summary>
public sealed class PatrolIncome : IHasRect
{
    public readonly Text Coin = Label("", Theme.TitleType + 10), Gems = Label("", Theme.TitleType + 10);
    public readonly Image CoinPos = Icon(Icons.Coin, 170), GemPos = Icon(Icons.Diamond, 170);

    public PatrolIncome() => RectNode = Row(
        Card(Tone.Offer, Showcase(CoinPos), Coin).Gap(0).Grow(),
        Card(Tone.Diamond, Showcase(GemPos, Palette.Snow), Gems).Gap(0).Grow());

    public RectNode RectNode { get; }

    public void Show(int coins, int diamonds) => (Coin.Value, Gems.Value) = (Formats.Number(coins), Formats.Number(diamonds));

    /// <summary>Adds the income to the balances and saves, so the caller makes its own changes first.</summary>
    public void Pay(int coins, int diamonds, Action landed)
    {
        Stock.Gain(ref Save.CoinNum, coins);
        Stock.Gain(ref Save.DiomandNum, diamonds);
        DataMgr.SavePlayerData();
        Vector3 gems = GemPos.Node.Position, gold = CoinPos.Node.Position;
        FlyIn.Diamonds(gems, () => FlyIn.Label(isCoin: false, diamonds, gems));
        FlyIn.Coins(gold, (() => FlyIn.Label(isCoin: true, coins, gold)) + landed);
    }
}
