using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Content;
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Game.Tests.Field;
using Runetap.Model.Common;
using Runetap.Tests.Shared;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests.UI;

/// <summary>The screens in a real window: the skills window with several hires, the skill details and the settings in Russian.</summary>
[Collection(WindowCollection.Name)]
public sealed class ScreenWindowTests
{
    [NeedsDisplayFact]
    public void The_skills_window_the_details_and_the_russian_settings_draw()
    {
        string folder = Path.Combine(Path.GetTempPath(), "runetap-screens-window-" + Guid.NewGuid().ToString("N"));
        string artefacts = Environment.GetEnvironmentVariable("RUNETAP_ARTIFACTS") ?? Path.GetTempPath();
        Directory.CreateDirectory(artefacts);
        var shots = new[] { "screen-skills.png", "screen-skill-details.png", "screen-settings-ru.png" };
        try
        {
            RealWindow.Run(backend => Shoot(backend, folder, artefacts, shots));
            foreach (string name in shots)
            {
                string png = Path.Combine(artefacts, name);
                Assert.True(File.Exists(png), png + " was not written");
                Assert.True(new FileInfo(png).Length > 20_000, png + " looks blank");
            }
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    // Window animations play out undrawn; the last two frames are drawn for the picture.
    private static void Settle(GameHost host)
    {
        using (RealWindow.WithoutDrawing()) host.Step(58);
        host.Step(2);
    }

    private static void Shoot(IHostBackend backend, string folder, string artefacts, string[] shots)
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        using var host = new GameHost(backend, new HostOptions { VSync = false, TargetFrameRate = 60 }, time);
        TestComposition.Register(host, folder, paint: true);
        var localization = host.Services.Resolve<Localization>();
        host.Scenes.LoadScene(GameScene.Index);
        host.Step();
        var screen = ((GameScene)host.Scenes.Current!).MainScreen!;
        var gameInfo = host.Services.Resolve<GameInfoHolder>().Instance;
        for (int i = 0; i < 4; i++) gameInfo.Skills.Ordered[i].Upgrade(30 - i * 7);
        gameInfo.Currency.Coins.Add(5000);

        screen.Open("skills");
        Settle(host);
        host.Backend.SaveScreenshot(Path.Combine(artefacts, shots[0]));
        screen.Open("skill-details");
        Settle(host);
        host.Backend.SaveScreenshot(Path.Combine(artefacts, shots[1]));
        screen.SkillStats.Close();
        screen.Skills.Close();
        localization.SetLanguage(SystemLanguage.Russian);
        screen.Open("settings");
        Settle(host);
        host.Backend.SaveScreenshot(Path.Combine(artefacts, shots[2]));
    }
}
