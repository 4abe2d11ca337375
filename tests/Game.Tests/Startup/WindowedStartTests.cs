using System.Diagnostics;
using Raylib_cs;
using Runetap.Game.Startup;
using Runetap.Tests.Shared;

namespace Runetap.Game.Tests.Startup;

public sealed class WindowedStartTests
{
    [NeedsDisplayFact]
    public void The_game_opens_a_window_and_its_screenshot_is_not_blank()
    {
        var artifacts = Environment.GetEnvironmentVariable("RUNETAP_ARTIFACTS");
        var folder = Directory.CreateTempSubdirectory("runetap-window-").FullName;
        var shot = Path.Combine(string.IsNullOrEmpty(artifacts) ? folder : artifacts, "start-boot-scene.png");
        try
        {
            var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
            info.ArgumentList.Add(typeof(GameLauncher).Assembly.Location);
            foreach (var arg in new[] { "--frames", "45", "--data-dir", folder, "--screenshot", shot }) info.ArgumentList.Add(arg);
            using var process = Process.Start(info)!;
            var stderr = process.StandardError.ReadToEndAsync();
            _ = process.StandardOutput.ReadToEndAsync();
            Assert.True(process.WaitForExit(60_000), "the game did not end within a minute");
            Assert.True(process.ExitCode == 0, $"exit {process.ExitCode}: {stderr.Result}");

            var image = Raylib.LoadImage(shot);
            Assert.Equal((1080, 1920), (image.Width, image.Height));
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
}
