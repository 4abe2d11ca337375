/*
 * Checks how SheetFile.ReadCsv splits text into rows of cells, for different line ends and quoted
 * cells.
 */
namespace Runetap.Sheets.Tests;

public sealed class SheetFileTests
{
    [Theory]
    [InlineData("{Class_S},A\n,1\n")]
    [InlineData("{Class_S},A\r\n,1\r\n")]
    [InlineData("{Class_S},A\n,1")]
    public void Csv_rows_read_the_same_whatever_the_line_ends(string csv)
    {
        var rows = SheetFile.ReadCsv(csv);

        Assert.Equal([["{Class_S}", "A"], ["", "1"]], rows);
    }

    [Fact]
    public void Quoted_cells_keep_their_commas_quotes_and_line_breaks_and_rows_may_differ_in_length()
    {
        var rows = SheetFile.ReadCsv("{List_L},Text,Note\n,\"a, \"\"b\"\"\nc\"\n\n,x,y,z\n");

        Assert.Equal("a, \"b\"\nc", rows[1]![1]);
        Assert.Equal(2, rows[1]!.Length);
        // Counting from the end leaves open whether the blank line gives a row of its own, and the
        // ?? lets an empty cell be null or "".
        Assert.Equal(["", "x", "y", "z"], rows[^1]!.Select(c => c ?? ""));
    }
}
