/*
 * Checks how a log behaves when its file fails, when its lines are held back, and when two logs
 * share one file. Most tests give the log a StringWriter in place of stderr and read the result
 * back from its text. Disk failure comes from a stream whose writes fail, handed over through
 * Attach, while the shared-file test writes a real file through AttachFile.
 */
using Runetap.Engine.Logging;
using Runetap.Tests.Shared;

namespace Runetap.Engine.Tests.Logging;

public sealed class LogTests
{
    [Fact]
    public void A_log_file_on_a_full_disk_falls_back_to_stderr_once_and_never_throws()
    {
        var console = new StringWriter();
        var log = new Log(TimeProvider.System, console);
        log.Attach(new FailingWriteStream(), "/full/Runetap.log");

        log.Info("first");
        log.Error("second");
        log.Warning("third");
        log.Dispose();

        var lines = console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Three messages are logged, yet the notice of the fallback must appear once, so only the
        // first failure announces it.
        Assert.Single(lines, line => line.Contains("stderr only", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("/full/Runetap.log", StringComparison.Ordinal) && line.Contains("No space left", StringComparison.Ordinal));
        // The message that hit the failure must reach the console too, not just those after it.
        Assert.All(["first", "second", "third"], word => Assert.Contains(lines, line => line.EndsWith(word, StringComparison.Ordinal)));
        Assert.Null(log.FilePath);
    }

    [Fact]
    public void Closing_a_log_whose_last_lines_cannot_be_flushed_does_not_throw()
    {
        var log = new Log(TimeProvider.System, new StringWriter());
        log.Attach(new FailingWriteStream(), "/full/Runetap.log");

        // There are no asserts: the test passes when neither closing over the broken stream nor
        // writing to the closed log throws.
        log.Dispose();
        log.Info("after closing");
    }

    [Fact]
    public void A_held_log_keeps_its_lines_until_released_then_writes_them_in_order_and_later_ones_straight_through()
    {
        var console = new StringWriter();
        var log = new Log(TimeProvider.System, console);
        // Only lines sent through the held handle wait. The log itself still writes at once, which
        // is why "audio silent" comes out first although it was logged second.
        var held = log.Hold();

        held.Warning("settings damaged");
        log.Info("audio silent");
        held.Info("first start");
        Assert.DoesNotContain("settings damaged", console.ToString(), StringComparison.Ordinal);

        held.Release();
        held.Info("later");
        // A second release must neither repeat the held lines nor throw.
        held.Release();

        var lines = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // The first 24 characters of a line come before its level and are cut off, so the
        // comparison does not depend on the clock.
        Assert.Equal(["INFO  audio silent", "WARN  settings damaged", "INFO  first start", "INFO  later"], lines.Select(line => line[24..]));
        // The one warning went through the held handle, and both objects report it once.
        Assert.Equal((1, 1), (log.WarningCount, held.WarningCount));
    }

    [Fact]
    public void A_message_with_line_breaks_stays_one_line_and_two_logs_on_one_file_keep_their_lines_whole()
    {
        var folder = Path.Combine(Path.GetTempPath(), "runetap-log-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(folder, "Runetap.log");
        try
        {
            using (var first = new Log(TimeProvider.System, TextWriter.Null))
            using (var second = new Log(TimeProvider.System, TextWriter.Null))
            {
                first.AttachFile(path);
                second.AttachFile(path);
                first.Info("data folder /tmp/a\nb\r");
                var text = new string('x', 3000);
                for (int i = 0; i < 100; i++)
                {
                    first.Info("first " + text);
                    second.Info("second " + text);
                }
            }

            var lines = File.ReadAllLines(path);
            // One line from the first message plus 100 rounds of two makes 201; a raw line break
            // or a torn line would change the count.
            Assert.Equal(201, lines.Length);
            Assert.EndsWith("data folder /tmp/a\\nb\\r", lines[0]);
            Assert.All(lines.Skip(1), line => Assert.Matches(@"INFO  (first|second) x{3000}$", line));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
