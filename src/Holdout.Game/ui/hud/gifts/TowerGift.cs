namespace Holdout.Game;

/// <summary>A flying gift of one turret's fragments.</summary>
public sealed class TowerGift : FlyingGift
{
    public void Init(int id, int RewardNum) => Launch(Reward.TurretFragments(id, RewardNum));

    protected override void FlyHome(Vector3 from) => FlyIn.Badge(Icons.Item(Reward.Item), Reward.Count, PanelNow.Tower, from);
}
