/*
 * Builds the account section in Create and brings it up to date in Refresh, which the settings
 * panel calls whenever it shows. The delete button erases nothing itself; it opens the warning.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The account section of the settings: the advertising id and the deletion. A deleted account has neither.</summary>
public sealed class UISettingADID : UIComponent
{
    public const string CopiedTip = "Advertising id copied";

    public readonly Text txtADID = Note().Sized(740, 44).Align(Anchor.Left);
    public readonly Button btnADID = Button("Copy", Tone.Video).Sized(220, 104);
    public readonly Button btnDelete = Button("Delete account", Tone.Danger, Icons.Bin).Sized(580, ButtonHeight);

    public static UISettingADID Create()
    {
        UISettingADID view = Column().Named("Account").Gap(28).Add<UISettingADID>();
        view.btnADID.OnPress(() =>
        {
            // Reads the id at the press, not from the label, which carries the "ADID:" prefix.
            Platform.Current.Clipboard.Text = Save.adid;
            UIManager.Instance.ShowTips(CopiedTip);
        });
        view.btnDelete.OnTap(() => UIManager.Instance.ShowPanel(PanelType.UIWarning));
        return view.With(
            Heading("Account"),
            Well(Row(Label("Advertising id"), Spacer(), view.btnADID), view.txtADID).Gap(8),
            view.btnDelete);
    }

    public void Refresh()
    {
        // Hides the whole section, delete button included, so a deleted account cannot be deleted
        // again from here.
        this.SetShown(!Save.isDeletedAccount);
        txtADID.Value = $"ADID:{Save.adid}";
    }
}
