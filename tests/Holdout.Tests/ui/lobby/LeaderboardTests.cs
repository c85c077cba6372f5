/*
 * Drives the rank board and the name and avatar editor opened from it through a running game built
 * by TestGame. A test opens the board from the home panel or directly, acts through presses, keys
 * and pastes, then compares the texts shown with the save in memory or on disk. Names pass through
 * three places in turn: the editor's field, which cuts them to sixteen characters, the save, and
 * the player's own row, which may shorten them again for display. The clock is the game's own and
 * moves when a test moves it.
 */
namespace Holdout.Tests;

public class LeaderboardTests
{
    /// <summary>
    /// With no entries supplied, the board shows its no-data mark, an unknown rank and zero gems,
    /// and has already stopped loading. The Last and Now buttons then switch between the running
    /// period and the one before, on the daily kill board first and the weekly level board second.
    /// </summary>
    [Fact]
    public void Both_boards_are_empty_and_count_down_to_their_ends()
    {
        using var game = TestGame.AtLevel(6);
        // A Wednesday at 22:30 UTC leaves an hour and a half to midnight for the daily board, and
        // four days more to Monday for the weekly one.
        game.Clock.SetUtcNow(new DateTimeOffset(2026, 1, 14, 22, 30, 0, TimeSpan.Zero));
        game.Press(UIHomePanel.Instance.Rank);
        var board = game.Panel<UIRankPanel>();
        Assert.Equal((true, true, false, "昨天"), (board.IsKill, board.NoData.ActiveSelf, board.Loading.IsRunning, board.NextText.Value));
        Assert.Equal(("???", "0", game.Save.Name), (board.OwnRow.Rank.Value, board.OwnRow.GemNum.Value, board.OwnRow.Name.Value));
        game.Wait(1);
        // One second has passed, so 01H30M00S has become 01H29M59S; leaving out the last digit
        // tolerates a few seconds of slack.
        Assert.StartsWith("01H29M5", Countdown(board));
        game.Photograph("rank-empty");
        game.Wheel(board.scrollRect.RectNode.ScreenRect.Center, -3);
        game.Tap(board.Last);
        Assert.True(board.IsNow);

        game.Press(board.LevelPass);
        Assert.Equal(("上周", "Pass Level", false), (board.NextText.Value, board.PlayerKillorLevelText.Value, board.Loading.IsRunning));
        Assert.StartsWith("04D01H29M", Countdown(board));
        // Four days take 04D01H29M down to 00D01H29M, still inside the same week. The wait of just
        // over a second lets the text refresh.
        game.Clock.Advance(TimeSpan.FromDays(4));
        game.Wait(1.1);
        Assert.StartsWith("00D01H29M", Countdown(board));
        game.Tap(board.Last);
        Assert.True(board.LastObj.ActiveSelf);
        game.Tap(board.Now);
        Assert.True(board.NowObj.ActiveSelf);
        game.Press(board.Close);
        Assert.False(board.IsRunning);
    }

    /// <summary>
    /// Scrolling 250 entries must reuse a handful of row objects, whichever way the list runs. The
    /// list is filled through the Entries delegate, which here ignores both arguments and returns
    /// the same array for either board.
    /// </summary>
    [Theory]
    [InlineData(ScrollType.Vertical)]
    [InlineData(ScrollType.Horizontal)]
    public void A_few_rows_stand_for_a_long_board(ScrollType way)
    {
        using var game = TestGame.AtLevel(6);
        RankEntry[] entries =
            [.. Enumerable.Range(1, 250).Select(place => new RankEntry(RankNameConfig.list[place].Name, place % 17, 9000 - place))];
        var board = BasePanel.Create<UIRankPanel>();
        (board.scrollType, board.Entries) = (way, (_, _) => entries);
        // The scroll direction and the entries are set before Init and Show, so the list is built
        // with them from the start; the panel is also put on the last canvas by hand because it
        // was not opened through the game.
        UIManager.Instance.canvasList[^1].With(board);
        board.Init();
        board.Show();
        game.Frames();
        game.Press(board.LevelPass);
        if (way == ScrollType.Vertical) game.Photograph("rank-rows");
        // Prizes follow from the place and the board, not from the entry: the first four places
        // earn 5000 to 1000 on the level board, while first place on the kill board earns 1000.
        Assert.Equal(["5000", "3000", "2000", "1000"], board.dataList.Take(4).Select(row => row.GemNum.Value));
        game.Press(board.Kill);

        // A share of the scroll range maps to a place as (place - 1) / 249, so 14 / 249 puts place
        // 15 in view, 0 the first and 1 the last.
        foreach ((float share, int place, string prize) in new[] { (1f, 250, "0"), (14 / 249f, 15, "100"), (0f, 1, "1000") })
        {
            board.scrollRect.ScrollTo(share);
            game.Frames(2);
            // Single also fails when two reused rows carry the same place, which would mean a
            // stale row was left behind.
            RankItem row = board.dataList.Single(row => row.Rank.Value == $"{place}");
            Assert.Equal((entries[place - 1].Name, prize, place == 1), (row.Name.Value, row.GemNum.Value, row.Frist.IsRunning));
            Assert.True(board.scrollRect.RectNode.ScreenRect.Contains(row.RectNode.ScreenRect.Center));
            // The count stays at eight at both ends and in between, so rows are recycled and not
            // added while scrolling.
            Assert.Equal(8, board.scrollRect.Content.FindAllInChildren<RankItem>().Count);
        }
    }

    // The row shows twelve of the widest characters and sixteen capitals whole; the field takes sixteen of any.
    [Theory]
    [InlineData("守卫基地的小队长", "守卫基地的小队长", false)]
    [InlineData("名名名名名名名名名名名名", "名名名名名名名名名名名名", false)]
    [InlineData("一二三四五六七八九十甲乙丙丁戊己庚辛", "一二三四五六七八九十甲乙丙丁戊己", true)]
    [InlineData("DRAGONSLAYER9000", "DRAGONSLAYER9000", false)]
    [InlineData("Sergeant Maximilian Featherstonehaugh of the Western Gate", "Sergeant Maximil", false)]
    [InlineData("<color=#F00>a\tb", "<color=#F00>ab", false)]
    [InlineData("", "", false)]
    public void The_profile_keeps_a_name_up_to_sixteen_characters_and_an_avatar_and_the_board_shortens_a_wide_name_to_fit(
        string typed, string kept, bool isShortened)
    {
        using var game = TestGame.AtLevel(6);
        (game.Save.Name, game.Save.IconId) = ("A", 0);
        var board = game.Open<UIRankPanel>();
        game.Press(board.Change);
        var editor = game.Panel<UIChangePanel>();
        // An IconId of 0 stands for no choice, so no cell may be marked when the editor opens.
        Assert.DoesNotContain(editor.iconItems, cell => cell.Select.IsRunning);

        game.Tap(editor.Name);
        // One backspace empties the field because the name set above is a single character.
        game.PressKeys(Key.Backspace);
        game.Type(typed);
        Text shown = editor.Name.Node.FindAllInChildren<Text>().Last();
        game.World.UI.RefreshLayouts();
        // The field may shrink its text to make a long name fit, but not below the smallest theme
        // size.
        Assert.False(shown.ShownFontSize < Theme.SmallType || shown.Overflows, $"\"{shown.Value}\" at {shown.ShownFontSize}");
        game.Press(editor.iconItems[12].Btn);
        Assert.Equal(12, editor.iconItems.Single(cell => cell.Select.IsRunning).id);
        game.Photograph($"profile-{kept.Length}");
        game.Press(editor.Ok);

        // The save counts avatars from one, so cell 12 is stored as 13 and shown as
        // Avatars.All[12].
        Assert.Equal((kept, 13, false), (game.SaveOnDisk.Name, game.SaveOnDisk.IconId, editor.IsRunning));
        // Rich text must be off in the row, or a typed colour tag would be obeyed instead of
        // displayed as characters.
        Assert.Equal((kept, false, Avatars.All[12]), (board.OwnRow.Name.Value, board.OwnRow.Name.RichText, board.OwnRow.Icon.Sprite));
        game.Frames();
        Assert.Equal(isShortened, board.OwnRow.Name.IsShortened);
        Assert.Empty(game.TextProblems());
        game.Photograph($"rank-name-{kept.Length}");
    }

    /// <summary>
    /// The limit must hold while pasting, before anything reaches the save. The leading line break
    /// is dropped, the first paste fills all sixteen places, and the second paste and the typed
    /// letter find no room.
    /// </summary>
    [Fact]
    public void A_pasted_book_gives_a_name_of_sixteen_characters_and_costs_nothing_at_the_next_start()
    {
        using var game = TestGame.AtLevel(6);
        game.Save.Name = "";
        var board = game.Open<UIRankPanel>();
        game.Press(board.Change);
        var editor = game.Panel<UIChangePanel>();
        game.Tap(editor.Name);
        game.World.Platform.Clipboard.Text = "\n" + new string('名', 700_000);
        game.PressKeys(Key.Control, Key.V);
        game.PressKeys(Key.Control, Key.V);
        game.Type("a");
        Assert.Equal((new string('名', 16), true), (editor.Name.Value, editor.Name.IsFull));
        game.Press(editor.Ok);

        game.Save.CoinNum = 4321;
        DataMgr.SavePlayerData();
        // Uncut, the pasted text would take about two megabytes in UTF-8; the whole save must stay
        // within 64 KB and load again without a notice.
        Assert.InRange(new FileInfo(DataPath.PlayerDataFilePath).Length, 0, 64 << 10);
        game.Restart();
        Assert.Equal((4321, new string('名', 16)), (game.Save.CoinNum, game.Save.Name));
        Assert.Equal(0, SaveNotices.Count);
    }

    [Fact]
    public void A_pasted_name_keeps_no_character_that_turns_the_line_around_or_hides_what_follows()
    {
        using var game = TestGame.AtLevel(6);
        var board = game.Open<UIRankPanel>();
        game.Press(board.Change);
        var editor = game.Panel<UIChangePanel>();
        game.Tap(editor.Name);
        editor.Name.Value = "";
        // The pasted text mixes a right-to-left override, a zero-width space, a byte order mark,
        // an isolate and an Arabic letter mark into the name; the five visible letters are what
        // remains.
        game.World.Platform.Clipboard.Text = "\u202EAli\u200Bce\uFEFF\u2066\u061C";
        game.PressKeys(Key.Control, Key.V);
        Assert.Equal("Alice", editor.Name.Value);
        game.Press(editor.Ok);
        Assert.Equal("Alice", game.SaveOnDisk.Name);
    }

    /// <summary>
    /// A name already in the save never passes through the editor's field, so the cut to sixteen
    /// has to happen on loading as well. The row then shortens those sixteen wide characters for
    /// display without changing the saved name.
    /// </summary>
    [Fact]
    public void An_older_save_with_a_longer_name_loads_and_the_board_shows_it_shortened()
    {
        using var game = TestGame.AtLevel(900, prepare: save => (save.Name, save.isFirstLoading) = (new string('名', 100_000), false));
        Assert.Equal(new string('名', 16), game.Save.Name);
        game.Press(UIHomePanel.Instance.Rank);
        var board = game.Panel<UIRankPanel>();
        Assert.True(board.OwnRow.Name.IsShortened);
        game.Press(board.Change);
        Assert.Equal(new string('名', 16), game.Panel<UIChangePanel>().Name.Value);
        Assert.Empty(game.TextProblems());
    }

    [Fact]
    public void A_rank_reward_is_paid_and_saved()
    {
        using var game = TestGame.AtLevel(6);
        var popup = game.Open<UIRankRewardPanel>();
        popup.UpdataMes(IsKill: true, Gem: 300, Rank: 3);
        Assert.Equal("击杀排行 : 3", popup.Data.Value);
        game.Photograph("rank-reward");
        game.Press(popup.ConFirm);
        // The 300 gems come on top of the 30 diamonds the save starts with.
        Assert.Equal((330, false), (game.SaveOnDisk.DiomandNum, popup.IsRunning));
    }

    /// <summary>
    /// Strips the colour tags around the units so that the digits can be compared as plain text.
    /// </summary>
    private static string Countdown(UIRankPanel board) => board.TimeText.Value.Replace("<color=#E8D5B5>", "").Replace("</color>", "");
}
