/*
 * Drives the opening tutorial from the first tap to the prestige and saves a picture at each of
 * its five stops. The whole run sits in one callback, which WindowShots.InBothLanguages calls with
 * a host, its clock and a language suffix. The stages build on each other, so their order matters:
 * each click or level-up brings about the state that the next arrow check expects. Picture paths
 * gather in one shared list, and the blank check runs over it only after the callback runs are
 * over.
 */
using System.Numerics;
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Game.UI.MainScreen;
using Runetap.Tests.Shared;

namespace Runetap.Game.Tests.Tutorial;

/// <summary>The first tutorial steps with their hand and arrow in one real window, in English and Russian.</summary>
[Collection(WindowCollection.Name)]
public sealed class TutorialWindowTests
{
    [NeedsDisplayFact]
    public void The_first_steps_draw_their_pointer_in_a_window_in_both_languages()
    {
        string artefacts = WindowShots.Artefacts();
        var shots = new List<string>();
        WindowShots.InBothLanguages("runetap-tutorial-window-", (host, time, suffix) =>
        {
            // Lets 58 frames pass undrawn and draws just the last 2, so animations settle cheaply
            // and the saved picture still holds a fresh frame.
            void Shot(string name)
            {
                using (RealWindow.WithoutDrawing()) WindowShots.Step(host, time, 58);
                WindowShots.Step(host, time, 2);
                string png = Path.Combine(artefacts, name);
                WindowShots.Save(host, png);
                shots.Add(png);
            }

            var scene = (GameScene)host.Scenes.Current!;
            var info = host.Services.Resolve<GameInfoHolder>().Instance;
            var tutorial = scene.Tutorial!;
            Shot($"tutorial-tap-{suffix}.png");
            Assert.True(tutorial.Cursor.ActiveSelf);

            // The first kill, then stage 2: the arrow points at the skills place.
            while (info.Level.WaveLevel.Value == 0 && info.Level.MainLevel.Value == 1)
            {
                scene.Field!.TapOnField.OnTap(new Vector2(0f, 1f));
                WindowShots.Step(host, time, 1);
            }
            info.Level.MainLevel.Complete();
            Shot($"tutorial-open-skills-{suffix}.png");
            Assert.Equal("Down", tutorial.Arrow.Animation);

            scene.MainScreen!.Menu.ButtonOf(MenuPlace.Skills).Click();
            Shot($"tutorial-hire-skill-{suffix}.png");
            Assert.Equal("Right", tutorial.Arrow.Animation);

            // On to the prestige: the arrow on the abilities' prestige entry, then under the collect button.
            scene.MainScreen.Skills.FirstSkillItem!.Upgrade();
            info.Skills.GetItem(1)!.Upgrade(9);
            while (info.Level.MainLevel.Value < 26) info.Level.MainLevel.Complete();
            WindowShots.Step(host, time, 2);
            scene.MainScreen.Menu.ButtonOf(MenuPlace.Abilities).Click();
            Shot($"tutorial-select-prestige-{suffix}.png");
            Assert.Equal("Right", tutorial.Arrow.Animation);
            scene.Abilities!.Abilities.PrestigeItem.DetailsButton.Click();
            Shot($"tutorial-take-prestige-{suffix}.png");
            Assert.Equal("Up", tutorial.Arrow.Animation);
            host.Quit();
        }, tutorial: true);

        foreach (string png in shots)
            WindowShots.AssertNotBlank(png);
    }
}
