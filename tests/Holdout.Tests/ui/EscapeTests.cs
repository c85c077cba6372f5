namespace Holdout.Tests;

/// <summary>Escape leaves the popup on top as its dismissal does, whatever that is called, and leaves alone what has none.</summary>
public class EscapeTests
{
    /// <summary>
    /// The control that leaves each panel at no cost and for no gain, whatever its caption. None where the panel is a page, a
    /// pad's sheet that the player leaves by walking off, or a popup whose way out is a choice or pays out: the lose panel, the
    /// next world, the win panel's "No, thanks" (the level's rewards come with it), the rank reward's Claim, the account's
    /// deletion, the network's Retry.
    /// </summary>
    private static readonly Dictionary<PanelType, Func<BasePanel, Button>?> Dismissals = new()
    {
        [PanelType.UIHomePanel] = null,
        [PanelType.UIPlayerUpgradePanel] = null,
        [PanelType.UIWeaponUpgradePanel] = null,
        [PanelType.UIConfirmDelete] = null,
        [PanelType.UIWarning] = panel => ((UIWarning)panel).btnno,
        [PanelType.UISettingPanel] = panel => ((UISettingPanel)panel).Btn_Close,
        [PanelType.UIFailPanel] = null,
        [PanelType.UIFinishPanel] = null,
        [PanelType.UIRate] = panel => ((UIRate)panel).btnOk,
        [PanelType.UIFeedback] = panel => ((UIFeedback)panel).btnClose,
        [PanelType.UINoNetWork] = null,
        [PanelType.UISaveNotice] = panel => ((UISaveNotice)panel).Ok,
        [PanelType.UITips] = null,
        [PanelType.UIBackpackPanel] = null,
        [PanelType.UIShopPanel] = null,
        [PanelType.UIStarterPanel] = panel => ((PackPopup)panel).Close,
        [PanelType.UIVipPanel] = panel => ((PackPopup)panel).Close,
        [PanelType.UIFencePanel] = panel => ((UIFencePanel)panel).Nobuild,
        [PanelType.UIGuardPanel] = panel => ((UIGuardPanel)panel).Close,
        [PanelType.UIWeaponSelectPanel] = null,
        [PanelType.UIGetTreasurePanel] = null,
        [PanelType.UITreasurePanel] = panel => ((UITreasurePanel)panel).Close,
        [PanelType.UINotenoughPanel] = panel => ((UINotenoughPanel)panel).Close,
        [PanelType.UIWeaponTryPanel] = null,
        [PanelType.UISkinTryPanel] = panel => ((UISkinTryPanel)panel).Close,
        [PanelType.UIRemoveadPanel] = panel => ((UIRemoveadPanel)panel).Close,
        [PanelType.UIBuySkillPanel] = panel => ((UIBuySkillPanel)panel).Close,
        [PanelType.UIHangupPanel] = null,
        [PanelType.UIMainPanel] = null,
        [PanelType.UIHangUpRapidPanel] = panel => ((UIHangUpRapidPanel)panel).Close,
        [PanelType.UINoadPanel] = panel => ((UINoadPanel)panel).Close,
        [PanelType.UITowerPanel] = null,
        [PanelType.UITowerSelectPanel] = panel => ((UITowerSelectPanel)panel).Close,
        [PanelType.UIWinPanel] = null,
        [PanelType.UIChestPanel] = panel => ((UIChestPanel)panel).Close,
        [PanelType.UIWeaponInfoPanel] = panel => ((UIWeaponInfoPanel)panel).Close,
        [PanelType.UIChestOpenPanel] = panel => ((UIChestOpenPanel)panel).Close,
        [PanelType.UIClipPayPanel] = panel => ((UIClipPayPanel)panel).Close,
        [PanelType.UIRankPanel] = panel => ((UIRankPanel)panel).Close,
        [PanelType.UIRankRewardPanel] = null,
        [PanelType.UIChangePanel] = panel => ((UIChangePanel)panel).Ok,
        [PanelType.UIPassRewardPanel] = panel => ((UIPassRewardPanel)panel).Close,
    };

    /// <summary>The weapon tiles' sheet, which any press beside its pop-up closes, has no button for it: Escape closes it too.</summary>
    private static readonly PanelType[] GoneAtAnyPress = [PanelType.UIWeaponSelectPanel];

    public static TheoryData<PanelType> EveryPanel => [.. Enum.GetValues<PanelType>().Where(type => type != PanelType.None)];

    [Fact]
    public void Every_panel_type_is_in_the_table() =>
        Assert.Equal(Enum.GetValues<PanelType>().Where(type => type != PanelType.None).Order(), Dismissals.Keys.Order());

    [Theory]
    [MemberData(nameof(EveryPanel))]
    public void Escape_on_top_of_every_panel_does_what_its_dismissal_does_or_nothing_where_it_has_none(PanelType type)
    {
        using TestGame game = TestGame.AtLevel(12, Saves.AllRooms);
        BasePanel panel = UIManager.Instance.panelDict[type];
        UIManager.Instance.ShowPanel(type);
        if (panel is UIRate rate) rate.GetStars(3);
        if (panel is UIClipPayPanel offer) offer.UpdateMes(IsW: false, 1);
        game.Wait(0.6);

        // The equipment page opens with the pop-up of the gun in hand.
        if (panel is UIBackpackPanel) game.TapAt(new Vector2(540, 1400));
        game.Wait(0.3);
        Assert.Same(panel, game.TopPanel);

        Button? dismissal = Dismissals[type]?.Invoke(panel);
        string[] expected = dismissal is { IsRunning: true, Interactable: true } ? [dismissal.Node.Path] : [];
        List<string> clicked = [];
        foreach (Button button in panel.Node.FindAllInChildren<Button>()) button.Clicked += () => clicked.Add(button.Node.Path);

        game.PressKeys(Key.Escape);
        game.Wait(0.6);

        Assert.Equal(expected, clicked);
        bool stays = dismissal is null && !GoneAtAnyPress.Contains(type);
        if (stays) Assert.True(panel.IsOnShow, $"Escape took {type} away.");
        else if (dismissal is null) Assert.False(panel.IsOnShow, $"Escape left {type} up.");
    }

    /// <summary>
    /// A popup's button pressed, with Enter and a typed space at the same moment, and Escape struck a few frames after: the
    /// Escape closes the popup on top once the press has shown what it brings, and only that one. The Leaderboard's Edit
    /// pulses before its profile comes, the Settings' account button opens the warning at once, and the profile's OK
    /// pulses before its profile goes, back to the Leaderboard beneath.
    /// </summary>
    public static TheoryData<string, int> PressesThenEscape => new()
    {
        { "edit", 0 }, { "edit", 4 }, { "delete account", 0 }, { "delete account", 4 }, { "profile's ok", 0 }, { "profile's ok", 4 },
    };

    [Theory]
    [MemberData(nameof(PressesThenEscape))]
    public void Escape_right_after_a_press_on_a_popup_closes_what_the_press_brought_and_no_more(string press, int frames)
    {
        using TestGame game = TestGame.AtLevel(12, Saves.AllRooms);
        (Button Button, BasePanel Stays, BasePanel Goes) opened = press switch
        {
            "edit" => (game.Open<UIRankPanel>().Change, game.Panel<UIRankPanel>(), game.Panel<UIChangePanel>()),
            "delete account" => (game.Open<UISettingPanel>().Account.btnDelete, game.Panel<UISettingPanel>(), game.Panel<UIWarning>()),
            _ => (OpenProfile(game).Ok, game.Panel<UIRankPanel>(), game.Panel<UIChangePanel>()),
        };
        (Button button, BasePanel stays, BasePanel goes) = opened;

        game.World.Input.PressKey(Key.Enter);
        game.World.Input.Type(new System.Text.Rune(' '));
        game.Tap(button);
        game.World.Input.ReleaseKey(Key.Enter);
        game.Frames(frames);
        game.PressKeys(Key.Escape);
        game.Wait(1.5);

        Assert.Equal((true, false), (stays.IsOnShow, goes.IsOnShow));
        game.PressKeys(Key.Escape);
        game.Wait(0.6);
        Assert.False(stays.IsOnShow);
    }

    private static UIChangePanel OpenProfile(TestGame game)
    {
        game.Press(game.Open<UIRankPanel>().Change);
        game.Wait(0.5);
        return game.Panel<UIChangePanel>();
    }

    [Fact]
    public void Escape_on_a_video_closes_it_as_its_close_button_does_and_nothing_is_granted_then_it_leaves_the_popup()
    {
        using TestGame game = TestGame.AtLevel(12, prepare: save => save.DiomandNum = 10);
        UINotenoughPanel prompt = game.Open<UINotenoughPanel>();
        game.Press(prompt.GetAD);
        game.WaitUntil(() => game.IsVideoShowing, seconds: 1);

        game.PressKeys(Key.Escape);
        game.Wait(VideoCard.Seconds + 1);
        Assert.Equal((false, 10, true), (game.IsVideoShowing, game.Save.DiomandNum, prompt.IsOnShow));

        game.PressKeys(Key.Escape);
        game.Wait(0.6);
        Assert.False(prompt.IsOnShow);
    }
}
