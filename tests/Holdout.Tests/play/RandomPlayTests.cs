namespace Holdout.Tests;

public class RandomPlayTests
{
    /// <summary>
    /// Every kind of starting save once; one seed in four is a first run, whose lessons are played at random too. The benchmark
    /// program's "fuzz" plays more seeds for longer.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing_and_leaves_a_game_that_can_be_played_on(int seed)
    {
        using var player = new RandomPlayer(seed);
        player.Play(seconds: 120);

        Assert.True(player.Reached.Count > 10, $"It reached only {string.Join(' ', player.Reached)}.");
    }

    /// <param name="faultsPerSave">Two make one frame bring both faults, as a fault and the bad save that follows from it may.</param>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_tells_every_fault_of_a_seed_and_plays_on_after_each(int faultsPerSave)
    {
        Queue<string> faults = new(["The first fault.", "The second fault."]);
        void Fail()
        {
            for (int i = 0; i < faultsPerSave && faults.Count > 0 && World.Current.FrameCount > 600; i++) Log.Error(faults.Dequeue());
        }
        using var player = new RandomPlayer(seed: 5);
        player.Saved += Fail;
        var told = Assert.Throws<InvalidOperationException>(() => player.Play(seconds: 120));

        Assert.Empty(faults);
        Assert.Equal(["The first fault.", "The second fault."], player.Faults.Select(fault => fault.Split('\n')[0]));
        Assert.Contains("The second fault.", told.Message);
    }

    /// <summary>Changes to the record left unsaved to the end of a frame, in the lobby or in a wave, and what random play says of each.</summary>
    public static TheoryData<string, bool, string?> UnsavedChanges => new()
    {
        { "a gun unlocked", false, "WeaponInfos[1]: False lv 1 0 fragments False against True" },
        { "a skin worn", false, "CurPlayerId: 1 against 2" },
        { "coins given", false, "currencies: 10 coins" },
        { "coins given", true, null },
        { "coins spent", true, "coins: 10 against 9" },
        { "a freeze used", true, "freezes: 2 against 1" },
        { "a kill counted", false, null },
        { "a rapid patrol taken", false, "rapid patrols: 3 against 2" },
        { "a rapid patrol back for the new day", false, null },
    };

    [Theory]
    [MemberData(nameof(UnsavedChanges))]
    public void What_the_player_owns_must_be_saved_by_the_end_of_the_frame_that_changed_it_but_a_wave_s_takings(
        string change, bool inWave, string? fault)
    {
        using var run = new TrialRun(seed: 1, save =>
        {
            save.PutAtLevel(5);
            save.CoinNum = 10;
        });
        run.Start();
        if (inWave) GameManager.Instance.StartPlay();
        run.Frame();
        DataMgr.SavePlayerData();
        run.Frame();

        Action make = change switch
        {
            "a gun unlocked" => () => Save.WeaponInfos[1].IsUnLock = true,
            "a skin worn" => () => Save.CurPlayerId = 2,
            "coins given" => () => Save.CoinNum = 11,
            "coins spent" => () => Save.CoinNum = 9,
            "a freeze used" => () => Save.Frozen--,
            "a rapid patrol taken" => () => Save.HangUpADTime--,
            "a rapid patrol back for the new day" => () => Save.HangUpADTime++,
            _ => () => Save.WeaponInfos[0].KillNum++,
        };
        make();
        if (fault is null) run.Frame();
        else Assert.Contains(fault, Assert.Throws<InvalidOperationException>(run.Frame).Message);
    }

    [Fact]
    public void A_save_that_reads_back_otherwise_than_the_record_in_play_is_a_fault()
    {
        using var run = new TrialRun(seed: 1, save => save.PutAtLevel(5));
        run.Start();
        run.Frame();

        // Half of a pair of UTF-16 halves, which the file cannot hold.
        Save.Name = "Ann\uD83D";
        DataMgr.SavePlayerData();
        var fault = Assert.Throws<TrialRun.Faults>(run.Frame);
        Assert.Contains("Name: Ann\uFFFD against Ann\uD83D", fault.Message);
    }
}
