namespace Holdout.Game;

/// <summary>A flying gift of one weapon's fragments.</summary>
public sealed class WeaponGift : FlyingGift
{
    public void Init(int id, int RewardNum) => Launch(Reward.WeaponFragments(id, RewardNum));

    protected override void FlyHome(Vector3 from) => FlyIn.Badge(Icons.Item(Reward.Item), Reward.Count, PanelNow.BackPack, from);
}
