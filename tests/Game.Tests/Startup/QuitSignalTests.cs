/*
 * Starts the real game as a headless child process, waits until its log shows the game scene,
 * sends SIGTERM, and then checks the exit code, the log and the time of the save file. The log is
 * filled by a callback on another thread and read through Log, so both sides lock the same
 * StringBuilder.
 */
using System.Diagnostics;
using Runetap.Game.Startup;

namespace Runetap.Game.Tests.Startup;

public sealed class QuitSignalTests
{
    [Fact]
    public void Sigterm_ends_the_run_cleanly_with_the_quit_delivered_and_the_game_saved()
    {
        // The signal is sent with the kill command, so on other systems the test returns at once
        // and counts as passed.
        if (!OperatingSystem.IsLinux()) return;
        var folder = Directory.CreateTempSubdirectory("runetap-sigterm-").FullName;
        try
        {
            var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var arg in new[] { typeof(GameLauncher).Assembly.Location, "--headless", "--data-dir", folder }) info.ArgumentList.Add(arg);
            using var process = Process.Start(info)!;
            var stderr = new System.Text.StringBuilder();
            process.ErrorDataReceived += (_, e) => { lock (stderr) stderr.AppendLine(e.Data); };
            process.BeginErrorReadLine();
            // Standard output is drained unread, because a full pipe would block the child.
            _ = process.StandardOutput.ReadToEndAsync();

            // Wait until the host reports the game scene open (painting pictures can take seconds on a busy machine).
            var save = Path.Combine(folder, "SavedGame.zuvi");
            // The wait ends at the scene line, at an early exit or after 60 seconds.
            var deadline = DateTime.UtcNow.AddSeconds(60);
            while (!Log(stderr).Contains("host: scene 1 ") && !process.HasExited && DateTime.UtcNow < deadline) Thread.Sleep(50);
            Thread.Sleep(200);
            Assert.False(process.HasExited, Log(stderr));
            // With no save yet, MinValue makes a file written on quitting count as newer.
            var savedBefore = File.Exists(save) ? File.GetLastWriteTimeUtc(save) : DateTime.MinValue;
            Process.Start("kill", ["-TERM", process.Id.ToString()])!.WaitForExit();

            Assert.True(process.WaitForExit(20_000), "the game ignored SIGTERM");
            // The timed wait can return before the redirected log is drained; this one waits for it.
            process.WaitForExit();
            Assert.Equal(0, process.ExitCode);
            Assert.Contains("host: quit requested", Log(stderr));
            Assert.True(File.Exists(save) && File.GetLastWriteTimeUtc(save) > savedBefore, "quitting did not save the game");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string Log(System.Text.StringBuilder sb)
    {
        lock (sb) return sb.ToString();
    }
}
