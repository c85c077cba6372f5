/*
 * Checks the hero's weapons, his air strike and the freeze by placing dummies or spawned enemies
 * in an arena and reading damage, target and live rounds after set times. Where the hero's own
 * shots would blur the result, the test holds his fire first. BulletManager's list of bullets
 * shows whether a round is still in play.
 */
namespace Holdout.Tests;

public class WeaponTests
{
    [Fact]
    public void Owned_skins_and_upgrades_set_damage_and_rate()
    {
        using TestGame game = Arena.Open(save =>
        {
            save.CurWeaponSpeedLevel = 2;
            save.playerInfos.ForEach(skin => skin.IsUnlock = skin.id is 1 or 2 or 3 or 5);
        });
        Weapon gun = game.Player.Weapon._weapon!;

        Assert.Equal(22, gun.bulletInfo.damage);
        Assert.Equal(0.97 / 4.2, gun.fireCD, precision: 5);
    }

    [Fact]
    public void The_gun_takes_the_nearest_enemy_that_nothing_hides()
    {
        using TestGame game = Arena.Open();
        Enemy near = game.Dummy(0, 3), behind = game.Dummy(0, 5), aside = game.Dummy(6, 0);
        game.Wait(0.2);
        Assert.Same(near, game.Player.Target);

        // The screen stands between the player and both dummies straight ahead, so the farthest of
        // the three, six units to the side, is the only one left in view.
        Node screen = game.Spawn(new Wall(), new BoxCollider { Size = new Vector3(2, 4, 0.2f) });
        screen.Position = game.Player.Node.Position + new Vector3(0, 0, 1.5f);
        game.Wait(0.2);
        Assert.Same(aside, game.Player.Target);

        // A wall marked IsThrough no longer hides what is behind it, and with the near dummy dead
        // the one at 5 units beats the one at 6.
        screen.Get<Wall>().IsThrough = true;
        near.Dead();
        game.Wait(0.2);
        Assert.Same(behind, game.Player.Target);
    }

    [Fact]
    public void A_rocket_hits_its_target_and_then_bursts_on_at_most_five()
    {
        using TestGame game = Arena.Open(save => save.Arm(weapon: 5));
        // The first dummy stands in front as the target; the other six form a row behind it, from
        // x -1.25 to 1.25.
        Enemy[] crowd = [.. Enumerable.Range(0, 7).Select(i => game.Dummy(i == 0 ? 0 : (i - 3.5f) * 0.5f, i == 0 ? 4 : 5.5f))];
        game.WaitUntil(() => crowd[0].DamageTaken() > 0);

        // Six hits of 30 in all: one direct hit and five from the burst. The target takes the
        // direct hit and one of the burst's, which leaves four for the row, so two dummies there
        // go unhurt.
        Assert.Equal((2 * 30, 6 * 30), (crowd[0].DamageTaken(), crowd.Sum(enemy => enemy.DamageTaken())));
    }

    [Fact]
    public void A_pistol_round_hits_twice_before_it_is_spent()
    {
        using TestGame game = Arena.Open(save => save.Arm(weapon: 4));
        Enemy enemy = game.Dummy(0, 4);
        game.Wait(0.5);

        Assert.Equal(2 * 50, enemy.DamageTaken());
        Assert.Empty(BulletManager.Instance.bullets);
    }

    [Fact]
    public void A_round_given_back_twice_leaves_alone_the_round_that_took_up_its_request()
    {
        using TestGame game = Arena.Open();
        game.HoldFire();
        BulletInfo shot = game.Player.Weapon._weapon!.bulletInfo;
        Bullet spent = BulletManager.Instance.launchBullet(shot)!;
        spent.Recycle();
        shot.bulletName = "Batterybullet1";
        Bullet flying = BulletManager.Instance.launchBullet(shot)!;
        // The second launch reuses the request object of the spent round, so the request alone
        // cannot tell the two apart when the spent one is recycled again.
        Assert.Same(spent.Lease.Request, flying.Lease.Request);

        spent.Recycle();
        Assert.Equal([flying], BulletManager.Instance.bullets);
        Assert.True(flying.Node.ActiveInHierarchy);
        flying.Recycle();
        Assert.False(flying.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_laser_warms_up_and_its_beam_goes_with_the_gun()
    {
        using TestGame game = Arena.Open(save => save.Arm(weapon: 6));
        Enemy enemy = game.Dummy(0, 5);
        game.Frames(10);
        Assert.Equal(0, enemy.DamageTaken());
        game.Frames(4);
        Assert.Equal(25, enemy.DamageTaken());
        Assert.IsType<LaserBullet>(Assert.Single(BulletManager.Instance.bullets));

        // The beam must be gone as soon as the call returns, as no frame runs before the check.
        game.Player.ChangeWeapon(1);
        Assert.Empty(BulletManager.Instance.bullets);
    }

    [Fact]
    public void The_air_strike_kills_within_its_circle_after_its_run()
    {
        using TestGame game = Arena.Open();
        game.HoldFire();
        Enemy inside = game.Dummy(0, 8.9f), outside = game.Dummy(0, -10);
        game.Player.SetBoom();
        game.Wait(3.2);
        Assert.False(inside.isDead);

        game.Wait(0.2);
        // The dummy at 8.9 units dies between 3.2 and 3.4 seconds after the call, and the kill is
        // not added to the first weapon's tally.
        Assert.Equal((true, false, 0), (inside.isDead, outside.isDead, game.Save.WeaponInfos[0].KillNum));
        game.Wait(1.1);
        Assert.Null(game.Player.SkillBoom);
    }

    [Fact]
    public void The_freeze_slows_newcomers_too_and_a_second_press_does_not_lengthen_it()
    {
        using TestGame game = Arena.Open();
        game.HoldFire();
        // The freeze starts before the enemy exists, so its slow walk shows that newcomers are
        // slowed as well.
        EnemyManager.Instance.FrozenStart();
        Enemy enemy = Arena.Spawn(101);
        Vector3 start = enemy.Node.Position;
        game.Wait(2);
        Assert.InRange(Vector3.Distance(start, enemy.Node.Position), 0.9, 1.01);

        enemy.Dead();
        EnemyManager.Instance.FrozenStart();
        // Two seconds have passed since the first press, so this reaches 19.9 and the next wait
        // 20.1. A freeze restarted by the second press would still be on then.
        game.Wait(17.9);
        Assert.True(EnemyManager.Instance.IsFrozen);
        game.Wait(0.2);
        Assert.False(EnemyManager.Instance.IsFrozen);
    }
}
