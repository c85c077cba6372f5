namespace Holdout.Game;

/// <summary>Joins the models to their colliders and components, under the names by which the tables and the battle ask for them.</summary>
public static partial class FigureTemplates
{
    private const float GoblinHeight = 1.6f;
    private const float HeroHeight = 2.4f;

    /// <summary>How much taller a figure looks for leaning away from the battle's camera.</summary>
    private const float LeaningHeight = 1.25f;

    /// <param name="worldObjects">The templates of the world-object pool.</param>
    /// <param name="resources">The templates that are loaded by path.</param>
    public static void Register(TemplateLibrary worldObjects, TemplateLibrary resources)
    {
        foreach ((int index, FigureModel skin) in Heroes.Skins.Index())
        {
            string name = $"Player{index + 1}";
            worldObjects.Add(name, () => Skin(name, skin));
        }
        foreach (GoblinKind kind in Goblins.Kinds) worldObjects.Add(kind.Name, () => Goblin(kind));
        worldObjects.Add(nameof(Mercenary), () => CreateMercenary().Node);
        worldObjects.Add(nameof(GuardNpc), () => CreateGuardNpc().Node);

        RegisterGuns(worldObjects, resources);
        RegisterTurrets(worldObjects);
        RegisterPickups(worldObjects);
        worldObjects.Add("BloodLine", OverheadBars.SegmentMark);
        worldObjects.Add("BloodText", () => OverheadBars.DamageText().Add<DamageNumber>().Node);
        worldObjects.Add("GetText", () => OverheadBars.GainText());
    }

    /// <summary>A mercenary without a hire pad.</summary>
    public static Mercenary CreateMercenary()
    {
        var node = new Node(nameof(Mercenary)) { Layer = Layers.Mercenary };
        node.Add(new CapsuleCollider { Radius = Heroes.Mercenary.Radius, Height = HeroHeight, Centre = Vector3.UnitY * HeroHeight / 2 });

        // Nothing but this brings him to rest when he stops following.
        node.Add(new RigidBody { Damping = 10 });
        Node hand = AddHero(node, Heroes.Mercenary);
        PlayerPanel bar = OverheadBars.ForHero(node, Heroes.Mercenary.Height * LeaningHeight + 0.4f);
        return node.Add(new Mercenary { WeaponParent = hand, Panel = bar });
    }

    public static GuardNpc CreateGuardNpc()
    {
        var node = new Node(nameof(GuardNpc));

        // The tables give his gun no figures to fire by, so he only holds its model.
        AddHero(node, Heroes.Guard).Add(new HeldMesh(Guns.ByName["Guard"].Mesh));
        return node.Add<GuardNpc>();
    }

    private static Node Skin(string name, FigureModel model)
    {
        var node = new Node(name);
        return node.Add(new WeaponManager { WeaponParent = AddHero(node, model) }).Node;
    }

    /// <summary>Returns the hand that holds the gun.</summary>
    private static Node AddHero(Node node, FigureModel model)
    {
        Figure figure = model.AddTo(node);
        node.Add(new PlayerAnimatorManager { Animator = node.Get<Animator>() });
        return Heroes.AddGunMount(figure);
    }

    private static Node Goblin(GoblinKind kind)
    {
        FigureModel model = kind.Model;
        var node = new Node(kind.Name) { Layer = Layers.Enemy, Tag = Tags.Enemy };
        Figure figure = model.AddTo(node);
        node.Add(new CharacterController { Radius = model.Radius, Height = GoblinHeight, Centre = Vector3.UnitY * GoblinHeight / 2 });
        node.Add(new EnemyAnimatorManager { Animator = node.Get<Animator>() });
        node.Add(new Enemy
        {
            Figure = figure,
            Panel = OverheadBars.ForEnemy(node, model.Height * LeaningHeight + 0.1f, kind.IsBoss),
            FrozenTX = StatusLooks.Frost(node, model.Radius * 3.2f),
            ElectricTX = StatusLooks.Sparks(node, GoblinHeight),
            LancePar = node.AddChild("LancePar", new Vector3(0.25f, 1, 0.2f)),
        });
        return node;
    }

    private static void RegisterPickups(TemplateLibrary library)
    {
        // Each is sized for the scale at which it is dropped.
        library.Add("Coin", () => Loot<Coin>("Coin", radius: 1, new PickupLook(PickupModels.Coin, size: 1.9f, hover: 0.5f)));
        library.Add("CoinPro", () => Loot<Coin>("CoinPro", radius: 0.2f, new PickupLook(PickupModels.CoinStacks, size: 1.1f, hover: 0)));
        library.Add("CoinMax", () => Loot<Coin>("CoinMax", radius: 0.2f, new PickupLook(PickupModels.CoinSack, size: 1, hover: 0)));
        library.Add("Diamond", () =>
            Loot<Diamond>("Diamond", radius: 0.6f, new PickupLook(PickupModels.Gem, size: 1.1f, hover: 0.7f) { StaysUpright = true }));
    }

    /// <param name="radius">Small enough that lying loot stays below the player's line of sight.</param>
    private static Node Loot<T>(string name, float radius, PickupLook look) where T : Pickup, new()
    {
        var node = new Node(name);
        (node.Layer, node.Tag) = typeof(T) == typeof(Coin) ? (Layers.Coin, Tags.Coin) : (Layers.Diamond, Tags.Diamond);
        node.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return node.Add(new T { Child = node.AddChild("Child").Add(look).Node }).Node;
    }
}
