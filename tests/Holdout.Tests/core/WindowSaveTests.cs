namespace Holdout.Tests;

public sealed class WindowSaveTests
{
    /// <summary>Whether a timed feature runs, its clock and its end in a record, and the length that it opens with.</summary>
    private readonly record struct Window(bool Runs, long Clock, long End, long Length);

    /// <param name="Start">The play that opens the window and writes it, which runs its last step on a <see cref="TurningClock"/>.</param>
    /// <param name="Rest">What else the step wrote, which the save must still hold at the next start.</param>
    private sealed record Feature(Func<TestGame> SetUp, Action<TestGame> Start, Func<PlayerData, Window> Of, Func<PlayerData, object> Rest);

    private static readonly Dictionary<string, Feature> Features = new()
    {
        ["the starter offer"] = new(() => TestGame.AtLevel(5, prepare: save => save.isStarer = false), StartAsNewPlayer,
            save => new(save.isStarer && !save.isFirstLoading, save.setUpTime, save.SETTime, UIManager.StarterOfferSeconds),
            save => (save.Name, save.adid)),
        ["the patrol"] = new(() => TestGame.AtLevel(18), Claim,
            save => new(!save.IsHangUpFull, save.HangUpStartTime, save.HangUpEndTime, GameManager.PatrolSeconds),
            save => (save.CoinNum, save.DiomandNum)),
        ["the patrol's claim cooldown"] = new(() => TestGame.AtLevel(18), Claim,
            save => new(!save.IsCanClaim, save.HangUpClaim, save.HangUpClaimEnd, UIHangupPanel.ClaimCooldownSeconds),
            save => (save.CoinNum, save.DiomandNum)),
        ["the first gift pack"] = new(() => WithGiftPack(first: false), game => ClaimGiftPack(game, first: false),
            save => new(save.IsOneGift, save.GiftPayTime1, save.GiftPayTime1End, GameManager.GiftWindowSeconds),
            save => (save.AdNum, save.Frozen, save.Boom)),
        ["the second gift pack"] = new(() => WithGiftPack(first: true), game => ClaimGiftPack(game, first: true),
            save => new(!save.IsOneGift, save.GiftPayTime2, save.GiftPayTime2End, GameManager.GiftWindowSeconds),
            save => (save.AdNum, save.CoinNum, save.DiomandNum)),
        ["the skill pack"] = new(() => TestGame.AtLevel(12), LoseUntilTheSkillPackIsOffered,
            save => new(save.ISSkill, save.SkillTime, save.SkillTimeEnd, GameManager.SkillWindowSeconds),
            save => save.Level),
        ["the weapon chest's free wait"] = new(() => TestGame.AtLevel(12), game => OpenFreeChest(game, isWeapon: true),
            save => new(!save.IsWeaponChestFree, save.WeaponChestStartTime, save.WeaponChestEndTime, UIChestPanel.FreeEverySeconds),
            save => string.Join(',', save.WeaponInfos.Select(weapon => weapon.UpGradeNum))),
        ["the turret chest's free wait"] = new(() => TestGame.AtLevel(12), game => OpenFreeChest(game, isWeapon: false),
            save => new(!save.IsTowerChestFree, save.TowerChestStartTime, save.TowerChestEndTime, UIChestPanel.FreeEverySeconds),
            save => string.Join(',', save.GuardBatteryInfos.Select(turret => turret.UpGradeNum))),
    };

    public static TheoryData<string> FeatureNames => [.. Features.Keys];

    [Theory]
    [MemberData(nameof(FeatureNames))]
    public void A_window_that_play_opens_is_as_long_as_the_feature_and_loads_as_the_save_at_the_next_start(string feature)
    {
        (Func<TestGame> setUp, Action<TestGame> start, Func<PlayerData, Window> of, Func<PlayerData, object> rest) = Features[feature];
        using TestGame game = setUp();
        Assert.False(of(game.Save).Runs);
        start(game);

        PlayerData written = game.SaveOnDisk;
        Window opened = of(written);
        Assert.True(opened.Runs, $"{feature} is not on disk.");
        Assert.Equal(opened.Length, opened.End - opened.Clock);

        game.KillAndRestart().Wait(0.5);
        Assert.False(game.Panel<UISaveNotice>().IsOnShow, game.Panel<UISaveNotice>().Body.Value);
        Assert.Equal(0, SaveNotices.Count);
        Assert.Equal((true, opened.End, rest(written)), (of(game.Save).Runs, of(game.Save).End, rest(game.Save)));
    }

    /// <summary>
    /// Plays on a clock that turns a second between any two of its readings. The wall clock turns one only now and then, and
    /// a window opened from two readings comes out a second too long when it does; here it always does.
    /// </summary>
    private static void TurningClock(TestGame game, Action play)
    {
        game.Clock.AutoAdvanceAmount = TimeSpan.FromSeconds(1);
        play();
        game.Clock.AutoAdvanceAmount = TimeSpan.Zero;
    }

    /// <summary>The first start of a player who has no save, as after the game is installed.</summary>
    private static void StartAsNewPlayer(TestGame game)
    {
        File.Delete(DataPath.PlayerDataFilePath);
        File.Delete(DataPath.PlayerDataFilePath + ".bak");
        TurningClock(game, () => game.KillAndRestart().WaitUntil(() => !game.Save.isFirstLoading));
    }

    private static void Claim(TestGame game)
    {
        game.Press(UIMainPanel.Instance.Hang);
        TurningClock(game, () => game.Press(game.Panel<UIHangupPanel>().claim));
    }

    private static TestGame WithGiftPack(bool first) => TestGame.AtLevel(8, prepare: save =>
    {
        long now = GameClock.Now;
        save.IsOneGift = first;
        if (first) (save.GiftPayTime1, save.GiftPayTime1End) = (now, now + GameManager.GiftWindowSeconds);
        else (save.GiftPayTime2, save.GiftPayTime2End) = (now, now + GameManager.GiftWindowSeconds);
    });

    private static void ClaimGiftPack(TestGame game, bool first)
    {
        game.Press(first ? game.Panel<UIHomePanel>().NoAD1 : game.Panel<UIHomePanel>().NoAD2);
        TurningClock(game, () =>
        {
            game.Press(first ? game.Panel<UINoadPanel>().Btn1 : game.Panel<UINoadPanel>().Btn2);
            game.Frames(2);
        });
    }

    /// <summary>A lost level offers the skill pack every other time or so, and a first offer opens its window.</summary>
    private static void LoseUntilTheSkillPackIsOffered(TestGame game)
    {
        for (int tries = 0; tries < 20 && !game.Save.ISSkill; tries++)
        {
            game.LoseWave();
            TurningClock(game, () => game.Press(game.Panel<UIFailPanel>().Thank));
            game.Wait(1);
        }
    }

    private static void OpenFreeChest(TestGame game, bool isWeapon)
    {
        UIShopPanel shop = game.EnterShop();
        game.Reach(isWeapon ? shop.Aid1 : shop.Aid2);
        game.Wait(0.6);
        game.Press(UIChestPanel.Instance.Free);
        TurningClock(game, game.WatchVideo);
    }
}
