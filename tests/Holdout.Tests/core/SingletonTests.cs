/*
 * Pins down when each of three singleton bases finds, makes or refuses an instance. The small
 * nested classes count or forbid their set-up calls, so that a wrong call shows as a failure. Each
 * test walks one instance through its life, so the order of its steps matters.
 */
namespace Holdout.Tests;

public sealed class SingletonTests : TestWorld
{
    [Fact]
    public void A_scene_manager_is_found_or_made_and_never_outlives_its_node_or_its_run()
    {
        Node placed = Spawn(new Manager());
        Assert.Same(placed, Manager.Instance.Node);

        // With the placed node gone, the next read of Instance has to make a node of its own.
        placed.Destroy();
        Manager made = Manager.Instance;
        Assert.Equal("(Singleton)" + typeof(Manager).FullName, made.Node.Name);
        // An inactive node must still be found, or a second manager would be made.
        made.Node.SetActive(false);
        Assert.Same(made, Manager.Instance);

        _ = new World(World.Platform);
        Assert.NotSame(made, Manager.Instance);
    }

    [Fact]
    public void A_strict_singleton_removes_its_duplicate_and_is_not_made_again()
    {
        Strict first = Strict.Instance!;
        Node duplicate = Spawn(new Strict());
        // The duplicate is removed as frames run, and must not be set up.
        Frames();
        Assert.True(duplicate.IsDestroyed);
        Assert.Equal(1, first.SetUps);

        first.Node.Destroy();
        Assert.Null(Strict.Instance);
    }

    [Fact]
    public void A_plain_singleton_with_a_hidden_constructor_is_set_up_once()
    {
        Assert.Same(Hidden.Instance, Hidden.Instance);
        Assert.Equal(1, Hidden.Instance.SetUps);
    }

    private sealed class Manager : ComponentSingletonBase<Manager>
    {
        public override void Init() => Assert.Fail("Only the start-up calls Init.");
    }

    private sealed class Strict : SingletonBehaviour<Strict>
    {
        public int SetUps;

        protected override void InitInstance() => SetUps++;
    }

    private sealed class Hidden : Singleton<Hidden>
    {
        public int SetUps;

        /// <summary>
        /// Being private, it cannot be reached by an ordinary new from the base class.
        /// </summary>
        private Hidden()
        {
        }

        protected override void InitInstance() => SetUps++;
    }
}
