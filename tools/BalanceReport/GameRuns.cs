using System.Diagnostics;
using System.Globalization;

namespace Runetap.BalanceReport;

/// <summary>Starts headless games of the built-in player, each on a fresh folder with a seed of its own, and keeps what they print.</summary>
public sealed class GameRuns
{
    private readonly string _game;
    private readonly string _work;

    /// <param name="game">The game's binary, or its project (built once, then run without building again).</param>
    /// <param name="work">The folder under which every game gets a fresh data folder.</param>
    public GameRuns(string game, string work)
    {
        _game = Path.GetFullPath(game);
        _work = Path.GetFullPath(work);
    }

    private bool IsProject => _game.EndsWith(".csproj", StringComparison.OrdinalIgnoreCase);

    /// <summary>Builds the project once, so the parallel games do not each build it.</summary>
    public async Task PrepareAsync(TextWriter log)
    {
        if (!IsProject) return;
        log.WriteLine($"building {_game}");
        var code = await RunAsync("dotnet", ["build", _game, "-v", "q", "-nologo"], _ => { }, CancellationToken.None);
        if (code != 0) throw new InvalidOperationException($"the game's project did not build (exit code {code})");
    }

    public async Task<GameRecord[]> PlayAsync(int games, double minutes, int firstSeed, int parallel, TextWriter log, CancellationToken cancel)
    {
        using var slots = new SemaphoreSlim(Math.Max(1, parallel));
        var tasks = new Task<GameRecord>[games];
        for (int i = 0; i < games; i++)
        {
            int game = i + 1;
            int seed = unchecked(firstSeed + i);
            tasks[i] = Task.Run(async () =>
            {
                await slots.WaitAsync(cancel);
                try
                {
                    return await PlayOneAsync(game, seed, minutes, log, cancel);
                }
                finally
                {
                    slots.Release();
                }
            }, cancel);
        }
        return await Task.WhenAll(tasks);
    }

    private async Task<GameRecord> PlayOneAsync(int game, int seed, double minutes, TextWriter log, CancellationToken cancel)
    {
        var folder = Path.Combine(_work, "game-" + game.ToString(CultureInfo.InvariantCulture));
        // A fresh folder every time: a save left from an earlier report would start the game far ahead.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);

        var c = CultureInfo.InvariantCulture;
        var flags = new List<string>
        {
            "--headless", "--autoplay", "--minutes", minutes.ToString(c), "--seed", seed.ToString(c), "--data-dir", folder,
        };
        var (program, args) = IsProject ? ("dotnet", (List<string>)["run", "--no-build", "--project", _game, "--", .. flags]) : (_game, flags);
        var lines = new List<string>();
        var code = await RunAsync(program, args, line => { lock (lines) lines.Add(line); }, cancel);
        lock (log) log.WriteLine($"game {game} (seed {seed}) ended with exit code {code}, {lines.Count} lines");
        if (code != 0) throw new InvalidOperationException($"game {game} ended with exit code {code}; its log is in {folder}");
        // The printed lines stay beside the game's data folder, for reading a game through by hand.
        await File.WriteAllLinesAsync(Path.Combine(folder, "status.txt"), lines, cancel);
        return new GameRecord(game, seed, lines);
    }

    private static async Task<int> RunAsync(string program, IReadOnlyList<string> args, Action<string> onLine, CancellationToken cancel)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => { if (e.Data is not null) onLine(e.Data); };
        // The game logs to its data folder too; its error output is not needed here.
        process.ErrorDataReceived += (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            await process.WaitForExitAsync(cancel);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            throw;
        }
        return process.ExitCode;
    }
}
