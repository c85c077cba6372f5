/*
 * Exercises the stage that shows weapons, players, chests and the treasure box in the menus.
 * PlayerShowPlace.Instance is one shared stage, so a new subject has to clear away the previous
 * one, and hiding it switches its camera off. The chest and box tests go through StageOnScreen,
 * which gives the stage visible views, and then sample timed animations at chosen moments.
 */
namespace Holdout.Tests;

public class PreviewStageTests
{
    private static PlayerShowPlace Stage => PlayerShowPlace.Instance;

    [Fact]
    public void A_new_subject_replaces_the_last_and_leaves_the_battle_alone()
    {
        using var game = TestGame.AtLevel(6);
        float range = game.Player.weaponRange;
        Stage.ShowWeaponInfo(1);
        Node first = Stage.weapon!;
        game.Wait(1.25);
        // The subject turns at about 72 degrees a second, which makes a quarter turn in 1.25
        // seconds.
        Assert.Equal(90, Stage.Root.LocalEulerAngles.Y, tolerance: 3.0);

        Stage.ShowWeaponInfo(2);
        Assert.True(first.IsDestroyed);
        // The turn starts over for a new subject instead of carrying on from the last one's angle.
        Assert.Equal(Quaternion.Identity, Stage.Root.LocalRotation);

        Stage.ShowPlayer("Player3");
        Stage.ShowWeapon(2);
        Assert.Single(Stage.PlayerRoot.Children);
        Assert.False(Stage.Root.ActiveSelf);
        // Previewing a weapon must not alter the range of the player standing in the battle.
        Assert.Equal(range, game.Player.weaponRange);

        Stage.Hide();
        Assert.False(Stage.Camera.ActiveSelf);
        Assert.Null(Stage.weapon);
    }

    [Fact]
    public void A_chest_reports_once_for_every_jump_and_every_opening()
    {
        using var game = StageOnScreen();
        int reports = 0;
        Stage.Weapon.Ani.ClipEvent += moment => reports += moment == ChestMotions.StandsOpen ? 1 : 0;
        Stage.ShowChest(true);
        game.Wait(0.6);
        Screenshots.Take("stage-chest-shut");
        game.Wait(0.6);
        Screenshots.Take("stage-chest-open");
        foreach (Action again in (Action[])[Stage.ShowOpen, Stage.ShowOpen, () => Stage.ShowChest(true), Stage.ShowClose])
        {
            game.Wait(2);
            again();
        }
        game.Wait(2);

        // The first showing, two openings and the second showing make four reports; closing the
        // chest adds none.
        Assert.Equal(4, reports);
    }

    [Fact]
    public void The_treasure_box_pours_coins_then_gems_and_then_switches_the_stage_off()
    {
        using var game = StageOnScreen();
        Stage.ShowBox();
        game.WaitUntil(() => Stage.Box.coin.IsPlaying);
        // The gems start between 1.9 and 2.9 seconds after the coins, and by 4.1 seconds both have
        // stopped and the camera is off.
        game.Wait(1.9);
        Assert.False(Stage.Box.Gem.IsPlaying);

        game.Wait(1);
        Screenshots.Take("stage-box");
        Assert.True(Stage.Box.Gem.IsPlaying);

        game.Wait(1.2);
        Assert.False(Stage.Camera.ActiveSelf || Stage.Box.coin.IsPlaying || Stage.Box.Gem.IsPlaying);
    }

    private static TestGame StageOnScreen()
    {
        var game = TestGame.AtLevel(6);
        // Two views of different shape share the last canvas, so a screenshot shows the stage in
        // both proportions.
        UIManager.Instance.canvasList[^1].With(Kit.Column(PlayerShowPlace.View(1020, 590), PlayerShowPlace.View(800, 800)));
        return game;
    }
}
