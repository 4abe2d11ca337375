/*
 * Plays a batch of headless games and turns what they print into a CSV, a plot and a paragraph
 * under one output folder. The options are declared first; one action then checks their values,
 * plays the games through GameRuns and hands the same records to Summary and StagePlot.
 * PrepareAsync has to finish before PlayAsync, because a project is run with --no-build. The
 * action sends progress and errors to standard error and the paragraph to standard output, so the
 * paragraph can be piped on its own.
 */
using System.CommandLine;
using Runetap.BalanceReport;

// The balance report: N headless games of the built-in player side by side, then a CSV of their minute lines, a
// plot of their stages and a paragraph of the figures a tuner checks.
var games = new Option<int>("--games") { Description = "How many games to play (default 4)", DefaultValueFactory = _ => 4, HelpName = "N" };
var minutes = new Option<double>("--minutes") { Description = "Game minutes each game plays (default 120)", DefaultValueFactory = _ => 120, HelpName = "N" };
var game = new Option<string>("--game")
{
    Description = "The game's binary, or its project to build and run (default src/Game/Game.csproj)",
    DefaultValueFactory = _ => Path.Combine("src", "Game", "Game.csproj"),
    HelpName = "PATH",
};
// The game's own headless seed, so game 1 repeats a plain headless run; game i plays seed + i - 1.
var seed = new Option<int>("--seed") { Description = "Seed of game 1; the others count up from it (default 20261224)", DefaultValueFactory = _ => 20261224, HelpName = "N" };
var output = new Option<string>("--out") { Description = "Folder for balance.csv, balance.png, summary.txt and the games' data folders (default balance-report)", DefaultValueFactory = _ => "balance-report", HelpName = "DIR" };
var parallel = new Option<int>("--parallel") { Description = "Games played at once (default: one per core)", DefaultValueFactory = _ => Environment.ProcessorCount, HelpName = "N" };

var root = new RootCommand("Plays headless games of Runetap's built-in player and reports how fast they climb.") { games, minutes, game, seed, output, parallel };
root.SetAction(async (parsed, cancel) =>
{
    // The first failing check gives the message. NaN compares false with everything, so !(x > 0)
    // refuses it where x <= 0 would let it through; infinity passes that test and needs IsFinite.
    var wrong = parsed.GetValue(games) < 1 ? "--games takes a positive whole number"
        : !(parsed.GetValue(minutes) > 0) || !double.IsFinite(parsed.GetValue(minutes)) ? "--minutes takes a positive number of minutes"
        : parsed.GetValue(parallel) < 1 ? "--parallel takes a positive whole number" : null;
    if (wrong is not null)
    {
        Console.Error.WriteLine(wrong);
        return 1;
    }
    var folder = Path.GetFullPath(parsed.GetValue(output)!);
    Directory.CreateDirectory(folder);
    var runs = new GameRuns(parsed.GetValue(game)!, Path.Combine(folder, "games"));
    // GameRuns reports a failed build or a non-zero exit code as InvalidOperationException, which
    // ends here as a message and exit code 1. PlayAsync throws if even one game failed, so no
    // report is written from the others.
    try
    {
        await runs.PrepareAsync(Console.Error);
        var records = await runs.PlayAsync(parsed.GetValue(games), parsed.GetValue(minutes), parsed.GetValue(seed), parsed.GetValue(parallel), Console.Error, cancel);

        using (var csv = new StreamWriter(Path.Combine(folder, "balance.csv")))
            Summary.WriteCsv(csv, records);
        StagePlot.Save(Path.Combine(folder, "balance.png"), records);
        var paragraph = Summary.Paragraph(Array.ConvertAll(records, r => new GameFigures(r)));
        await File.WriteAllTextAsync(Path.Combine(folder, "summary.txt"), paragraph + Environment.NewLine, cancel);
        Console.WriteLine(paragraph);
        Console.Error.WriteLine($"wrote balance.csv, balance.png and summary.txt in {folder}");
        return 0;
    }
    catch (InvalidOperationException e)
    {
        Console.Error.WriteLine(e.Message);
        return 1;
    }
});

// Parse errors are answered here with the first message alone and exit code 1; otherwise the exit
// code is the one the action returns.
var result = root.Parse(args);
if (result.Errors.Count > 0)
{
    Console.Error.WriteLine(result.Errors[0].Message);
    return 1;
}
return await result.InvokeAsync();
