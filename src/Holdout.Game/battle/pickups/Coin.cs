/*
 * Turns a drop of coins into one pooled pickup worth the whole sum. Drop picks the model and
 * starts the fall; CoinFly hands over to the homing flight in Pickup, which calls back Grant, Hold
 * and ShowArrival. These all work from Num, so it must not change between drop and arrival.
 */
namespace Holdout.Game;

/// <summary>All the coins that one enemy drops: a single bouncing coin, a stack or a sack, by their number.</summary>
public sealed class Coin : Pickup
{
    private const int StackFrom = 5;
    private const int SackFrom = 20;
    private const float RestHeight = 0.1f;

    private static readonly Vector3 Tumble = new(360, 360, 90);

    public int Num { get; private set; }

    protected override Vector3 FlightAngles => Num < 2 ? Tumble : base.FlightAngles;

    public static void Drop(Vector3 from, Vector3 to, int count, bool IsOut)
    {
        // Counts of 1 to 4 fall as one bouncing coin, 5 to 19 use CoinPro, 20 and up CoinMax; a
        // drop of 4 is a single coin with Num 4.
        bool Ani = count < StackFrom;
        Coin coin = Ani
            ? Spawn<Coin>(FightCopies.Coin.Name, from.WithY(DropHeight), 0.25f, new Vector3(-50, 0, 90))
            : Spawn<Coin>(count < SackFrom ? "CoinPro" : "CoinMax", from.WithY(0.2f), 1.1f, Vector3.Zero);
        coin.CoinFlyOutRoom(to, IsOut, count, Ani);
    }

    public void CoinFly() => FlyToPlayer();

    /// <param name="IsOut">It flies to the player by itself once it has landed.</param>
    public void CoinFlyOutRoom(Vector3 pos_e, bool IsOut, int n, bool Ani)
    {
        // Set before CoinFly, because the flight reads FlightAngles, which depends on it.
        Num = n;
        if (!Ani)
        {
            if (IsOut) CoinFly();
            return;
        }
        Tweens.Sequence(Node)
            .Append(Node.TweenX(pos_e.X, 1).SetEase(Ease.Linear))
            .Join(Node.TweenZ(pos_e.Z, 1).SetEase(Ease.Linear))
            .Join(Node.TweenY(4.4f, 0.15f).SetEase(Ease.OutCirc))
            .Insert(0.15f, Spin(0.85f))
            .Insert(0.15f, Node.TweenY(RestHeight, 0.85f).SetEase(Ease.InCirc))
            .OnComplete(() =>
            {
                Node.TweenJump(pos_e.WithY(RestHeight), height: 0.4f, jumps: 2, duration: 1);
                // The spin lasts as long as the two hops, so the coin flies off or settles about 2
                // s after the drop.
                Spin(1).OnComplete(IsOut ? CoinFly : Settle);
            });
    }

    protected override void Grant()
    {
        Stock.Gain(ref Save.CoinNum, Num);
        Stock.Gain(ref Save.NowCoinNum, Num);
        Stock.Gain(ref DataMgr.LevelCoin, Num);
    }

    protected override void ShowArrival()
    {
        GameManager.Instance.CoinChange();
        PlayerController.Instance.GetText(true, Num);
    }

    protected override void Hold(int sign) => DataMgr.CoinsOnTheWay += sign * Num;

    private Tween Spin(float seconds) => Node.TweenRotation(Tumble, seconds, RotateMode.FullTurns).SetEase(Ease.Linear);

    private void Settle() => Child.LocalEulerAngles = Num < 2 ? new Vector3(0, 90, 0) : new Vector3(-90, 0, 0);
}
