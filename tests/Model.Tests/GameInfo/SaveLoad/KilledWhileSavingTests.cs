/*
 * Crash test for saving: a child process saves in an endless loop, is killed after a random delay,
 * and a new store in this process opens the folder it left behind. The rounds form a chain, since
 * the gem count loaded after one kill is what the next child must report as its own first load.
 * The Guid of the very first record marks the game, so a store that fell back to a new game would
 * be noticed. The test's own store is closed before each child starts, as one folder serves one
 * open store.
 */
using System.Diagnostics;
using Runetap.Model.Data;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.GameInfo.SaveLoad;

public sealed class KilledWhileSavingTests : IDisposable
{
    private const int Kills = 12;

    private readonly SaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_start_after_a_kill_loads_the_last_or_the_one_before_never_a_new_game()
    {
        SavedData first;
        using (var store = NewStore())
        {
            first = store.Load();
            store.Save(first);
        }
        var guid = first.SystemData.Guid;
        var gems = 0;
        var random = new Random(20261222);
        var savesSeen = 0;

        for (var kill = 0; kill < Kills; kill++)
        {
            // The fixed seed repeats the same delays, 150 to 699 ms, in each run; the moment of
            // the kill within a save still varies.
            var lastSaved = RunAndKill(TimeSpan.FromMilliseconds(random.Next(150, 700)), out var loadedByChild);

            Assert.Equal($"{guid} {gems}", loadedByChild);
            using var after = NewStore();
            var loaded = after.Load();
            after.Dispose();
            Assert.Equal(guid, loaded.SystemData.Guid);
            var expected = lastSaved ?? gems;
            // The child prints after a save completes, so a kill between the two leaves the file
            // one ahead: with "saved 57" as the last line, 57 and 58 are both right. With nothing
            // reported, the count before the round takes that place.
            Assert.InRange(loaded.Currency.Gems, expected, expected + 1);
            savesSeen += loaded.Currency.Gems - gems;
            gems = loaded.Currency.Gems;
        }

        Assert.True(savesSeen > Kills, $"the child saved only {savesSeen} times; the kills did not hit saving");
    }

    private static FileSavedGame NewStore(string folder) => new(folder, "SavedGame", new AesEncryption(SaveCipherSettings.Default),
        new StartingSavedData(TimeProvider.System), TimeProvider.System, new RecordingLog());

    private FileSavedGame NewStore() => NewStore(_folder.Path);

    // Starts this assembly as a saving child, kills it after the delay, and returns the last gem count it
    // reported as saved (null when it saved nothing) and what it said it loaded.
    private int? RunAndKill(TimeSpan delay, out string loaded)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(SaveLoopChild).Assembly.Location);
        start.ArgumentList.Add(SaveLoopChild.Command);
        start.ArgumentList.Add(_folder.Path);

        var lines = new List<string>();
        using var child = Process.Start(start)!;
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not null)
                lock (lines)
                    lines.Add(e.Data);
        };
        child.BeginOutputReadLine();

        // The delay counts from the first completed load, so that the kill falls inside the saving loop.
        var clock = Stopwatch.StartNew();
        // On a timeout the loop simply ends, and the check for an empty list further down fails
        // the test.
        while (clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            lock (lines)
                if (lines.Count > 0)
                    break;
            Thread.Sleep(5);
        }

        Thread.Sleep(delay);
        child.Kill(entireProcessTree: true);
        // Without a timeout argument this also waits until the redirected output is read to its
        // end, so the last "saved" line is in the list.
        child.WaitForExit();

        lock (lines)
        {
            Assert.NotEmpty(lines);
            loaded = lines[0]["loaded ".Length..];
            var last = lines.FindLast(line => line.StartsWith("saved ", StringComparison.Ordinal));
            return last is null ? null : int.Parse(last["saved ".Length..], System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
