namespace Holdout.Game;

/// <summary>A stage out of the battle's sight, whose camera films a hero, a gun or a chest for the panels to show.</summary>
public sealed partial class PlayerShowPlace : Component
{
    private const float SecondsPerTurn = 5;

    private static readonly Vector3 WeaponPlace = new(0, 0, -0.26f);

    public static PlayerShowPlace Instance = null!;

    /// <summary>The gun on the turntable. It is not pooled.</summary>
    public Node? weapon;

    /// <summary>The hero on the stage, who stays out of the pool until the next one takes his place.</summary>
    public Node? player;

    /// <summary>The turntable.</summary>
    public required Node Root;
    public required Node PlayerRoot;
    public required Node ChestRoot;
    public required Node Camera;
    public required ShowBox Box;
    public required Chest Weapon;
    public required Chest Tower;

    /// <summary>The chest last shown is the weapon chest.</summary>
    public bool Isweapon;

    private Chest ChosenChest => Isweapon ? Weapon : Tower;

    /// <summary>Shows a skin, by the name of its model, with the equipped gun.</summary>
    public void ShowPlayer(string name) => ShowHero(name, Save.CurWeaponId);

    /// <summary>Shows the skin that is worn with any gun.</summary>
    public void ShowWeapon(int id) => ShowHero(PlayerConfig.list[Save.CurPlayerId].Name, id);

    /// <summary>Shows a gun alone, turning.</summary>
    public void ShowWeaponInfo(int id)
    {
        ClearTurntable();
        Present(Root);
        string model = WeaponConfig.list[id].PrefabName;
        Log.Info($"Show weapon info id :{id}");
        Log.Info($"Show weapon name:{model}");
        weapon = ResourcesManager.Instance.Load("Weapon/" + model, model);
        if (weapon is null) return;
        weapon.SetParent(Root, keepWorldPlacement: false);
        weapon.LocalPosition = WeaponPlace;
        Tweens.Value(0, 360, SecondsPerTurn, angle => Root.LocalEulerAngles = new Vector3(0, angle, 0))
            .SetEase(Ease.Linear).SetLoops(Tween.Forever).SetTarget(Root);
        Log.Info($"weapon:{weapon.LocalPosition}");
    }

    public void ShowBox()
    {
        Present(Box.Node);
        Box.playAni();
    }

    /// <summary>Has the weapon chest or the turret chest jump in and open.</summary>
    public void ShowChest(bool IsW)
    {
        Isweapon = IsW;
        Present(ChestRoot);
        Weapon.Node.SetActive(IsW);
        Tower.Node.SetActive(!IsW);
        ChosenChest.OpenChest();
    }

    public void ShowOpen() => ChosenChest.Open();

    public void ShowClose() => ChosenChest.Hide();

    public void Hide()
    {
        Log.Info("Hide");
        Camera.SetActive(false);
        ClearTurntable();
    }

    protected override void OnWake()
    {
        Instance = this;
        Camera.SetActive(false);
    }

    private void ShowHero(string model, int weaponId)
    {
        Present(PlayerRoot);
        if (player is not null) ResourcesManager.Instance.RecycleObj(player);
        player = ResourcesManager.Instance.LoadObj(model);
        player.MountOn(PlayerRoot);
        player.Get<WeaponManager>().InitWeapon(weaponId);
    }

    private void Present(Node subject)
    {
        foreach (Node each in (ReadOnlySpan<Node>)[Box.Node, Root, PlayerRoot, ChestRoot]) each.SetActive(each == subject);
        Camera.SetActive(true);
    }

    private void ClearTurntable()
    {
        weapon?.Destroy();
        weapon = null;
        Root.KillTweens();
        Root.LocalRotation = Quaternion.Identity;
    }
}
