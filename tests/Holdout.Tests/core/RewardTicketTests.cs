/*
 * Plays each way of earning a reward in a booted level and checks what it gave and what it cost.
 * One table entry describes a reward: Reach goes to the offer and returns the expected gain, Take
 * accepts it, and Held counts what the player has. The single theory puts each entry through the
 * same steps, and compares the counts before and after in the running game and, for lasting
 * rewards, in the save on disk. A reward either has its video watched or costs one ticket, as
 * TakesTicket says.
 */
namespace Holdout.Tests;

public class RewardTicketTests
{
    /// <summary>
    /// A case that takes a ticket must end with 2 of these, and a case with a video must still have
    /// all 3.
    /// </summary>
    private const int Tickets = 3;

    /// <summary>
    /// The key is the test case's name as well as the way back to its entry. Reach is a function,
    /// not a number, because some gains are known only once the game is running, such as MaxHp or
    /// the size of a gift.
    /// </summary>
    private static readonly Dictionary<string, RewardAction> Actions = new()
    {
        ["revive"] = new(6,
            game =>
            {
                // The wave is lost before the first count, so the total expected after the revival
                // is what curHp was after the loss plus MaxHp.
                game.LoseWave();
                return game.Save.MaxHp;
            },
            game => game.Press(game.Panel<UIFailPanel>().Revive),
            (game, _) => game.Player.curHp, IsKept: false),
        ["treasure pad"] = new(9,
            game =>
            {
                game.WalkTo(game.OnMap<Treasure>());
                game.Wait(0.5);
                return 150;
            },
            game => game.Press(game.Panel<UIGetTreasurePanel>().Get),
            (_, save) => save.CoinNum, OpenRooms: Saves.AllRooms),
        ["rapid patrol"] = new(10,
            game =>
            {
                game.Press(UIMainPanel.Instance.Hang);
                game.Press(game.Panel<UIHangupPanel>().AdHang);
                return 1200;
            },
            game => game.Press(game.Panel<UIHangUpRapidPanel>().Claim),
            (_, save) => save.CoinNum),
        ["free diamonds"] = new(5,
            game =>
            {
                game.EnterShop();
                return 10;
            },
            game => game.Reach(UIShopPanel.Instance.GemAD),
            (_, save) => save.DiomandNum),
        ["free chest"] = new(12,
            game =>
            {
                // Held counts the weapons whose UpGradeNum is above 0, not the sum, so a chest
                // that adds 10 to one untouched weapon is a gain of 1.
                game.Reach(game.EnterShop().Aid1);
                game.Wait(0.6);
                return 1;
            },
            game => game.Press(UIChestPanel.Instance.Free),
            (_, save) => save.WeaponInfos.Count(weapon => weapon.UpGradeNum > 0)),
        ["skin trial"] = new(5,
            game =>
            {
                game.Press(game.Hud.Go);
                game.Wait(0.3);
                return 1;
            },
            game => game.Press(UISkinTryPanel.Instance.Try),
            (_, _) => DataMgr.IstrySkin ? 1 : 0, IsKept: false),
        ["diamond prompt"] = new(5,
            game =>
            {
                game.Press(game.Hud.Go);
                game.Wait(0.3);
                // The test starts with 0 diamonds, so the unlocking fails and brings up the panel
                // whose GetAD is pressed next.
                game.Press(UISkinTryPanel.Instance.Unlock);
                game.Wait(0.3);
                return 100;
            },
            game => game.Press(UINotenoughPanel.Instance.GetAD),
            (_, save) => save.DiomandNum),
        ["flying gift"] = new(6,
            game =>
            {
                // The gift is not there at the start, so the case waits for it. Its own
                // Reward.Count is the gain, and Held adds coins and both kinds of UpGradeNum, so
                // the sum fits whichever of them the gift pays.
                game.WaitUntil(() => game.Hud.Gift is not null);
                game.Wait(5);
                return game.Hud.Gift!.Reward.Count;
            },
            game => game.Press(game.Hud.Gift!.button),
            (_, save) => save.CoinNum + save.GuardBatteryInfos.Sum(turret => turret.UpGradeNum)
                + save.WeaponInfos.Sum(weapon => weapon.UpGradeNum)),
        ["hire"] = new(8,
            game =>
            {
                game.Wait(0.5);
                return 1;
            },
            game => game.Press(game.Hud.Mercenary),
            (_, save) => save.IsMercHired ? 1 : 0, TakesTicket: true, Prepare: save => save.IsFristMerc = false),
    };

    public static TheoryData<string> Names => [.. Actions.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_finished_video_pays_for_its_reward_and_only_an_offer_without_one_takes_a_ticket(string name)
    {
        RewardAction action = Actions[name];
        using TestGame game = TestGame.AtLevel(action.Level, action.OpenRooms, save =>
        {
            (save.AdNum, save.CoinNum, save.DiomandNum) = (Tickets, 0, 0);
            // Runs after the resets, so an entry can set up the record further or override them.
            action.Prepare?.Invoke(save);
        });
        int gain = action.Reach(game);
        // Counted after Reach, so that anything gained or lost on the way there is not taken for
        // the reward.
        int before = action.Held(game, game.Save);

        action.Take(game);
        if (!action.TakesTicket) game.WatchVideo();
        game.Wait(0.5);

        int ticketsLeft = action.TakesTicket ? Tickets - 1 : Tickets;
        // The last value also shows that no video is left open, and that a ticket case started
        // none.
        Assert.Equal((ticketsLeft, ticketsLeft, false), (game.Save.AdNum, game.SaveOnDisk.AdNum, game.IsVideoShowing));
        Assert.Equal(before + gain, action.Held(game, game.Save));
        // The hit points and the skin trial are read from the running game, not from the record,
        // so the disk has nothing to say about them.
        if (action.IsKept) Assert.Equal(before + gain, action.Held(game, game.SaveOnDisk));
    }

    /// <param name="Level">Where the player meets the reward.</param>
    /// <param name="Reach">Goes where the reward is offered, and says how much of it is to come.</param>
    /// <param name="Take">Presses for the reward as the player does; a video that this starts is then sat through.</param>
    /// <param name="Held">How much of the reward the player has, in the record given where it is kept there.</param>
    /// <param name="IsKept">The reward lasts beyond the level, so the save holds it.</param>
    /// <param name="TakesTicket">No video is shown for the reward: a ticket pays for it.</param>
    private sealed record RewardAction(
        int Level, Func<TestGame, int> Reach, Action<TestGame> Take, Func<TestGame, PlayerData, int> Held,
        bool IsKept = true, bool TakesTicket = false, int OpenRooms = 1, Action<PlayerData>? Prepare = null);
}
