namespace Holdout.Tests;

public class WornSkinTests
{
    private const int Plain = 1, Ninja = 4, Frost = 6;
    private const int MeasuredFrames = 30;

    [Theory]
    [InlineData(Plain, false, 1, 1)]
    [InlineData(Ninja, false, 1.04, 1)]
    [InlineData(Frost, false, 1, 0.97)]
    [InlineData(Plain, true, 1, 0.2)]
    [InlineData(Frost, true, 1, 0.2 * 0.97)]
    public void Only_the_worn_skin_quickens_the_player_and_slows_the_enemies_in_a_freeze_as_out_of_it(
        int worn, bool isFrozen, double playerFactor, double enemyFactor)
    {
        // Every skin is owned, so whatever changes comes from the one that is worn.
        using TestGame game = Arena.Open(save => save.playerInfos.ForEach(skin => skin.IsUnlock = true));
        game.HoldFire();
        (float player, float enemy) = (PlayerStride(game), EnemyStride(game));

        game.Save.CurPlayerId = worn;
        game.Player.InitPlayer(worn);
        if (isFrozen) EnemyManager.Instance.FrozenStart();

        Assert.Equal(playerFactor, PlayerStride(game) / player, tolerance: 0.004);
        Assert.Equal(enemyFactor, EnemyStride(game) / enemy, tolerance: 0.004);
    }

    /// <summary>How far the player runs with the stick held over, and back again.</summary>
    private static float PlayerStride(TestGame game)
    {
        Vector3 start = game.Player.Node.Position;
        for (int i = 0; i < MeasuredFrames; i++) game.Thumb.Push(Vector3.UnitX);
        game.Thumb.Release();
        float stride = Vector3.Distance(start, game.Player.Node.Position);
        for (int i = 0; i < MeasuredFrames; i++) game.Thumb.Push(-Vector3.UnitX);
        game.Thumb.Release();
        game.Frames();
        return stride;
    }

    /// <summary>How far a raider walks on its way to the door, every turn of its wobble counted.</summary>
    private static float EnemyStride(TestGame game)
    {
        Enemy enemy = Arena.Spawn(Arena.Toughest(Arena.Grunt));
        game.Wait(0.5);
        float walked = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            Vector3 before = enemy.Node.Position;
            game.Frames();
            walked += Vector3.Distance(before, enemy.Node.Position);
        }
        Assert.Equal(EnemyRunState.RunToDoor, enemy.EnemyRunState);
        enemy.Dead();
        game.Wait(0.5);
        return walked;
    }
}
