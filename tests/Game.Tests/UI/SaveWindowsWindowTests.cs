/*
 * Draws the save import question in English and Russian and the statistics in Russian, and saves a
 * picture of each. The test method prepares the folders and hands Shoot to RealWindow.Run, which
 * supplies the backend. Shoot builds a whole game on it, shows the windows one after another and
 * settles before each screenshot. The shots array links the two: Shoot writes its names by
 * position, and the test then checks the same files.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Game.UI.Saves;
using Runetap.Tests.Shared;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests.UI;

/// <summary>The import question and the statistics in a real window, in both languages.</summary>
[Collection(WindowCollection.Name)]
public sealed class SaveWindowsWindowTests
{
    [NeedsDisplayFact]
    public void The_import_question_and_the_statistics_draw_in_english_and_russian()
    {
        string folder = Path.Combine(Path.GetTempPath(), "runetap-save-windows-" + Guid.NewGuid().ToString("N"));
        string artefacts = Environment.GetEnvironmentVariable("RUNETAP_ARTIFACTS") ?? Path.GetTempPath();
        Directory.CreateDirectory(artefacts);
        var shots = new[] { "save-import-en.png", "save-import-ru.png", "statistics-ru.png" };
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
            // Only the game's folder is removed; the pictures stay in the artefacts folder to be
            // looked at.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    private static void Settle(GameHost host)
    {
        // Animations run through 58 undrawn frames, and the last 2 are drawn so that the
        // screenshot has a current picture.
        using (RealWindow.WithoutDrawing()) host.Step(58);
        host.Step(2);
    }

    private static void Shoot(IHostBackend backend, string folder, string artefacts, string[] shots)
    {
        // A fixed start time keeps anything that depends on the date the same from run to run.
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        using var host = new GameHost(backend, new HostOptions { VSync = false, TargetFrameRate = 60 }, time);
        // Services must be registered before the first Resolve, and the language is set before the
        // scene loads its labels.
        TestComposition.Register(host, folder, paint: true);
        var localization = host.Services.Resolve<Localization>();
        localization.SetLanguage(SystemLanguage.English);
        host.Scenes.LoadScene(GameScene.Index);
        host.Step();
        var screen = ((GameScene)host.Scenes.Current!).MainScreen!;
        var gameInfo = host.Services.Resolve<GameInfoHolder>().Instance;
        var imported = gameInfo.GetData();
        imported.Level.MainLevel.Value = 140;
        imported.Currency.Coins = new Model.Data.ScientificNotation.ScientificNotationData(4.2e15);
        imported.Currency.ChaosOrbs = new Model.Data.ScientificNotation.ScientificNotationData(870);
        // Gives the running game progress of its own, so the question has two different sets of
        // figures to show: the import has level 140 and 4.2e15 coins.
        for (var i = 0; i < 12; i++) gameInfo.Level.MainLevel.Complete();
        gameInfo.Currency.Coins.Add(52_000);

        // The window may be switched off until it is first shown, so the search has to include
        // inactive nodes.
        var confirm = screen.DialogLayer.GetComponentInChildren<ImportConfirmWindow>(includeInactive: true)!;
        screen.Open("settings");
        confirm.Show(imported);
        Settle(host);
        host.Backend.SaveScreenshot(Path.Combine(artefacts, shots[0]));
        localization.SetLanguage(SystemLanguage.Russian);
        // Shown again after the switch, so its texts are filled in under the new language.
        confirm.Show(imported);
        Settle(host);
        host.Backend.SaveScreenshot(Path.Combine(artefacts, shots[1]));
        // Both windows are closed and given time to leave, so that neither covers the statistics.
        confirm.Decline();
        screen.Settings.Close();
        Settle(host);
        screen.Open("statistics");
        Settle(host);
        host.Backend.SaveScreenshot(Path.Combine(artefacts, shots[2]));
    }
}
