namespace Holdout.Game;

public sealed partial class AdSdkController
{
    /// <summary>Deletes everything that was saved. Only Debug builds have it.</summary>
    public Button? showAdBtn;

    /// <summary>Deletes every file of the data folder and starts a new record.</summary>
    public void Delete()
    {
        string fullPath = Platform.Current.DataFolder;
        if (Directory.Exists(fullPath))
        {
            // A link may lead to files that are not the game's.
            var everywhere = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
            string[] files = Directory.GetFiles(fullPath, "*", everywhere);
            Log.Info($"{files.Length}");
            // The lock is no saved data: without it a second copy could start on this folder.
            foreach (string file in files.Where(file => !file.EndsWith(".meta", StringComparison.Ordinal)
                && Path.GetFileName(file) != DataPath.LockFileName))
            {
                Log.Info(file);
                File.Delete(file);
            }
        }
        DataMgr.DeletePlayerData();
    }

    /// <summary>Claims the shop's free diamonds without their video.</summary>
    public void TestGetReward() => RewardedVideo.Skip(SDKCustomEventName.FreeGetGems, UIShopPanel.Instance.BtnGemADGetReward);

#if DEBUG
    protected override void OnWake()
    {
        RectNode node = Node.AddChild(new RectNode(nameof(showAdBtn), 44, 44).Pin(Anchor.TopRight));
        node.Add(new Image { Sprite = Icons.Bin, Alpha = 0.6f });
        showAdBtn = node.Add<Button>();
    }
#endif
}
