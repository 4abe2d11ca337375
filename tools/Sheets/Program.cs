/*
 * Runs one conversion from command line to exit code. Run reads the arguments into a sheet path
 * and an optional target, has SheetFile.Read turn the file into rows, and passes those to
 * ParseGoogleSpreadsheet.Parse for the JSON text. Nothing is written until parsing has succeeded,
 * so a sheet that cannot be read leaves an existing target file untouched. Failures that Run
 * handles go through Fail, which gives exit code 1.
 */
namespace Runetap.Sheets;

/// <summary>Command line: converts one sheet to configuration JSON, on standard output or into a file.</summary>
public static class Program
{
    public const string Usage = """
        Converts a balance sheet into configuration JSON.

        Usage: Runetap.Sheets SHEET [-o FILE]

          SHEET            the sheet exported as CSV (or the sheet service's JSON answer, *.json)
          -o, --output F   write the JSON to file F instead of standard output
          -h, --help       show this help
        """;

    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        string? sheet = null;
        string? target = null;
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "-h" or "--help":
                    output.WriteLine(Usage);
                    return 0;
                case "-o" or "--output":
                    if (i + 1 >= args.Length || string.IsNullOrWhiteSpace(args[i + 1]))
                        return Fail(error, $"{arg} needs the path of the file to write.");
                    // Steps past the value so the loop does not take it for the sheet; with "-o
                    // out.json a.csv", i moves from 0 to 1 and the next argument read is a.csv. A
                    // repeated option replaces the earlier target.
                    target = args[++i];
                    break;
                default:
                    // A lone "-" passes this check and is treated as an ordinary file path.
                    if (arg.StartsWith('-') && arg != "-")
                        return Fail(error, $"unknown option {arg}; see --help.");
                    if (sheet is not null)
                        return Fail(error, $"one sheet at a time: {sheet} and {arg} were both given.");
                    sheet = arg;
                    break;
            }
        }

        if (sheet is null)
            return Fail(error, "give the sheet to convert; see --help.");

        string? json;
        try
        {
            json = ParseGoogleSpreadsheet.Parse(SheetFile.Read(sheet));
        }
        catch (SheetFileException e)
        {
            return Fail(error, e.Message);
        }

        // Null means zero rows; rows without any marker still give an empty JSON object and
        // succeed.
        if (json is null)
            return Fail(error, $"{sheet} has no rows.");

        if (target is null)
        {
            output.Write(json);
            return 0;
        }

        try
        {
            File.WriteAllText(target, json);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail(error, $"cannot write {target}: {e.Message}");
        }

        return 0;
    }

    private static int Fail(TextWriter error, string message)
    {
        error.WriteLine("sheets: " + message);
        return 1;
    }
}
