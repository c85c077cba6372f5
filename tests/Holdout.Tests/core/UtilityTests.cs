/*
 * Checks the helpers for time, text, geometry and copying against values worked out by hand. Most
 * calls are static and need no scene; the delay test spawns nodes and moves game time with Wait.
 * The tests of dates lean on the clock that TestWorld supplies, and the first one sets its zone
 * and moment itself.
 */
namespace Holdout.Tests;

public sealed class UtilityTests : TestWorld
{
    [Theory]
    [InlineData(2, 0)]
    [InlineData(7, 3600)]
    public void The_game_clock_runs_ahead_of_Unix_time_during_daylight_saving(int month, int shift)
    {
        // The 900 milliseconds show that both clocks drop the fraction rather than round it up.
        // Berlin is an hour ahead of UTC in February and two in July, yet only the extra summer
        // hour, 3600 seconds, enters GameClock.Now.
        var moment = new DateTimeOffset(2026, month, 15, 12, 0, 0, 900, TimeSpan.Zero);
        Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        Clock.SetUtcNow(moment);

        Assert.Equal(moment.ToUnixTimeSeconds() + shift, GameClock.Now);
        Assert.Equal(moment.ToUnixTimeSeconds(), Tool.GetDateTimeNow());
    }

    [Fact]
    public void Days_are_counted_across_months_and_years()
    {
        // These moments are 61 seconds apart or less but fall on two dates, so dates are compared,
        // not spans of 24 hours. The result is the second date less the first, hence -365 below.
        Assert.Equal(1, Tool.GetDaysDifference(GameClock.At(new(2025, 1, 31, 23, 59, 0)), GameClock.At(new(2025, 2, 1))));
        Assert.Equal(-365, Tool.GetDaysDifference(GameClock.At(new(2026, 3, 1)), GameClock.At(new(2025, 3, 1))));
        Assert.False(Util.IsSameDay(new(2022, 3, 1), new(2023, 3, 1)));
        Assert.True(Tool.IsToday("2026-01-14-23:59:59") && Tool.IsToMonth("2026-01-02-00:00:00"));
        Assert.False(Tool.IsToday("") || Tool.IsToMonth("2025-01-14-00:00:00"));
        // The same moment in seconds and in milliseconds: the larger number is taken as
        // milliseconds, and its last 123 are dropped.
        Assert.Equal(Util.TimeStamp2DateTime(1_700_000_000), Util.TimeStamp2DateTime(1_700_000_000_123.0));
    }

    [Fact]
    public void Durations_and_amounts_are_written_short()
    {
        Assert.Equal(["1:02:05", "62:05", "100:00:00"], new[] { Tool.GetTimeFormat(3725), Tool.GetTimeFormat2(3725), 360_000L.ToHour() });
        // ToSecond gives only what is left after whole minutes, without the sign: -61 leaves 1,
        // written 01.
        Assert.Equal(["01", "2:05", "00:00:59"], new[] { (-61L).ToSecond(), 125L.ToMinute(), Util.TimeFormatString(59) });
        // The unit is chosen before rounding: 999.5 is below a thousand, so it becomes 1000 and
        // not 1K.
        Assert.Equal(["1.2K", "2M", "1000"],
            new[] { (1250, 1), (2.5e6, 0), (999.5, 0) }.Select(c => Tool.GetRewardFormat(c.Item1, c.Item2)));
        Assert.Equal([3000, 10000, 1500, 50, 0], new[] { 0, 1, 4, 1000, 1001 }.Select(Tool.GetRewardCoin));
    }

    [Fact]
    public void Patterns_must_match_the_whole_text()
    {
        Assert.True(Tool.CheckEmail("ann@example.org") && Tool.CheckNickName("守卫abc1"));
        // In .NET a pattern's $ also matches before a final line break, so "ab\n" would pass a
        // check that ends in $ alone.
        Assert.False(Tool.CheckEmail("ann@example.org today") || Tool.CheckNickName("a b") || Tool.CheckNickName("ab\n"));
        Assert.Equal(("12", "0", "ab"), (Tool.RemoveNotNumber("a1b2"), Tool.RemoveNotNumber("ab"), Tool.RemoveNumber("a1b2")));
    }

    [Fact]
    public void Segments_polygons_and_curves()
    {
        Vector3 crossing = default;
        Assert.Equal(1, Tool.GetIntersection(new(0, 0, 0), new(2, 2, 0), new(0, 2, 0), new(2, 0, 0), ref crossing));
        Assert.Equal(new Vector3(1, 1, 0), crossing);
        // The lines through these points do meet at (1, 1), but the second segment starts at (0,
        // 2) and leads away from there.
        Assert.Equal(-1, Tool.GetIntersection(new(0, 0, 0), new(2, 2, 0), new(0, 2, 0), new(-2, 4, 0), ref crossing));

        Vector3[] square = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)];
        Vector3[] points = [new(0.5f, 0.5f, 0), new(1.5f, 0.5f, 0), new(0.5f, 0, 0), new(0.5f, 1, 0)];
        // The edges are not treated alike: a point on the bottom edge counts as inside, one on the
        // top edge as outside.
        Assert.Equal([true, false, true, false], points.Select(point => Tool.IsPointInPolygon(point, square)));
        Assert.True(Tool.GetRectLineIntersect(square, points));

        var curves = new QuellinFW.Besizer();
        // At 0.5 the four points weigh 1/8, 3/8, 3/8 and 1/8, so x is 3/8 + 1/8 and y is 3/8 +
        // 3/8.
        Near.Equal(new(0.5f, 0.75f, 0), curves.Bezier3(square[0], square[1], square[2], square[3], 0.5f));
        Assert.Equal(square[2], curves.Bezier2Path(square[0], square[1], square[2])[4]);
    }

    [Fact]
    public void A_delay_fires_on_time_unless_its_nodes_tweens_are_killed()
    {
        (Node kept, Node killed) = (Spawn(), Spawn());
        List<Node> fired = [];
        foreach (Node node in new[] { kept, killed }) node.DoDelay(1.5f).OnComplete(() => fired.Add(node));

        Wait(1.4);
        Assert.Empty(fired);
        killed.KillTweens();
        Wait(0.1);
        Assert.Equal([kept], fired);
    }

    [Fact]
    public void Copies_share_nothing_with_their_source()
    {
        var source = new PlayerData { CoinNum = 7, WeaponInfos = [new() { Id = 3 }] };
        var target = new PlayerData();
        QuellinFW.Tool.Clone(source, target);
        PlayerData deep = QuellinFW.Tool.Clone(source)!;
        // The change comes after both copies are made and touches a nested object, so a copy that
        // shared the list or its entries would show 4.
        source.WeaponInfos[0].Id = 4;

        Assert.All([target, deep], copy => Assert.Equal((7, 3), (copy.CoinNum, copy.WeaponInfos[0].Id)));
        Assert.Equal("""{"target":[1,2]}""", QuellinFW.Tool.ListToJson<int>([1, 2]));
        Assert.Equal([1, 2], QuellinFW.Tool.ListFromJson<int>("""{"target":[1,2]}"""));
    }
}
