namespace Holdout.Game;

public static partial class GameScene
{
    private static void AddBattle(World world, AdSdkController bridge)
    {
        world.Root.AddChild("Camera").Add<Camera>();
        world.Root.AddChild(nameof(ServicesStartUp)).Add(new ServicesStartUp(bridge));
    }

    /// <summary>Brings the services up and drains the event bus, in a scene without a battle.</summary>
    private sealed class ServicesStartUp(AdSdkController bridge) : Component
    {
        protected override void OnStart()
        {
            DataMgr.LoadPlayerData();
            ResourcesManager.Instance.Init();
            GamePSPool.Instance.Init();
            UIManager.Instance.Init();
            ButtonAnimation.Instance.Init();
            PlayerADHelper.InitPlayerADDatas();
            bridge.Init();
        }

        protected override void OnFrame() => EventManager.MainThreadCall();

        protected override void OnApplicationQuit() => DataMgr.SavePlayerData();
    }
}
