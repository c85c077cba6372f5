/*
 * Checks that the figure templates cover the shipped tables and that goblin models behave as the
 * battle needs. The constructor registers the templates in a library of its own, from which the
 * first test builds one figure for each name in the tables. The others work on the models in
 * Goblins directly: which events their clips raise, and how many triangles they have.
 */
namespace Holdout.Tests;

public sealed class FigureTemplateTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly TemplateLibrary templates = new();

    public FigureTemplateTests() => FigureTemplates.Register(templates, world.World.Resources);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_skin_enemy_gun_and_turret_of_the_tables_has_its_template()
    {
        Assert.All(PlayerConfig.list.Values, row => Assert.True(templates.Build(row.Name)?.Find<WeaponManager>() is not null,
            $"Skin {row.Id} has no template {row.Name}: its model goes in Heroes.Skins, in the skin's place."));
        // Many enemy rows share a kind, so each kind is built once.
        Assert.All(EnemyConfig.list.Values.Select(row => $"{row.Name}").Distinct(),
            kind => Assert.NotNull(templates.Build(kind)?.Find<Enemy>()));
        // Finding a Battery is not enough: its class must bear the name in the row.
        Assert.All(GuardConfig.list.Values, row => Assert.True(templates.Build(row.Name)?.Find<Battery>()?.GetType().Name == row.Name,
            $"Turret kind {row.Id} has no template {row.Name} with a Battery of that name: FigureTemplates.Arms adds it."));
        Assert.All(WeaponConfig.list.Values, row =>
        {
            // Comparing the id also catches a template that carries another weapon's component.
            Assert.True(templates.Build(row.PrefabName)?.Find<Weapon>()?.id == row.Id,
                $"Weapon {row.Id} has no template {row.PrefabName} with its Weapon: FigureTemplates.Arms adds it, with its model from Guns.");
            Assert.True(world.World.Resources.Contains("Weapon/" + row.PrefabName), $"The lobby's stage has no model of weapon {row.Id}.");
        });
    }

    /// <summary>
    /// In the last case all four parameters are set and DieEvent alone is heard, so dying takes
    /// precedence over attacks and laughter.
    /// </summary>
    [Theory]
    [InlineData("IsAttack", "PunchEvent PunchEvent")]
    [InlineData("IsSpear", "StartFire LoadFire FireEvent")]
    [InlineData("IsLaugh", "")]
    [InlineData("IsDie IsAttack IsSpear IsLaugh", "DieEvent")]
    public void A_goblins_clips_report_their_moments(string parameters, string expected)
    {
        Animator animator = Goblins.Kinds.First(kind => kind.Fights == EnemyType.Spear).Model.AddTo(world.Spawn()).Get<Animator>();
        List<string> heard = [];
        animator.ClipEvent += heard.Add;

        // All parameters are set before any time passes, so the animator has to choose between
        // them.
        foreach (string parameter in parameters.Split(' ')) animator.SetBool(parameter, true);
        world.Wait(2.4);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// Bosses are exempt from the limit.
    /// </summary>
    [Fact]
    public void Goblins_that_come_by_the_hundred_stay_cheap_to_draw() =>
        Assert.All(Goblins.Kinds.Where(kind => !kind.IsBoss), kind => Assert.InRange(kind.Model.TriangleCount, 1, 300));
}
