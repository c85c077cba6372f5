namespace Holdout.Tests;

// What the player is told of the save.
public sealed partial class SaveStoreTests
{
    [Theory]
    [InlineData(false, "A folder named PlayerData stands where the save goes: until it is moved out of {folder}, the game cannot save.")]
    [InlineData(true, "A folder named PlayerData.bak stands where the backup goes: until it is moved out of {folder}, the save has no backup.")]
    public void A_folder_in_a_file_s_place_is_said_to_stay_there_not_to_be_replaced(bool inTheBackup, string told)
    {
        SaveCoins(1, then: 2);
        if (inTheBackup) File.WriteAllBytes(Main, File.ReadAllBytes(Main)[..1024]);
        string folder = inTheBackup ? Backup : Main;
        File.Delete(folder);
        Directory.CreateDirectory(folder);
        DataMgr.LoadPlayerData();

        string text = Assert.Single(TakeNotices()).Text;
        Assert.Contains(told.Replace("{folder}", DataFolder, StringComparison.Ordinal), text, StringComparison.Ordinal);
        Assert.DoesNotContain("replaced by the next save", text, StringComparison.Ordinal);
        TakeErrors();
    }

    [Theory]
    [InlineData(false, "stands where the save goes: the next save puts a file in the link's place, and leaves the folder as it is.")]
    [InlineData(true, "stands where the backup goes: the next save puts a file in the link's place, and leaves the folder as it is.")]
    public void A_link_to_a_folder_in_a_file_s_place_is_said_to_be_replaced_by_a_file_as_it_is(bool inTheBackup, string told)
    {
        SaveCoins(1, then: 2);
        if (inTheBackup) File.WriteAllBytes(Main, File.ReadAllBytes(Main)[..1024]);
        string link = inTheBackup ? Backup : Main;
        string folder = Directory.CreateDirectory(Path.Combine(DataFolder, "elsewhere")).FullName;
        File.WriteAllText(Path.Combine(folder, "kept"), "kept");
        File.Delete(link);
        File.CreateSymbolicLink(link, folder);
        DataMgr.LoadPlayerData();

        string text = Assert.Single(TakeNotices()).Text;
        Assert.Contains($"A link named {Path.GetFileName(link)} that leads to the folder {folder} {told}", text, StringComparison.Ordinal);
        DataMgr.SavePlayerData();
        Assert.Equal((null, Save.CoinNum), (new FileInfo(link).LinkTarget, CoinsIn(link)));
        Assert.Equal(["kept"], Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.Empty(TakeNotices());
        TakeErrors();
    }

    [Fact]
    public void The_notices_and_the_watchers_of_saves_belong_to_their_run()
    {
        int heard = 0;
        DataMgr.LoadPlayerData();
        DataMgr.Saved += () => heard++;
        SaveNotices.CannotLock(DataFolder, "a test");
        _ = GameScene.Boot(World.Platform);

        Assert.Equal(0, SaveNotices.Count);
        DataMgr.LoadPlayerData();
        DataMgr.SavePlayerData();
        Assert.Equal(0, heard);
    }
}
