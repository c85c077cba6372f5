namespace Holdout.Game;

// Guns and turrets.
public static partial class FigureTemplates
{
    /// <summary>Where the lobby's stage looks for a gun to put on its turntable.</summary>
    private const string GunPath = "Weapon/";

    private const float StockLength = 0.3f;

    private static void RegisterGuns(TemplateLibrary worldObjects, TemplateLibrary resources)
    {
        void Add<T>(int id, Func<Node, ParticleSystem> addFlash) where T : Weapon, new()
        {
            string name = WeaponConfig.list[id].PrefabName;
            worldObjects.Add(name, () => Gun(name, new T { id = id }, addFlash));
            resources.Add(GunPath + name, () => new Node(name).Add(new MeshRenderer(Guns.ByName[name].Mesh)).Node);
        }

        Add<CarbineWeapon>(1, MuzzleFlashes.Gun);
        Add<ShotgunWeapon>(2, MuzzleFlashes.Heavy);
        Add<UziWeapon>(3, MuzzleFlashes.Gun);
        Add<DesertEagleWeapon>(4, MuzzleFlashes.Gun);
        Add<RocketgunWeapon>(5, MuzzleFlashes.Heavy);
        Add<Laser>(6, MuzzleFlashes.Beam);
        Add<MachineWeapon>(7, MuzzleFlashes.Gun);
        Add<CarbineWeapon>(101, MuzzleFlashes.Gun);
    }

    private static Node Gun(string name, Weapon weapon, Func<Node, ParticleSystem> addFlash)
    {
        GunModel model = Guns.ByName[name];
        var node = new Node(name);
        node.Add(new HeldMesh(model.Mesh));

        // Shots start at the stock, within the holder's body: raiders come closer than the muzzle, a gun holds its fire at
        // whatever is behind this point, and the laser's ray does not see a raider that it starts inside.
        weapon.firePoint = node.AddChild("FirePoint", model.Muzzle.WithZ(-StockLength));
        weapon.ShellPos = node.AddChild("ShellPos", GunModel.ShellPort);
        weapon.FireTX = addFlash(node.AddChild("Muzzle", model.Muzzle));
        return node.Add(weapon).Node;
    }

    private static void RegisterTurrets(TemplateLibrary worldObjects)
    {
        void Add<T>(int id, Func<Node, ParticleSystem>? addFlash) where T : Battery, new()
        {
            string name = GuardConfig.list[id].Name;
            worldObjects.Add(name, () => Turret(name, new T { id = id }, addFlash));
        }

        Add<MachineBattery>(1, MuzzleFlashes.Gun);
        Add<DoubleBattery>(2, MuzzleFlashes.Heavy);
        Add<DurianBattery>(3, MuzzleFlashes.Heavy);
        Add<LaserBattery>(4, muzzle => MuzzleFlashes.Energy(muzzle, Palette.Pink));
        Add<MagneticBattery>(5, addFlash: null);
    }

    private static Node Turret(string name, Battery battery, Func<Node, ParticleSystem>? addFlash)
    {
        TurretModel model = Turrets.ByName[name];
        var node = new Node(name);
        node.Add(new MeshRenderer(model.Base));
        node.Add(new BlobShadow(1.35f));

        // Until it has had a target, it shows the camera its business end.
        battery.Head = node.AddChild("Head").Add(new MeshRenderer(model.Head)).Node;
        battery.Head.LocalEulerAngles = new Vector3(0, 145, 0);
        battery.firePoint = battery.Head.AddChild("FirePoint", model.Muzzle);
        battery.FireTX = addFlash?.Invoke(battery.firePoint);
        return node.Add(battery).Node;
    }
}
