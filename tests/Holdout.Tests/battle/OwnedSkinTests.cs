/*
 * Checks how owned skins change the pace of the player, of raiders and of a boss's charge. Three
 * strides are measured before any skin is bought and again afterwards, and only their ratios are
 * compared, so the base speeds do not matter. Each measurement clears up after itself, the player
 * running back and the enemies dying, so that the next one starts from the same scene.
 */
namespace Holdout.Tests;

public class OwnedSkinTests
{
    /// <summary>
    /// These numbers count from one, while playerInfos counts from zero, hence the skin - 1 below.
    /// </summary>
    private const int Plain = 1, Ninja = 4, Frost = 6;
    private const int MeasuredFrames = 30;
    private const int Boss = 506;

    /// <summary>
    /// Owning is what counts: a lent Ninja changes nothing, and Frost worn as well as owned still
    /// slows only once. Freezing multiplies with it, 0.2 * 0.97 = 0.194.
    /// </summary>
    [Theory]
    [InlineData(new[] { Ninja }, Plain, false, 1.04, 1)]
    [InlineData(new[] { Frost }, Plain, false, 1, 0.97)]
    [InlineData(new[] { Ninja, Frost }, Frost, false, 1.04, 0.97)]
    [InlineData(new int[0], Ninja, false, 1, 1)]
    [InlineData(new[] { Frost }, Ninja, true, 1, 0.2 * 0.97)]
    [InlineData(new int[0], Plain, true, 1, 0.2)]
    public void Every_owned_skin_quickens_the_player_and_slows_the_walk_of_the_enemies_but_not_the_boss_charge(
        int[] bought, int worn, bool isFrozen, double playerFactor, double enemyFactor)
    {
        using TestGame game = Arena.Open();
        game.HoldFire();
        (float player, float enemy, float charge) = (PlayerStride(game), EnemyStride(game), ChargeStride(game));

        foreach (int skin in bought) game.Save.playerInfos[skin - 1].IsUnlock = true;

        // A skin that is not owned is worn as a lent one.
        if (!game.Save.playerInfos[worn - 1].IsUnlock) (DataMgr.IstrySkin, DataMgr.TrySkinID) = (true, worn);
        else game.Save.CurPlayerId = worn;
        game.Player.InitPlayer(worn);
        // Raiders are spawned after this, so the freeze has to hold for newcomers too.
        if (isFrozen) EnemyManager.Instance.FrozenStart();

        Assert.Equal(playerFactor, PlayerStride(game) / player, tolerance: 0.004);
        Assert.Equal(enemyFactor, EnemyStride(game) / enemy, tolerance: 0.004);
        Assert.Equal(1, ChargeStride(game) / charge, tolerance: 0.004);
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
        // Time to get moving before the steps are counted.
        game.Wait(0.5);
        float walked = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            Vector3 before = enemy.Node.Position;
            game.Frames();
            walked += Vector3.Distance(before, enemy.Node.Position);
        }
        // Had it reached the door, some of the frames would have been spent standing and the
        // stride would be too short.
        Assert.Equal(EnemyRunState.RunToDoor, enemy.EnemyRunState);
        enemy.Dead();
        game.Wait(0.5);
        return walked;
    }

    /// <summary>The longest step of a boss's charge at the player, taken long before it reaches him.</summary>
    private static float ChargeStride(TestGame game)
    {
        Enemy boss = game.Dummy(0, 8, Boss);
        // A hit the size of the whole bar starts the charge.
        boss.Behit(boss.MaxRam, 1);
        float longest = 0;
        while (boss.EnemyRunState == EnemyRunState.Ram)
        {
            Vector3 before = boss.Node.Position;
            game.Frames();
            // The longest step is kept rather than the sum, so slower frames and the length of the
            // charge do not matter.
            longest = Math.Max(longest, Vector3.Distance(before, boss.Node.Position));
        }
        boss.Dead();
        game.Wait(0.5);
        return longest;
    }
}
