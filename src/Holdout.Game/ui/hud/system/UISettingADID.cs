using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The account section of the settings: the advertising id and the deletion. A deleted account has neither.</summary>
public sealed class UISettingADID : UIComponent
{
    public readonly Text txtADID = Prose("", Theme.SmallType, Palette.Mist).Sized(500, 96).Align(Anchor.Left);
    public readonly Button btnADID = Button("Copy", Tone.Video).Sized(220, 104);
    public readonly Button btnDelete = Button("Delete account", Tone.Danger, Icons.Bin).Sized(580, ButtonHeight);

    public static UISettingADID Create()
    {
        UISettingADID view = Column().Named("Account").Gap(28).Add<UISettingADID>();
        view.btnADID.OnPress(() => Platform.Current.Clipboard.Text = Save.adid);
        view.btnDelete.OnTap(() => UIManager.Instance.ShowPanel(PanelType.UIWarning));
        return view.With(Heading("Account"), Well(Row(view.txtADID, view.btnADID)), view.btnDelete);
    }

    public void Refresh()
    {
        this.SetShown(!Save.isDeletedAccount);
        txtADID.Value = $"ADID:{Save.adid}";
    }
}
