/*
 * Checks what turrets and a hired mercenary hit, and in what order. Turret tests begin with
 * WithTurret, which builds the given kind, quiets the game and holds fire, then place targets
 * through DummyAtTurret so that distances count from the turret. The mercenary test hires him by
 * walking onto his pad and ends with a restart.
 */
namespace Holdout.Tests;

public class TurretTests
{
    private static TestGame WithTurret(int kind)
    {
        TestGame game = TestGame.AtLevel(6, Saves.AllRooms, save => save.BuildTurrets(level: 1, kind)).Quieten();
        game.HoldFire();
        return game;
    }

    private static Enemy DummyAtTurret(TestGame game, float x, float z)
    {
        // Dummy counts its offset from the player, so the turret's own offset from him is added
        // first.
        Vector3 offset = game.OnMap<Guard>().Node.Position - game.Player.Node.Position;
        return game.Dummy(offset.X + x, offset.Z + z);
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 2 * 40)]
    [InlineData(3, 50)]
    [InlineData(4, 90)]
    [InlineData(5, 2 * 70)]
    public void Each_kind_hits_what_is_in_range_and_nothing_beyond(int kind, int firstHit)
    {
        using TestGame game = WithTurret(kind);
        Enemy beyond = DummyAtTurret(game, 0, -10.5f);
        // The far dummy stands alone for a second, so a turret that could reach 10.5 units would
        // hit it before a nearer target drew the fire.
        game.Wait(1);
        Enemy within = DummyAtTurret(game, 0, 8);
        game.WaitUntil(() => within.DamageTaken() > 0, seconds: 2);

        Assert.Equal((firstHit, 0, kind == 5), (within.DamageTaken(), beyond.DamageTaken(), within.IsElectric));
    }

    [Fact]
    public void A_burst_takes_the_nearest_targets_one_after_another()
    {
        using TestGame game = WithTurret(kind: 2);
        // The farthest is placed first, so the order of hits can come from distance (3, 5, 7) and
        // not from the order of placing.
        Enemy third = DummyAtTurret(game, 0, -7), first = DummyAtTurret(game, 0, 3), second = DummyAtTurret(game, 5, 0);
        game.Wait(0.25);
        Assert.Equal((true, false), (first.DamageTaken() > 0, second.DamageTaken() > 0));

        game.Wait(3);
        Assert.Equal((true, false), (second.DamageTaken() > 0, third.DamageTaken() > 0));
    }

    [Fact]
    public void A_lob_that_is_recycled_in_the_air_never_bursts()
    {
        using TestGame game = WithTurret(kind: 3);
        Enemy enemy = DummyAtTurret(game, 0, 5);
        game.Wait(0.5);
        // Shows that a round is in the air; without this, the zero damage below would also pass
        // for a turret that had not fired.
        Assert.NotEmpty(BulletManager.Instance.bullets);
        game.LoseWave();
        game.Wait(2);

        Assert.Equal(0, enemy.DamageTaken());
    }

    [Fact]
    public void A_hired_mercenary_follows_shoots_for_no_weapons_tally_and_is_there_after_a_restart()
    {
        using var game = TestGame.AtLevel(12, Saves.AllRooms);
        game.WalkTo(game.OnMap<MerTri>());
        game.WaitUntil(() => game.Save.IsMerc, seconds: 1);
        game.WalkTo(game.RoomCentre(1));
        Node mercenary = game.Player.mercenary!.Node;
        game.WaitUntil(() => Vector3.Distance(mercenary.Position, game.Player.Node.Position) < 3.5f, seconds: 15);

        game.Quieten().HoldFire();
        Enemy enemy = game.Dummy(0, 3, id: 101);
        game.WaitUntil(() => enemy.isDead, seconds: 3);
        Assert.Equal(0, game.Save.WeaponInfos[0].KillNum);

        game.Restart().Wait(1);
        Assert.Same(game.Player.mercenary, Assert.Single(game.World.Root.FindAllInChildren<Mercenary>()));
    }
}
