/*
 * Ties two switches to the saved sound settings. Show sets the switches from the save; a change
 * then goes to the running audio and to the save at once, with no step to confirm it. Hide lets
 * the game go on.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The switches for sound and music, and the way to the account's deletion.</summary>
public sealed class UISettingPanel : BasePanel
{
    public Toggle toggleSound = null!, toggleMusic = null!;
    public Button Btn_Close = null!;
    public UISettingADID Account = null!;

    public override void Init()
    {
        base.Init();
        Btn_Close.OnPress(CloseSelf);
        toggleSound.Changed += isOn =>
        {
            // The switch says "on" where the save says "mute", hence the negation here and in
            // Show: on stores false. Audio and save get the same value in one assignment.
            AudioMgr.This.isSoundMute = Save.isSoundMute = !isOn;
            DataMgr.SavePlayerData();
        };
        toggleMusic.Changed += isOn =>
        {
            AudioMgr.This.isBGMMute = Save.isBGMMute = !isOn;
            DataMgr.SavePlayerData();
        };
    }

    public override void Show()
    {
        base.Show();
        (toggleSound.IsOn, toggleMusic.IsOn) = (!Save.isSoundMute, !Save.isBGMMute);
        // The account may have been deleted since the layout was built, so its section is checked
        // at each showing.
        Account.Refresh();
        AdSdkController.Instance.ShowNativeAd();
    }

    /// <summary>
    /// Resuming here rather than in the close button's handler covers other ways of hiding the
    /// panel too.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        GameManager.Instance.GameResume();
    }

    protected override void BuildLayout(RectNode root) => root.With(
        Popup("Settings", onClose: out Btn_Close,
            Setting(Icons.Sound, "Sound", toggleSound = Switch(on: true)),
            Setting(Icons.Music, "Music", toggleMusic = Switch(on: true)),
            Account = UISettingADID.Create()).WithRibbon(Tone.Video));

    private static RectNode Setting(Sprite icon, string name, Toggle toggle) =>
        Card(Row(Icon(icon, 96), Label(name, Theme.ButtonType), Spacer(), toggle));
}
