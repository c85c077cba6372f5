/*
 * Launches a flight whose reward is coins or gems, and after a claim sends matching pictures home,
 * passing ShowAmount along as the callback that labels the sum.
 */
namespace Holdout.Game;

/// <summary>A flying gift of coins, or of diamonds.</summary>
public sealed class CoinGift : FlyingGift
{
    public void Init(bool IsCoin, int RewardNum) => Launch(new Reward(IsCoin ? ItemsType.coin : ItemsType.gem, RewardNum));

    protected override void FlyHome(Vector3 from)
    {
        (bool isCoin, int amount) = (Reward.Item == ItemsType.coin, Reward.Count);
        if (isCoin) FlyIn.Coins(from, ShowAmount);
        else FlyIn.Diamonds(from, ShowAmount);

        void ShowAmount() => FlyIn.Label(isCoin, amount, from, rise: 100, fadeSeconds: 1);
    }
}
