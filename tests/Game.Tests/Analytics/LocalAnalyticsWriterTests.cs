/*
 * Tests LocalAnalyticsWriter by itself, with a fake clock and a temporary folder per test. Events
 * go in through Write, a worker appends them to the file, and Flush has to come before a test
 * reads the result. The cases cover the line format, order, rotation by size, the on/off setting,
 * and failing disks, where events are dropped with one warning. The setting and the event file
 * share the folder, which Dispose removes with all its contents.
 */
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Platform;
using Runetap.Game.Analytics;

namespace Runetap.Game.Tests.Analytics;

public sealed class LocalAnalyticsWriterTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the Guid gives every case its own folder and
    /// event files cannot mix.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "runetap-analytics-" + Guid.NewGuid().ToString("N"));
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2026, 12, 24, 16, 31, 2, TimeSpan.Zero));
    private readonly AnalyticsSetting _setting;

    public LocalAnalyticsWriterTests()
    {
        Directory.CreateDirectory(_folder);
        _setting = new AnalyticsSetting(new SettingsStore(Path.Combine(_folder, SettingsStore.FileName)));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Builds a writer on the shared folder, clock and setting; a case overrides just the size
    /// limit or the warning callback it is about.
    /// </summary>
    private LocalAnalyticsWriter Writer(long rotateBytes = LocalAnalyticsWriter.DefaultRotateBytes, Action<string>? warn = null) =>
        new(_folder, _time, _setting, warn, rotateBytes);

    [Fact]
    public void Each_event_is_one_json_line_with_its_time_name_and_one_parameter_of_the_same_name()
    {
        var writer = Writer();
        writer.Write("skill_first_open_3", 1);
        // The clock moves from 16:31:02 to 16:32:03 between the two writes and before the flush,
        // so each line has to carry the time of its own Write.
        _time.Advance(TimeSpan.FromSeconds(61));
        writer.Write("quote\"and\\slash", 1);
        writer.Flush();

        var lines = File.ReadAllLines(writer.FilePath);
        Assert.Equal("""{"time":"2026-12-24T16:31:02Z","event":"skill_first_open_3","params":{"skill_first_open_3":1}}""", lines[0]);
        // Parsed instead of compared as text, because JSON allows more than one way to escape a
        // quote or a backslash.
        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal("2026-12-24T16:32:03Z", second.RootElement.GetProperty("time").GetString());
        Assert.Equal("quote\"and\\slash", second.RootElement.GetProperty("event").GetString());
        Assert.Equal(1, second.RootElement.GetProperty("params").GetProperty("quote\"and\\slash").GetInt32());
        Assert.Equal(2, lines.Length);
    }

    [Fact]
    public void Events_written_from_the_main_thread_all_arrive_in_order_while_the_worker_appends()
    {
        var writer = Writer();
        for (int i = 0; i < 500; i++)
            writer.Write("e" + i, 1);
        // Flush has to wait until the whole queue is in the file, as the lines are counted right
        // after it.
        writer.Flush();

        var lines = File.ReadAllLines(writer.FilePath);
        Assert.Equal(500, lines.Length);
        for (int i = 0; i < lines.Length; i++)
        {
            using var line = JsonDocument.Parse(lines[i]);
            Assert.Equal("e" + i, line.RootElement.GetProperty("event").GetString());
        }
    }

    [Fact]
    public void A_full_file_moves_to_the_first_old_one_and_only_two_old_files_are_kept()
    {
        // The clock stands still and the text is plain ASCII, so every line has this same length
        // and its characters equal its bytes.
        string line = LocalAnalyticsWriter.Line(_time.GetUtcNow(), "rune_upgrade_1", 1) + "\n";
        // Room for three lines a file.
        var writer = Writer(rotateBytes: 3 * line.Length);
        // Eleven lines at three a file: events 10 and 11 are in the current file, 7 to 9 in the
        // first old one, 4 to 6 in the second, and 1 to 3 are gone.
        for (int i = 0; i < 11; i++)
        {
            writer.Write("rune_upgrade_1", 1);
            writer.Flush();
        }

        Assert.Equal(2, File.ReadAllLines(writer.FilePath).Length);
        Assert.Equal(3, File.ReadAllLines(writer.OldFilePath(1)).Length);
        Assert.Equal(3, File.ReadAllLines(writer.OldFilePath(2)).Length);
        Assert.False(File.Exists(writer.OldFilePath(3)));
        foreach (string file in Directory.GetFiles(_folder, "analytics*"))
            Assert.True(new FileInfo(file).Length <= writer.RotateBytes, file);
    }

    [Fact]
    public void Switched_off_nothing_is_queued_or_written_and_the_choice_is_kept()
    {
        var writer = Writer();
        _setting.Toggle();
        Assert.False(_setting.IsOn);
        // The setting counts at the time of Write: this event is not held back and does not appear
        // once the switch is on again, so a single line is found below.
        writer.Write("level_max_10", 1);
        writer.Flush();
        Assert.False(File.Exists(writer.FilePath));

        _setting.Toggle();
        writer.Write("level_max_25", 1);
        writer.Flush();
        Assert.Single(File.ReadAllLines(writer.FilePath));
        // The choice is kept with the other settings.
        _setting.Toggle();
        // A new store on the same path has to read the choice from disk, which shows that Toggle
        // saved it.
        Assert.False(new AnalyticsSetting(new SettingsStore(Path.Combine(_folder, SettingsStore.FileName))).IsOn);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_drops_the_events_with_one_warning()
    {
        var warnings = new List<string>();
        // A file where the folder should be.
        string blocked = Path.Combine(_folder, "blocked");
        File.WriteAllText(blocked, "");
        var writer = new LocalAnalyticsWriter(blocked, _time, _setting, warnings.Add);
        writer.Write("free_calendar", 1);
        writer.Flush();
        // A second round after the failure must stay silent, so the warning is given once per
        // writer and not once per flush.
        writer.Write("free_calendar", 1);
        writer.Flush();

        Assert.Single(warnings);
    }

    // A disk that is full: every write fails with "No space left on device", and so does closing a buffered file.
    [Fact]
    public void A_full_disk_costs_one_warning_and_no_exception_on_any_thread()
    {
        // Where the system has no such device the case ends here and passes without checking
        // anything.
        if (!File.Exists("/dev/full")) return;
        var warnings = new List<string>();
        // The warning may come from the worker thread, hence the lock around the list.
        var writer = Writer(warn: w => { lock (warnings) warnings.Add(w); });
        // The link must be there before the first write, so that the writer opens the device under
        // its usual file name.
        File.CreateSymbolicLink(writer.FilePath, "/dev/full");
        var crashed = 0;
        // An exception on the worker would not reach this test's own stack, so it is counted
        // through the process-wide event; the handler is taken off again in the finally block
        // because other tests share the process.
        UnhandledExceptionEventHandler onCrash = (_, _) => Interlocked.Increment(ref crashed);
        AppDomain.CurrentDomain.UnhandledException += onCrash;
        try
        {
            for (int i = 0; i < 20; i++)
            {
                writer.Write("stage_" + i, 1);
                // The short pauses give the worker time to append in several goes, so that more
                // than one write can fail.
                Thread.Sleep(1);
            }
            writer.Flush();
            writer.Write("after", 1);
            writer.Flush();
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= onCrash;
        }

        Assert.Equal(0, crashed);
        Assert.Single(warnings);
        Assert.Contains("events are dropped", warnings[0]);
    }

    // Two copies of the game on one folder each keep the file open; their lines must interleave whole.
    [Fact]
    public void Two_writers_on_one_file_interleave_whole_lines()
    {
        var first = Writer();
        var second = Writer();
        for (int i = 0; i < 200; i++)
        {
            first.Write("first_" + i, 1);
            second.Write("second_" + i, 1);
        }
        // Both queues must be on disk before the count. The order between the two writers is left
        // open; 400 lines that each parse show that none was lost or torn.
        first.Flush();
        second.Flush();

        var lines = File.ReadAllLines(first.FilePath);
        Assert.Equal(400, lines.Length);
        foreach (var line in lines)
            using (JsonDocument.Parse(line)) { }
    }
}
