/*
 * Feeds TableReader small tab-separated sheets, using the Patrol row type because it has just a
 * few columns. One test checks that good input is read the same under a foreign culture, the other
 * that each kind of mistake throws InvalidDataException with a message that starts with the place.
 */
using System.Globalization;

namespace Holdout.Tests;

/// <summary>Reading sheets, above all ones that a designer has got wrong.</summary>
public class TableReaderTests
{
    [Fact]
    public void Columns_go_by_name_and_numbers_ignore_the_locale()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // With the dot as group separator, a reader that followed the current culture could take
        // 0.25 for 25.
        var decimalComma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (decimalComma.NumberFormat.NumberDecimalSeparator, decimalComma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = decimalComma;
        try
        {
            Class_PatrolConfig row = Read("id\tgem\tcoin\r\n7\t0.25\t4\r\n")[7];
            Assert.Equal((4, 0.25), (row.coin, row.gem));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("id\tcoin\n1\t4", "Patrol lacks the column gem")]
    [InlineData("id\tcoin\tgem\twood", "Patrol has the unknown column wood")]
    [InlineData("id\tcoin\tgem\n1\t4", "Patrol, line 2")]
    [InlineData("id\tcoin\tgem\n1\t4\t0,5", "Patrol, line 2")]
    [InlineData("id\tcoin\tgem\n1\t4\t1\n1\t8\t1", "Patrol, line 3: The key 1 occurs twice")]
    public void A_faulty_sheet_says_where(string sheet, string message) =>
        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(() => Read(sheet)).Message);

    private static OrderedDictionary<int, Class_PatrolConfig> Read(string sheet) =>
        TableReader.Read<int, Class_PatrolConfig>("Patrol", new StringReader(sheet));
}
