namespace Holdout.Tests;

public class LongPlayTests
{
    // Levels 6 to 15 hold two bosses and a change of map. Playing them again and again compares like with like.
    private const int FirstLevel = 6, LevelsPerRound = 10;

    [Fact]
    public void Fifty_levels_in_a_row_leave_nodes_copies_tweens_and_handlers_level()
    {
        using var game = TestGame.AtLevel(FirstLevel, Saves.AllRooms, save => save.IsMerc = save.isAppReviewed = true);
        PlayRound(game);
        (int Nodes, int Copies, int Tweens, int Handlers) before = Tally(game);

        for (int round = 0; round < 50 / LevelsPerRound; round++) PlayRound(game);

        Assert.Equal(before, Tally(game));
    }

    private static void PlayRound(TestGame game)
    {
        for (int level = FirstLevel; level < FirstLevel + LevelsPerRound; level++)
        {
            // Long enough for shots, damage numbers and punches.
            GameManager.Instance.StartPlay();
            game.Player.curHp = int.MaxValue;
            game.Wait(8);
            game.WinWave();
            game.Wait(3);
            if (game.IsShown<UIFinishPanel>()) game.Press(UIFinishPanel.Instance.NextWorld);
            game.Wait(3);
            Assert.Equal(level + 1, game.Save.Level);
        }
        game.Save.PutAtLevel(FirstLevel, Saves.AllRooms);
        game.Save.BuildTurrets(level: 1, 1, 3, 5);
        MapManager.Instance.NextMap();
        game.Wait(10);
    }

    /// <remarks>
    /// Copies are counted as those out of their pool: how many a pool has built follows its busiest moment, which the timing
    /// of a wave can raise, while a copy that is switched off without being given back stays out for good.
    /// </remarks>
    private static (int Nodes, int Copies, int Tweens, int Handlers) Tally(TestGame game)
    {
        int handlers = typeof(DataMgr).GetFields().Where(field => field.IsStatic)
            .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
        int copiesOut = game.World.Pools.Values.Sum(pool => pool.InUseCount);
        return (NodesInUse(game.World.Root), copiesOut, game.World.Tweens.ActiveCount, handlers);
    }

    private static int NodesInUse(Node node) =>
        1 + node.Children.Where(child => child.ActiveSelf || node.Find<SpawnPool>() is null).Sum(NodesInUse);
}
