/*
 * Runs the command line in-process through Program.Run and checks its exit code, output text and
 * error text. FileWith writes the input files into a temporary folder, and Run hands over two
 * StringWriters in place of the console and returns all three results as one tuple. xUnit builds a
 * new instance of the class for each test case, so every case works in its own folder, which
 * Dispose deletes with its content.
 */
using static Runetap.Sheets.Tests.Grid;

namespace Runetap.Sheets.Tests;

/// <summary>The command line: a CSV file in, the JSON out, and one clear line when something is wrong.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("runetap-sheets-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string FileWith(string name, string text)
    {
        var path = Path.Combine(_folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = Program.Run(args, output, error);
        return (code, output.ToString(), error.ToString());
    }

    /// <summary>
    /// Once the C# escapes are gone, the last cell is a quoted CSV cell holding a comma, doubled
    /// quotes and a line break, so it spans two lines of text but is one cell. The two empty header
    /// cells after Max_Level must yield no members: the test below expects exactly Speed, MaxLevel
    /// and ListItems.
    /// </summary>
    private const string SettingsCsv = "{Class_Settings},Speed,Max_Level,,\n,1.5,10,,\n{List_Items},Name\n,\"Sword, \"\"big\"\"\nand sharp\"\n";

    [Fact]
    public void A_csv_sheet_prints_its_json_with_quoted_cells_read_whole()
    {
        var (code, output, error) = Run(FileWith("s.csv", SettingsCsv));

        Assert.Equal((0, ""), (code, error));
        var json = Parsed(output);
        Assert.Equal(["Speed", "MaxLevel", "ListItems"], Names(json.GetProperty("Settings")));
        Assert.Equal("10", json.GetProperty("Settings").GetProperty("MaxLevel").GetString());
        Assert.Equal(["Name=Sword, \"big\"\nand sharp"], Members(json.GetProperty("Settings").GetProperty("ListItems")[0]));
    }

    [Fact]
    public void Output_flag_writes_the_json_to_the_file_and_nothing_to_the_console()
    {
        var target = Path.Combine(_folder, "settings.json");

        var (code, output, _) = Run(FileWith("s.csv", SettingsCsv), "-o", target);

        Assert.Equal((0, ""), (code, output));
        Assert.Equal("1.5", Parsed(File.ReadAllText(target)).GetProperty("Settings").GetProperty("Speed").GetString());
    }

    [Fact]
    public void The_service_answer_for_a_sheet_converts_like_its_csv()
    {
        // The rows sit under "values" inside an object that also has properties the conversion
        // must pass over, such as "other".
        var answer = FileWith("s.json", """{"sheet":"Settings","values":[["{Class_Settings}","Speed"],["","2"]],"other":1}""");

        var (code, output, _) = Run(answer);

        Assert.Equal(0, code);
        Assert.Equal(["Speed=2"], Members(Parsed(output).GetProperty("Settings")));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_prints_the_usage_and_succeeds(string flag)
    {
        var (code, output, error) = Run(flag);

        Assert.Equal((0, ""), (code, error));
        Assert.Contains("Usage:", output, StringComparison.Ordinal);
        Assert.Contains("-o", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row pairs the arguments with a fragment the error must contain. No test writes a.csv,
    /// b.csv or s.csv for these rows, so the complaints about two sheets, an unknown option or a
    /// lone -o must win over the one about a missing file.
    /// </summary>
    public static TheoryData<string[], string> Wrong => new()
    {
        { ["missing.csv"], "does not exist" },
        { ["--colour", "s.csv"], "unknown option --colour" },
        { [], "give the sheet" },
        { ["a.csv", "b.csv"], "one sheet at a time" },
        { ["s.csv", "-o"], "-o needs the path" },
        { ["empty.csv"], "has no rows" },
        { ["broken.json"], "is not a sheet in JSON" },
    };

    [Theory]
    [MemberData(nameof(Wrong))]
    public void A_wrong_call_or_an_unreadable_sheet_says_why_on_one_line_and_exits_with_1(string[] args, string reason)
    {
        // Both files are written for every row, though only the last two rows name them.
        FileWith("empty.csv", "");
        FileWith("broken.json", "{\"values\":");
        // Only arguments ending in .csv or .json become paths in the temporary folder. Options
        // such as -o and --colour go through unchanged.
        var (code, output, error) = Run([.. args.Select(a => a.EndsWith(".csv", StringComparison.Ordinal) || a.EndsWith(".json", StringComparison.Ordinal) ? Path.Combine(_folder, a) : a)]);

        Assert.Equal(1, code);
        Assert.Equal("", output);
        Assert.Contains(reason, error, StringComparison.Ordinal);
        // The closing line end is trimmed first, because splitting "text\n" would give a second,
        // empty entry and Assert.Single would fail on a correct message.
        Assert.Single(error.TrimEnd('\n', '\r').Split('\n'));
    }

    [Fact]
    public void A_folder_in_place_of_the_sheet_is_unreadable_not_a_crash()
    {
        var (code, _, error) = Run(_folder);

        Assert.Equal(1, code);
        Assert.StartsWith("sheets: ", error, StringComparison.Ordinal);
    }
}
