/*
 * Drives rewarded videos, tickets and interstitials through their callbacks and compares the calls
 * counted with what the save holds. Request passes two callbacks: rewards counts what is paid out,
 * completions the videos seen to the end. Both counters live in the test object, so they run on
 * across the restarts within a test, while the save has to carry the video count itself.
 */
namespace Holdout.Tests;

public sealed class AdvertisementTests : TestGame
{
    /// <summary>Two videos for a reward, two rewards a day.</summary>
    private const string MediumPack = "50002";

    private int rewards;
    private int completions;

    private static AdSdkController Bridge => AdSdkController.Instance;
    private static IEnumerable<string> Toasts => Bridge.Node.FindAllInChildren<Text>().Select(text => text.Value);

    [Fact]
    public void A_video_holds_the_game_for_two_seconds_and_pays_once()
    {
        Request(AdSdkController.UnlimitedType);
        double heldAt = World.Now;
        Wait(1.2);
        Assert.Empty(TextProblems());
        Screenshots.Take("video-card");
        Wait(0.75);
        // 1.95 seconds in, World.Now has not moved since the request and nothing is paid.
        Assert.Equal((heldAt, 0), (World.Now, rewards));

        Wait(0.6);
        // The video has already ended and paid; this extra callback must not pay again.
        Bridge.RewardCallBack();
        Assert.Equal((1, 1), (rewards, completions));
        Assert.Equal(["成功获得奖励!"], Toasts);
        Screenshots.Take("reward-toast");
        Wait(1.1);
        Assert.Empty(Toasts);
    }

    [Fact]
    public void A_video_closed_early_counts_nothing_and_lets_the_game_go_on()
    {
        Request(MediumPack);
        Wait(1);
        CloseVideo();
        // Waits longer than a whole video lasts, so that a late completion would be noticed.
        Wait(3);

        Assert.Equal((0, 0, false), (completions, Save.playerADDatas[MediumPack].count, World.IsHeld));
    }

    [Fact]
    public void Videos_add_up_across_runs_and_the_daily_limit_holds_until_local_midnight()
    {
        Watch(MediumPack, times: 1);
        Assert.Equal((0, 1), (rewards, completions));
        KillAndRestart();
        Watch(MediumPack, times: 3);
        // One video before the restart and three after make four, hence two rewards. If the count
        // were lost on restart, the three would give one.
        Assert.Equal((2, 4), (rewards, completions));

        Restart(TimeSpan.FromHours(13.9));
        Request(MediumPack);
        // No video was started, so this callback must not count either.
        Bridge.RewardCallBack();
        Assert.Equal((false, 4, 0), (IsVideoShowing, completions, Save.playerADDatas[MediumPack].count));
        Assert.Equal(["奖励领取次数已达今日上限！"], Toasts);

        // 13.9 hours were not enough to lift the limit; 0.1 more, 14 in all, are.
        Restart(TimeSpan.FromHours(0.1));
        Watch(MediumPack, times: 2);
        Assert.Equal(3, rewards);
    }

    [Fact]
    public void With_the_switch_off_rewards_come_at_once_and_uncounted()
    {
        Bridge.enableAD = false;
        Request(MediumPack);

        Assert.Equal((1, 1, 0, false), (rewards, completions, Save.playerADDatas[MediumPack].count, IsVideoShowing));
    }

    [Theory]
    [InlineData(3, false, true)]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    public void A_ticket_or_a_pack_grants_at_once_and_otherwise_the_next_frame_does(int tickets, bool isVip, bool isAtOnce)
    {
        (Save.AdNum, Save.isVip, Save.CoinNum) = (tickets, isVip, 0);
        ShowAdsEvent.ShowReward("", "", _ => Save.CoinNum += 5);
        Assert.Equal((isAtOnce ? 5 : 0, !isAtOnce), (Save.CoinNum, DataMgr.IsPause));
        // Coins and ticket must both be on disk before any frame passes. Three tickets become two;
        // with none, the count stays at zero.
        if (isAtOnce) Assert.Equal((5, Math.Max(tickets - 1, 0)), (SaveOnDisk.CoinNum, SaveOnDisk.AdNum));

        Frames();
        // In the delayed case the reward and the end of the pause come with this one frame. In the
        // other cases nothing may be granted twice.
        Assert.Equal((5, false, Math.Max(tickets - 1, 0)), (Save.CoinNum, DataMgr.IsPause, Save.AdNum));
        Assert.Equal(5, SaveOnDisk.CoinNum);
    }

    [Fact]
    public void A_step_after_an_interstitial_waits_a_frame_except_in_the_special_mode()
    {
        ShowAdsEvent.InstanceAds("", "", () => rewards++);
        Assert.Equal(0, rewards);
        Frames();
        DataMgr.showADS = false;
        ShowAdsEvent.InstanceAds("", "", () => rewards++);
        // No frame passes after the second call, so reaching 2 shows that its step ran at once.
        Assert.Equal(2, rewards);
    }

    [Fact]
    public void The_debug_delete_empties_the_data_folder_but_follows_no_link_out_of_it_and_keeps_the_lock()
    {
        DirectoryInfo outside = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(outside.FullName, "precious"), "");
        Directory.CreateSymbolicLink(Path.Combine(DataFolder, "link"), outside.FullName);
        using FolderLock? claim = FolderLock.TryClaim(DataFolder, DataPath.LockFileName);
        Save.CoinNum = 9;
        Bridge.Delete();

        // The one file left is the lock, and the linked folder still has its own file: the link
        // was not followed.
        Assert.Equal((0, 1, 1), (Save.CoinNum, Directory.GetFiles(DataFolder).Length, outside.GetFiles().Length));
        Assert.True(File.Exists(Path.Combine(DataFolder, DataPath.LockFileName)));
        outside.Delete(recursive: true);
    }

    private void Request(string type) => Bridge.ShowVideoAd(() => rewards++, type, () => completions++);

    private void Watch(string type, int times)
    {
        for (int i = 0; i < times; i++)
        {
            Request(type);
            WatchVideo();
        }
    }
}
