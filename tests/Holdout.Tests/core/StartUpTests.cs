/*
 * Boots the whole game, or just its first step, and checks what a launch leaves behind: the loaded
 * panels, the starter data of a new save and the mode chosen by date. Tests of the full game use
 * TestGame and its Restart to compare a first run with a later one over the same save. The date
 * test drives a bare TestWorld, so that it can set the zone and the clock before booting.
 */
namespace Holdout.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void Every_listed_panel_loads_behind_the_bar_and_a_first_run_lingers_two_seconds()
    {
        using var game = new TestGame();
        double firstRun = game.World.Now;
        Assert.Equal(PanelCatalog.List().Select(entry => entry.panelType), UIManager.Instance.panelDict.Keys);
        Assert.Equal(("100.00%", false), (LoadingPanel.Instance.processPrecent.Value, LoadingPanel.Instance.IsRunning));
        // Both times are read right after start-up, so their difference is the extra wait of the
        // first run.
        Assert.Equal(2, firstRun - game.Restart().World.Now, tolerance: 0.02);

        LoadingPanel.Instance.Init();
        LoadingPanel.Instance.SetProgress(0.625f);
        game.Frames();
        Assert.Empty(game.TextProblems());
        Screenshots.Take("loading");
    }

    [Fact]
    public void Every_kind_of_panel_is_in_the_catalog_once() =>
        Assert.Equal(Enum.GetValues<PanelType>().Where(type => type != PanelType.None).Order(),
            PanelCatalog.List().Select(entry => entry.panelType).Order());

    [Fact]
    public void A_new_save_gets_its_starter_offer_name_and_id_once()
    {
        using var game = new TestGame();
        PlayerData first = game.SaveOnDisk;
        // The offer lasts 48 × 3600 = 172,800 seconds.
        Assert.Equal((true, 48 * 3600L), (first.isStarer, first.SETTime - first.setUpTime));
        Assert.InRange(GameClock.Now - first.setUpTime, 0, 10);
        Assert.True(first.Name != "" && Guid.TryParse(first.adid, out _));

        // An hour passes before the restart, so an offer set up afresh would end later and fail
        // the comparison.
        PlayerData later = game.Restart(TimeSpan.FromHours(1)).Save;
        Assert.Equal((first.SETTime, first.Name, first.adid), (later.SETTime, later.Name, later.adid));
        UIManager.Instance.Result("id", is_organic: false, "Some Network", "");
        // The network's name is stored in lower case and without its space.
        Assert.Equal(("somenetwork", false), (DataMgr.chanel, DataMgr.isOrganic));
    }

    /// <summary>
    /// Each pair lies one second either side of local midnight on 1 March 2023: 16:00 UTC at +8
    /// hours, 05:00 UTC at -5.
    /// </summary>
    [Theory]
    [InlineData(8, "2023-02-28T15:59:59Z", false)]
    [InlineData(8, "2023-02-28T16:00:00Z", true)]
    [InlineData(-5, "2023-02-28T04:59:59Z", false)]
    [InlineData(-5, "2023-02-28T05:00:00Z", true)]
    public void The_normal_mode_begins_with_the_local_day_of_the_launch(int zoneHours, string now, bool isNormal)
    {
        using var world = new TestWorld();
        world.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(zoneHours), "", ""));
        world.Clock.AdjustTime(DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        GameScene.Boot(world.World.Platform).Step();

        Assert.Equal(isNormal, DataMgr.showADS);
    }
}
