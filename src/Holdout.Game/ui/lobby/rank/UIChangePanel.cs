using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>The profile editor: the name and the avatar that stand on the leaderboard.</summary>
public sealed class UIChangePanel : BasePanel
{
    public static UIChangePanel Instance = null!;

    public readonly List<IconItem> iconItems = [.. IconList.Select(_ => IconItem.Create())];
    public Image Icon = null!;
    public Button Ok = null!;
    public TextField Name = null!;

    public static IReadOnlyList<Sprite> IconList => Avatars.All;

    public override void Init()
    {
        base.Init();
        Instance = this;
        Ok.OnPress(Btn_Go);
        Name.EditingEnded += EndValue;
    }

    public override void Show()
    {
        base.Show();
        InitMes();
    }

    public void InitMes()
    {
        Name.Value = Save.Name;
        ShowAvatar();
    }

    /// <summary>The name is kept as it was typed, up to as many characters as its row shows.</summary>
    public void EndValue(string s)
    {
        Name.Value = Save.Name = Bounded(s);
        DataMgr.SavePlayerData();
    }

    /// <summary>A name as the board takes it: no control or format characters, and no more than <see cref="RankItem.NameLimit"/> others.</summary>
    public static string Bounded(string name) => PlainText.Bounded(name, RankItem.NameLimit);

    public void SelectIcon(int Id)
    {
        Save.IconId = Id + 1;
        DataMgr.SavePlayerData();
        ShowAvatar();
    }

    protected override void BuildLayout(RectNode root) => root.With(
        Popup("Profile",
            Row(Icon = Icon(null, 200),
                Column(Row(Icon(Icons.Pencil, 50), Note("Name")).Gap(8).Align(Anchor.Left),
                    Name = Field("Your name", RankItem.NameLimit)).Gap(10).Grow()),
            Heading("Avatar"),
            Well(Grid(4, 168, 168, [.. iconItems]).Gap(24)),
            Ok = Button("OK", Tone.Go).Named(UIManager.CloseButtonName)));

    private void ShowAvatar()
    {
        Icon.Sprite = Avatars.Of(Save.IconId);
        for (int i = 0; i < iconItems.Count; i++) iconItems[i].Init(IconList[i], i, Save.IconId);
    }

    private void Btn_Go() => ShowAdsEvent.InstanceAds(SDKCustomEventName.ChangeMes, SDKCustomEventName.ChangeMes, () =>
    {
        Hide();
        UIRankPanel.Instance.InitPlayerMes();
    });
}
