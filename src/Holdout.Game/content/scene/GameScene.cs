namespace Holdout.Game;

/// <summary>Puts the game's one scene together. Its first step runs the start-up.</summary>
public static partial class GameScene
{
    private const int VideoCardOrder = 1000;

    /// <summary>The layer canvases from back to front, with room between their sort orders for what a tutorial lifts.</summary>
    private static readonly (PanelLayerType Layer, int SortOrder)[] PanelLayers =
        [(PanelLayerType.UI, 100), (PanelLayerType.Dialog, 200), (PanelLayerType.None, 300)];

    /// <summary>Begins a new run, in place of any earlier one.</summary>
    public static World Boot(Platform platform)
    {
        var world = new World(platform);
        DataMgr.Reset();
        if (platform.FolderTrouble is { } trouble) SaveNotices.CannotLock(platform.DataFolder, trouble);

        // Start steps run in this order: the sounds and the date gate, then the start-up, then the host's report.
        world.Root.AddChild(nameof(AudioMgr)).Add(new AudioMgr { audioClipList = SoundBank.ClipList() });
        AddPools(world);
        AdSdkController bridge = AddInterface(world);
        AddBattle(world, bridge);
        world.Root.AddChild(PlayerShowPlace.Create());
        AddHost(world);
        QuellinFW.Network.onAfterSceneLoad();
        return world;
    }

    private static void AddPools(World world)
    {
        SpawnPool objects = world.Root.AddChild(ResourcesManager.PoolName).Add<SpawnPool>();
        SpawnPool effects = world.Root.AddChild(GamePSPool.PoolName).Add<SpawnPool>();
        effects.Node.Add<GamePSPool>();
        effects.Node.Add<EffectPrimer>();

        EffectTemplates.Register(effects.Templates, objects.Templates);
        FigureTemplates.Register(objects.Templates, world.Resources);
        MapTemplates.Register(objects.Templates);
        objects.Templates.Add(nameof(UpMes), UpMes.Create);
        FlyingGift.Register(objects.Templates);
        FlyIn.Register(objects.Templates);
        UIWeaponSelectPanel.Register(objects.Templates);
        objects.Templates.Add(nameof(ChestItem), ChestItem.Create);
        objects.Templates.Add(nameof(RankItem), () => RankItem.Create().Node);
    }

    private static AdSdkController AddInterface(World world)
    {
        RectNode root = world.Root.AddChild(Canvas.Create("Canvas").RectNode);
        RectNode[] layers = [.. PanelLayers.Select(entry =>
            root.AddChild(new RectNode(entry.Layer.ToString()).Stretch()).Add(new Canvas { SortOrder = entry.SortOrder }).RectNode)];
        root.Add(new UIManager { Canvas = root, canvasList = layers, uiLayerTransform = [.. layers] });
        PanelCatalog.Register(world.Resources);

        RectNode overlay = layers[^1];
        overlay.AddChild(LoadingPanel.Create());
        return overlay.AddChild(new RectNode(nameof(AdSdkController)).Stretch()).Add<AdSdkController>();
    }

    private static void AddHost(World world)
    {
        world.Root.AddChild(VideoCard.Create(VideoCardOrder));
        world.Root.AddChild("Host").Add<InstallAttribution>();
    }
}
