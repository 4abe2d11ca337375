/*
 * Starts the built game as a separate dotnet process on a real display and judges it from outside,
 * by its exit code, its error text and a screenshot. RunGame does the launching for each test and
 * can replace the DISPLAY variable for the child alone. Each test makes its own temp folder or
 * file and deletes it when done.
 */
using System.Diagnostics;
using Raylib_cs;
using Runetap.Game.Startup;
using Runetap.Tests.Shared;

namespace Runetap.Game.Tests.Startup;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which keeps those that
/// share the display apart.
/// </summary>
[Collection(DisplayInputCollection.Name)]
public sealed class WindowedStartTests
{
    [NeedsDisplayFact]
    public void The_game_opens_a_window_and_its_screenshot_is_not_blank()
    {
        var artifacts = Environment.GetEnvironmentVariable("RUNETAP_ARTIFACTS");
        var folder = Directory.CreateTempSubdirectory("runetap-window-").FullName;
        // With RUNETAP_ARTIFACTS set the picture is written there and outlives the test; otherwise
        // it is deleted along with the temp folder.
        var shot = Path.Combine(string.IsNullOrEmpty(artifacts) ? folder : artifacts, "start-boot-scene.png");
        try
        {
            var (code, stderr) = RunGame("--frames", "45", "--data-dir", folder, "--screenshot", shot);
            Assert.True(code == 0, $"exit {code}: {stderr}");

            var image = Raylib.LoadImage(shot);
            Assert.Equal((1080, 1920), (image.Width, image.Height));
            // Sampling each 37th pixel both ways gives 30 columns and 52 rows, 1560 points, enough
            // to tell a drawn scene from a blank one without reading two million pixels.
            var distinct = new HashSet<int>();
            for (var y = 0; y < image.Height; y += 37)
                for (var x = 0; x < image.Width; x += 37)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    distinct.Add(c.R << 16 | c.G << 8 | c.B);
                }
            Raylib.UnloadImage(image);
            Assert.True(distinct.Count > 2, $"the screenshot has only {distinct.Count} colours");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The window opens while a worker opens the data folder: a folder it cannot use still ends the start, with the reason.
    [NeedsDisplayFact]
    public void A_windowed_start_on_a_data_folder_it_cannot_use_says_why_and_exits_failed()
    {
        // GetTempFileName creates the file, so the path exists but can never serve as a folder.
        var file = Path.GetTempFileName();
        try
        {
            var (code, stderr) = RunGame("--frames", "45", "--data-dir", file);
            Assert.Equal(GameLauncher.ExitFailed, code);
            Assert.Contains($"cannot use the data folder \"{file}\"", stderr, StringComparison.Ordinal);
            Assert.DoesNotContain("scene 0", stderr, StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [NeedsDisplayFact]
    public void A_display_that_refuses_the_window_is_told_in_one_line_and_exits_without_a_crash()
    {
        var folder = Directory.CreateTempSubdirectory("runetap-refused-").FullName;
        try
        {
            var (code, stderr) = RunGame(["--frames", "45", "--data-dir", folder], display: ":987");
            Assert.Equal(GameLauncher.ExitNoDisplay, code);
            Assert.Contains("The display \":987\" refused the window's connection", stderr, StringComparison.Ordinal);
            Assert.DoesNotContain("Unhandled", stderr, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (int Code, string Stderr) RunGame(params string[] args) => RunGame(args, display: null);

    private static (int Code, string Stderr) RunGame(string[] args, string? display)
    {
        // Both streams are redirected, so both must be drained below.
        var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        if (display is not null) info.Environment["DISPLAY"] = display;
        // The assembly's path comes first because dotnet takes it as the program to run and passes
        // the rest on. ArgumentList quotes each entry itself, so paths with spaces stay whole.
        info.ArgumentList.Add(typeof(GameLauncher).Assembly.Location);
        foreach (var arg in args) info.ArgumentList.Add(arg);
        using var process = Process.Start(info)!;
        // Reading starts before the wait: a child that fills an unread pipe would block on its
        // next write and never exit.
        var stderr = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(60_000), "the game did not end within a minute");
        // Result waits for the end of the stream, so the text is complete even if the last of it
        // arrives after the exit.
        return (process.ExitCode, stderr.Result);
    }
}
