namespace Holdout.Game;

/// <summary>An invisible sheet over the backpack that carries one weapon tile's pop-up.</summary>
/// <remarks>A press anywhere else only closes it: what lies beneath is not touched, so a tap aimed beside the pop-up costs nothing.</remarks>
public sealed class UIWeaponSelectPanel : BasePanel
{
    public const float SelectDrop = 130, LockSelectDrop = 100;

    private const string SelectTemplate = "BtnSelect", LockSelectTemplate = "BtnLockSelect";

    public static UIWeaponSelectPanel Instance = null!;

    public Node? Select, LockSelect;

    public static void Register(TemplateLibrary templates)
    {
        templates.Add(SelectTemplate, WeaponSelect.Create);
        templates.Add(LockSelectTemplate, WeaponLockSelect.Create);
    }

    public override void Init()
    {
        base.Init();
        Instance = this;
    }

    public override void Hide()
    {
        base.Hide();
        RecyleSelect();
        RecyleLockSelect();
    }

    /// <param name="id">The tile's index.</param>
    /// <param name="pos">Where the tile is.</param>
    public void LoadUnLockSelect(WeaponInfo info, int id, Vector3 pos, bool IsGuide)
    {
        Select = Load(SelectTemplate, pos, SelectDrop);
        WeaponSelect popUp = Select.Get<WeaponSelect>();
        popUp.Init(info, id);
        if (IsGuide) popUp.ShowArrow();
    }

    /// <inheritdoc cref="LoadUnLockSelect"/>
    public void LoadLockSelect(WeaponInfo info, int id, Vector3 pos)
    {
        LockSelect = Load(LockSelectTemplate, pos, LockSelectDrop);
        LockSelect.Get<WeaponLockSelect>().Init(info, id);
    }

    public void RecyleSelect() => Recycle(ref Select);

    public void RecyleLockSelect() => Recycle(ref LockSelect);

    protected override void BuildLayout(RectNode root) => root.With(Kit.Layer().Named(UIManager.CloseButtonName).Add(new Dismisser(CloseSelf)));

    /// <summary>A pop-up of the bottom row would hang over the lobby's tabs: it opens upward instead.</summary>
    private static void KeepOnPage(WeaponPopUp popUp)
    {
        popUp.Hang(upward: false);
        World.Current.UI.RefreshLayouts();
        if (popUp.ScreenRect.Min.Y < Kit.PageBottom) popUp.Hang(upward: true);
    }

    private static void Recycle(ref Node? popUp)
    {
        if (popUp is not null) ResourcesManager.Instance.RecycleObj(popUp);
        popUp = null;
    }

    private Node Load(string template, Vector3 tile, float drop)
    {
        RecyleSelect();
        RecyleLockSelect();
        Node popUp = ResourcesManager.Instance.LoadObj(template);
        popUp.MountOn(Node);
        popUp.Position = tile - Vector3.UnitY * drop;
        KeepOnPage(popUp.Get<WeaponPopUp>());
        return popUp;
    }

    /// <summary>
    /// Acts as the press goes down, so that the start of a drag counts too, and keeps the press to itself. A press has closed the
    /// sheet before it could click, so only Escape's click reaches <see cref="OnClick"/>.
    /// </summary>
    private sealed class Dismisser(Action dismiss) : Control
    {
        protected override void OnPointerDown() => dismiss();

        protected override void OnClick() => dismiss();
    }
}
