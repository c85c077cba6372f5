/*
 * Draws the contents of a chest in two steps and carries what a panel needs to present them. The
 * two instances that Of hands out are built from the config tables when the type is initialised,
 * so those tables must be filled by then. The constructor turns the same rows into Odds, which
 * picks the kind, and counts, which picks how many fragments of it.
 */
namespace Holdout.Game;

/// <summary>What sets the weapon chest and the turret chest apart: looks, contents and odds.</summary>
public sealed class ChestKind
{
    public const int OnePrice = 200, TenPrice = 1800;

    private static readonly ChestKind Weapons = new(
        "武器箱", Icons.WeaponChest, Reward.WeaponFragments, id => WeaponConfig.list[id].Name,
        [.. WeaponChestConfig.list.Select(row => (row.Key, row.Value.Probability, row.Value.GetNum))]);

    private static readonly ChestKind Turrets = new(
        "塔箱", Icons.TurretChest, Reward.TurretFragments, id => GuardConfig.list[id].UIName,
        [.. TowerChestConfig.list.Select(row => (row.Key, row.Value.Probability, row.Value.GetNum))]);

    private readonly Dictionary<int, WeightedDraw> counts;

    private ChestKind(string title, Sprite icon, Func<int, int, Reward> fragments, Func<int, string> nameOf,
        (int Id, double Probability, string Counts)[] rows)
    {
        (Title, Icon, Fragments, NameOf) = (title, icon, fragments, nameOf);
        Odds = new WeightedDraw(rows.Select(row => (row.Id, row.Probability)));
        // Has an entry for each id in Odds, which Draw relies on; a repeated id throws here.
        counts = rows.ToDictionary(row => row.Id, row => WeightedDraw.Parse(row.Counts));
    }

    public string Title { get; }
    public Sprite Icon { get; }
    public WeightedDraw Odds { get; }

    /// <summary>The item for a count of fragments of a weapon or turret kind.</summary>
    public Func<int, int, Reward> Fragments { get; }

    public Func<int, string> NameOf { get; }

    public static ChestKind Of(bool isWeapon) => isWeapon ? Weapons : Turrets;

    public Mes Draw()
    {
        int id = Odds.Draw();
        return new Mes(id, counts[id].Draw());
    }
}
