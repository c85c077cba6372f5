/*
 * Takes a diamond from the pool, lets it hop to its landing spot, then leaves it lying or sends it
 * through the homing flight in Pickup, which calls back Grant, Hold and ShowArrival.
 */
namespace Holdout.Game;

/// <summary>One dropped diamond.</summary>
public sealed class Diamond : Pickup
{
    public static void Drop(Vector3 from, Vector3 to, bool IsOut) =>
        Spawn<Diamond>("Diamond", from.WithY(DropHeight), 0.5f, new Vector3(0, 0, 90)).DiomondFlyOutRoom(to, IsOut);

    public void DiomondFly() => FlyToPlayer();

    /// <param name="IsOut">It flies to the player by itself once it has landed.</param>
    public void DiomondFlyOutRoom(Vector3 pos_e, bool IsOut) =>
        Tweens.Sequence(Node)
            .Append(Node.TweenLocalJump(pos_e.WithY(0), height: 2, jumps: 1, duration: 0.5f))
            .Join(Node.TweenLocalRotation(new Vector3(180, 0, 0), 0.5f, RotateMode.Relative))
            .Append(Node.TweenLocalY(0, 0.1f))
            .OnComplete(() =>
            {
                // The hop takes 0.5 s and the settling 0.1 s, so this runs 0.6 s after the drop;
                // without IsOut the diamond lies until it is called.
                if (IsOut) DiomondFly();
            });

    protected override void Grant()
    {
        Stock.Gain(ref Save.DiomandNum, 1);
        Stock.Gain(ref Save.NowDiomandNum, 1);
        Stock.Gain(ref DataMgr.LevelGem, 1);
    }

    protected override void ShowArrival()
    {
        GameManager.Instance.DiomandChange();
        PlayerController.Instance.GetText(false, 1);
    }

    protected override void Hold(int sign) => DataMgr.DiamondsOnTheWay += sign;
}
