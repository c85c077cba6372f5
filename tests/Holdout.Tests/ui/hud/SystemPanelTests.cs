/*
 * Drives the settings, feedback, account deletion, rating and connection popups through real taps
 * and keys, and checks what each leaves behind. Panels are opened on a game at a chosen level,
 * pressed, and then judged by what is on show, by the save on disk or by the state after a
 * restart. The tests share no state apart from the advertising id constant, since each starts a
 * game of its own.
 */
namespace Holdout.Tests;

public class SystemPanelTests
{
    private const string AdvertisingId = "38400000-8cf0-11bd-b23e-10b96e40000d";

    [Fact]
    public void The_switches_are_saved_at_once_and_closing_the_settings_resumes_the_wave()
    {
        using var game = TestGame.AtLevel(6, prepare: save => save.adid = AdvertisingId);
        GameManager.Instance.StartPlay();
        // The wave is paused before the settings open, so closing them has to bring the state back
        // to Playing.
        GameManager.Instance.GamePause();
        var settings = game.Open<UISettingPanel>();
        game.Tap(settings.toggleSound);
        game.Press(settings.Account.btnADID);
        var toast = game.Panel<UITips>();
        Assert.Equal((true, UISettingADID.CopiedTip), (toast.IsOnShow, toast.txtTips.Value));
        game.Photograph("settings");
        game.Tap(settings.toggleMusic);
        game.PressAndSettle(settings.Btn_Close);

        Assert.Equal((GameState.Playing, AdvertisingId), (DataMgr.gameState, game.World.Platform.Clipboard.Text));
        Assert.All(AudioMgr.This.Node.FindAllInChildren<AudioSource>(), source => Assert.True(source.Mute));
        // The game is killed rather than closed, so the switches can only come back off if they
        // were saved when they were tapped.
        settings = game.KillAndRestart().Open<UISettingPanel>();
        Assert.False(settings.toggleSound.IsOn || settings.toggleMusic.IsOn);
    }

    [Fact]
    public void Escape_ends_the_typing_then_closes_the_top_popup_as_its_close_button_does_but_leaves_a_panel_without_one()
    {
        using var game = TestGame.AtLevel(12);
        var settings = game.Open<UISettingPanel>();
        // The form opens over the settings, so three presses of Escape have three separate
        // effects: the field loses its focus, the form closes, then the settings close.
        var form = game.Open<UIFeedback>();
        game.Tap(form.inputComment);
        game.PressKeys(Key.Escape);
        Assert.Equal((false, true), (form.inputComment.IsFocused, form.IsOnShow));

        game.PressKeys(Key.Escape);
        game.Wait(0.5);
        Assert.Equal((false, true), (form.IsOnShow, settings.IsOnShow));
        game.PressKeys(Key.Escape);
        game.Wait(0.5);
        Assert.False(settings.IsOnShow);

        game.LoseWave();
        // The lose panel has no close button for Escape to stand in for, so it has to stay up.
        game.PressKeys(Key.Escape);
        game.Wait(0.5);
        Assert.True(game.IsShown<UIFailPanel>());
    }

    [Fact]
    public void Deleting_the_account_replaces_the_save_and_its_backup_and_nothing_brings_them_back()
    {
        using var game = TestGame.AtLevel(8, prepare: save => save.CoinNum = 500);
        Button delete = game.Open<UISettingPanel>().Account.btnDelete;
        var warning = game.Panel<UIWarning>();
        var confirmation = game.Panel<UIConfirmDelete>();
        game.PressAndSettle(delete);
        game.Photograph("delete-warning");
        // Declining comes first, so that the second press of delete also shows that a refusal
        // leaves the way open.
        game.PressAndSettle(warning.btnno);
        game.PressAndSettle(delete);
        game.Tap(warning.btnyes);
        // Stops 0.2 s before the wait is over, when the last button must still be hidden. The next
        // 0.5 s goes 0.3 s past the end.
        game.Wait(UIConfirmDelete.WaitSeconds - 0.2);
        game.Photograph("delete-waiting");
        Assert.False(confirmation.btnyes.Node.ActiveInHierarchy);
        game.Wait(0.5);
        game.Photograph("delete-done");
        // Until the last button is pressed nothing is lost: the save on disk is still at level 8.
        Assert.Equal(8, game.SaveOnDisk.Level);

        game.Press(confirmation.btnyes);
        Assert.True(game.World.QuitRequested);
        // Quitting comes before the files are read, so a save made on the way out that restored
        // the old record would be caught.
        game.World.Quit();

        Assert.All([game.SaveOnDisk, DataMgr.LoadDataByBF<PlayerData>(DataPath.PlayerDataFilePath + ".bak")!],
            record => Assert.Equal((true, 1, new PlayerData().CoinNum), (record.isDeletedAccount, record.Level, record.CoinNum)));
        Assert.False(game.KillAndRestart().Open<UISettingPanel>().Account.Node.ActiveSelf);
        // A save can still be played after the deletion: coins set to 7 are loaded as 7.
        Assert.Equal(7, game.RestartWith(save => save.CoinNum = 7).Save.CoinNum);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_rating_needs_a_star_and_less_than_five_asks_for_feedback(int stars, bool asks)
    {
        using var game = TestGame.AtLevel(12);
        var rating = game.Open<UIRate>();
        // Ok without a star must do nothing. The single rate_L12 line expected further down shows
        // that this press logged no rating.
        game.PressAndSettle(rating.btnOk);
        // Stars count from 1 and the array from 0, so four stars is index 3, and four star images
        // light up.
        game.Tap(rating.btnStars[stars - 1]);
        Assert.Equal(stars, rating.imgStars.Count(star => star.Node.ActiveSelf));
        if (asks) game.Photograph("rate");
        game.PressAndSettle(rating.btnOk);

        Assert.Single(game.Lines, line => line.Contains("rate_L12"));
        Assert.Equal((false, asks), (game.IsShown<UIRate>(), game.IsShown<UIFeedback>()));
        if (!asks) return;
        var form = game.Panel<UIFeedback>();
        game.Tap(form.inputComment);
        game.Type("The goblins keep breaking my favourite door, and I would like a moat. 谢谢");
        // Each of the two Chinese characters counts as one: 70 characters before them make 72.
        Assert.Equal("72/140", form.txtRoom.Value);
        // 72 and 70 would make 142, so the last two are dropped and the text stops at 140.
        game.Type(new string('x', 70));
        Assert.Equal(("Full: 140 characters at most", 140), (form.txtRoom.Value, form.inputComment.Value.Length));
        game.PressKeys(Key.Backspace);
        Assert.Equal("139/140", form.txtRoom.Value);
        game.Photograph("feedback");
        game.PressAndSettle(form.btnSubmit);
        Assert.False(form.IsOnShow);
        // A form that was sent opens empty the next time.
        Assert.Equal("", game.Open<UIFeedback>().inputComment.Value);
        game.PressAndSettle(form.btnClose);
        Assert.False(game.World.UI.IsModalUp);
    }

    [Theory]
    [InlineData("W")]
    [InlineData("x")]
    [InlineData("墙")]
    [InlineData("moat ")]
    public void A_full_comment_wraps_whole_in_its_field_at_a_readable_size(string repeated)
    {
        using var game = TestGame.AtLevel(12);
        var form = game.Open<UIFeedback>();
        game.Tap(form.inputComment);
        // The five-character sample comes to 700 characters, of which the field keeps 140. The
        // others are exactly 140 long.
        game.Type(string.Concat(Enumerable.Repeat(repeated, 140)));
        Text shown = form.inputComment.Node.FindAllInChildren<Text>().Last();

        Assert.True(form.inputComment.IsFull);
        // The drawn text has to equal the stored one, so shortening it to make it fit would fail,
        // as would a font outside the two theme sizes.
        Assert.Equal(form.inputComment.Value, shown.Value);
        Assert.InRange(shown.ShownFontSize, Theme.SmallType, Theme.BodyType);
        Assert.False(shown.Overflows);
        if (repeated == "W") game.Photograph("feedback-full");
    }

    [Fact]
    public void Retrying_with_a_connection_closes_the_popup_and_runs_its_action_once()
    {
        using var game = TestGame.AtLevel(4);
        // Counts the calls, so an action that ran twice for one press would fail as surely as one
        // that never ran.
        int runs = 0;
        UIManager.Instance.OpenUINoNetwork(() => runs++);
        game.Wait(0.5);
        game.Photograph("no-network");
        game.PressAndSettle(game.Panel<UINoNetWork>().Retry);

        Assert.Equal((1, false), (runs, game.IsShown<UINoNetWork>()));
    }
}
