/*
 * Exercises the storage helpers on real files and preferences: editable tables, read-only resource
 * tables, plain files and enciphered data. TakeErrors hands over the errors logged so far, and the
 * tests use it to pin failures that are reported without an exception. Monsters and Notes give the
 * generic data classes concrete types to load.
 */
namespace Holdout.Tests;

public sealed class DataFileTests : TestWorld
{
    [Fact]
    public void A_table_file_is_edited_saved_and_reopened_without_doubling()
    {
        FileTool.createORwriteFile("table.csv", "id,hp\r\n1,10\n2,20");
        var table = new CSVFileTool(FileTool.RootPath + "table.csv");
        table[2, "hp"] = "25";
        table.AddNewRow(new[] { "3" });
        table.SaveCSV();
        table.OpenCSV();

        // Saving adds a byte order mark, turns line ends into a bare line feed and pads the short
        // row to two columns.
        Assert.Equal("\uFEFFid,hp\n1,10\n2,25\n3,"u8.ToArray(), File.ReadAllBytes(table.filePath));
        // Row 0 is the header and columns count from 1, so [0, 1] is "id". Column 0 gives an empty
        // string and logs the error checked next.
        Assert.Equal((3, 2, "id", ""), (table.rowCount, table.colCount, table[0, 1], table[1, 0]));
        Assert.Equal(["out of range"], TakeErrors());
    }

    [Fact]
    public void A_resource_table_skips_descriptions_and_blank_lines()
    {
        Monsters.Instance.InitData("monsters");

        Assert.Equal(["7"], Monsters.Instance.GetIDList());
        Assert.Equal((100, true), (Monsters.Instance.GetPropertyToInt("hp", 7), Monsters.Instance.GetPropertyToBool("flies", "7")));
        Assert.Equal(0, Monsters.Instance.GetPropertyToFloat("hp", 8));
    }

    [Fact]
    public void A_name_cannot_lead_out_of_the_data_folder()
    {
        Assert.Throws<ArgumentException>(() => FileTool.createORwriteFile("a/../../escaped", "text"));
        // The neighbour's path begins with the data folder's own path, so a bare prefix comparison
        // would let it through.
        Assert.Throws<ArgumentException>(() => FileTool.DelectFile($"../{Path.GetFileName(DataFolder)}-neighbour/file"));
    }

    [Fact]
    public void An_enciphered_file_reads_back_and_survives_a_failed_encipherment()
    {
        Assert.Equal("{}", Notes.Instance.InitData("notes", isCreateAnotherData: true, isEncryptData: true));
        Notes.Instance.SaveData("""{"gold":1}""");
        Assert.DoesNotContain("gold", FileTool.ReadAllFile("notes"));

        string password = DesCode.PassWord;
        // This key makes the encipherment fail. The save must then log one error and leave the
        // earlier file readable under the restored key.
        Preferences.Set("KeyString", "short");
        Notes.Instance.SaveData("""{"gold":2}""");
        Assert.Single(TakeErrors());

        Preferences.Set("KeyString", password);
        Assert.Equal("""{"gold":1}""", Notes.Instance.InitData("notes", isCreateAnotherData: true, isEncryptData: true));
    }

    [Fact]
    public void Enciphered_preferences_keep_values_and_report_the_wrong_kind()
    {
        DesCode.SetLong("big", 1L << 40);
        DesCode.SetString("gone", "soon");
        DesCode.DeleteDesKey("gone");

        // The stored number exceeds an int, so GetInt returns 0 and logs an error instead of
        // cutting it.
        Assert.Equal((1L << 40, 0, "", 0), (DesCode.GetLong("big"), DesCode.GetInt("big"), DesCode.GetString("gone"), DesCode.GetInt("")));
        Assert.Equal(["error change int", "null key"], TakeErrors());
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Utils.GetMD5("abc"));
    }

    private sealed class Monsters : ICSVData<Monsters>;

    private sealed class Notes : IJsonData<Notes>;
}
