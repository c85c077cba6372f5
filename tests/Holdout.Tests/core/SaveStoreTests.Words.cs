/*
 * Checks what the player is told when a folder, or a link to one, stands where the save or its
 * backup goes, and that a new boot drops the notices and Saved handlers of the run before it. The
 * tests block a path on disk, load or save through DataMgr, then drain the notice queue to see
 * what was said. DataMgr and SaveNotices hold static state, so the order of load, save and drain
 * decides which notices each assertion sees.
 */
namespace Holdout.Tests;

// What the player is told of the save.
public sealed partial class SaveStoreTests
{
    [Theory]
    [InlineData(false, false, "A folder named PlayerData stands where the save goes: until it is moved out of {data}, the game cannot save.")]
    [InlineData(true, false, "A folder named PlayerData.bak stands where the backup goes: until it is moved out of {data}, the save has no backup.")]
    [InlineData(false, true, "A link named PlayerData that leads to the folder {elsewhere} stands where the save goes: "
        + "the next save puts a file in the link's place, and leaves the folder as it is.")]
    [InlineData(true, true, "A link named PlayerData.bak that leads to the folder {elsewhere} stands where the backup goes: "
        + "the next save puts a file in the link's place, and leaves the folder as it is.")]
    public void A_folder_in_a_file_s_place_is_said_to_stay_there_and_a_link_to_one_to_give_way_to_a_file(bool inTheBackup, bool isLink, string told)
    {
        SaveCoins(1, then: 2);
        // A main file cut to 1024 bytes cannot be read, so the load has to turn to the backup,
        // whose place is blocked below.
        if (inTheBackup) File.WriteAllBytes(Main, File.ReadAllBytes(Main)[..1024]);
        string path = inTheBackup ? Backup : Main;
        string elsewhere = Directory.CreateDirectory(Path.Combine(DataFolder, "elsewhere")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "kept"), "kept");
        File.Delete(path);
        if (isLink) File.CreateSymbolicLink(path, elsewhere);
        else Directory.CreateDirectory(path);
        DataMgr.LoadPlayerData();

        // Draining here leaves the queue empty, so the later check sees only what the save itself
        // adds.
        string text = Assert.Single(TakeNotices()).Text;
        Assert.Contains(told.Replace("{data}", DataFolder, StringComparison.Ordinal).Replace("{elsewhere}", elsewhere, StringComparison.Ordinal),
            text, StringComparison.Ordinal);
        Assert.DoesNotContain("replaced by the next save", text, StringComparison.Ordinal);
        if (isLink)
        {
            DataMgr.SavePlayerData();
            // A null LinkTarget shows that a plain file replaced the link, rather than being
            // written through it.
            Assert.Equal((null, Save.CoinNum), (new FileInfo(path).LinkTarget, CoinsIn(path)));
            Assert.Equal(["kept"], Directory.GetFiles(elsewhere).Select(Path.GetFileName));
            Assert.Empty(TakeNotices());
        }
        TakeErrors();
    }

    [Fact]
    public void The_notices_and_the_watchers_of_saves_belong_to_their_run()
    {
        int heard = 0;
        DataMgr.LoadPlayerData();
        DataMgr.Saved += () => heard++;
        // This notice is still waiting when the next line boots, so a count of zero proves that
        // the boot dropped it.
        SaveNotices.CannotLock(DataFolder, "a test");
        _ = GameScene.Boot(World.Platform);

        Assert.Equal(0, SaveNotices.Count);
        DataMgr.LoadPlayerData();
        DataMgr.SavePlayerData();
        Assert.Equal(0, heard);
    }
}
