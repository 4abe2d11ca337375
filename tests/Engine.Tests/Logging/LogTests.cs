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
        Assert.Single(lines, line => line.Contains("stderr only", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("/full/Runetap.log", StringComparison.Ordinal) && line.Contains("No space left", StringComparison.Ordinal));
        Assert.All(["first", "second", "third"], word => Assert.Contains(lines, line => line.EndsWith(word, StringComparison.Ordinal)));
        Assert.Null(log.FilePath);
    }

    [Fact]
    public void Closing_a_log_whose_last_lines_cannot_be_flushed_does_not_throw()
    {
        var log = new Log(TimeProvider.System, new StringWriter());
        log.Attach(new FailingWriteStream(), "/full/Runetap.log");

        log.Dispose();
        log.Info("after closing");
    }
}
