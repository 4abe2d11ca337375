/*
 * Puts opened relics and obtained runes at mixed levels into the model, then takes one picture
 * each of the relic list, the rune list and the runestone window. Frames that only move a window
 * along run undrawn, and just the last ones before a picture are drawn.
 */
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Tests.Shared;
using ZuviLibrary.UI;

namespace Runetap.Game.Tests.Relics;

/// <summary>The relic and rune screens in one real window, in English and Russian; the pictures are kept with the run's artefacts.</summary>
[Collection(WindowCollection.Name)]
public sealed class RelicWindowTests
{
    [NeedsDisplayFact]
    public void The_relic_and_rune_screens_draw_in_a_window_in_both_languages()
    {
        string artefacts = WindowShots.Artefacts();
        var shots = new List<string>();
        WindowShots.InBothLanguages("runetap-relics-window-", (host, time, suffix) =>
        {
            void Step(int frames) => WindowShots.Step(host, time, frames);

            // Expects a window the caller has just opened, and closes it again so that it does not
            // cover the next picture.
            void Show(Window window, string name)
            {
                // The scope must end before the next step: without drawing, Render does nothing
                // and the picture would show an old frame. 43 undrawn and 2 drawn frames make 45.
                using (RealWindow.WithoutDrawing()) Step(43);
                Step(2);
                string png = Path.Combine(artefacts, name);
                WindowShots.Save(host, png);
                shots.Add(png);
                window.Close();
                using (RealWindow.WithoutDrawing()) Step(45);
            }

            var info = host.Services.Resolve<GameInfoHolder>().Instance;
            var scene = (GameScene)host.Scenes.Current!;
            info.Currency.ChaosOrbs.Add(5000);
            info.Runestones.InStock.Add(12);
            for (int i = 0; i < 3; i++) scene.Relics!.OpeningPanel.Open();
            info.Relics.Ordered.First(static r => r.IsOpened).Upgrade(6);
            scene.Runes!.Collector.Obtain();
            scene.Runes.Collector.Obtain();
            info.Runes.Ordered.First(static r => r.IsObtained).Upgrade(3);
            Step(2);

            scene.Relics!.Window.Open();
            Show(scene.Relics.Window, $"relics-list-{suffix}.png");
            scene.Runes.Window.Open();
            Show(scene.Runes.Window, $"runes-list-{suffix}.png");
            scene.Abilities!.Runestones.Open();
            Show(scene.Abilities.Runestones, $"relics-runestones-{suffix}.png");
            host.Quit();
        });

        // Checked after both languages are done, so one blank picture does not keep the others
        // from being saved.
        foreach (string png in shots)
            WindowShots.AssertNotBlank(png);
    }
}
