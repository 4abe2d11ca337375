/*
 * Walks through the abilities screens in a real window and saves a picture of each, then checks
 * that none is blank. The game state is set up first, with levels and currencies for the screens
 * to show; after that the local functions Shot and Show advance, save and close. Host frames and
 * the fake clock move together through Step, except where the test jumps the clock on purpose.
 * Order matters, because each picture builds on the state left by the one before.
 */
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Game.Tests.Field;
using Runetap.Model.Common;
using Runetap.Tests.Shared;
using ZuviLibrary.UI;

namespace Runetap.Game.Tests.Abilities;

/// <summary>The abilities screens in one real window; the pictures are kept with the run's artefacts.</summary>
[Collection(WindowCollection.Name)]
public sealed class AbilitiesWindowTests
{
    [NeedsDisplayFact]
    public void The_abilities_screens_draw_in_a_window()
    {
        string artefacts = WindowShots.Artefacts();
        var time = WindowShots.NewClock();
        var shots = new List<string>();
        WindowShots.InFolder("runetap-abilities-window-", folder =>
        {
            RealWindow.Run(backend =>
            {
                using var host = WindowShots.NewHost(backend, time);
                TestComposition.Register(host, folder, paint: true);
                host.Scenes.LoadScene(GameScene.Index);
                host.Step();
                void Step(int frames) => WindowShots.Step(host, time, frames);

                // Runs 45 frames but draws only the last two, so the screen has time to settle
                // without drawing each frame.
                void Shot(string name)
                {
                    using (RealWindow.WithoutDrawing()) Step(43);
                    Step(2);
                    string png = Path.Combine(artefacts, name);
                    WindowShots.Save(host, png);
                    shots.Add(png);
                }

                // Closes the window after its picture and runs 45 undrawn frames, so it is gone
                // before the next screen opens.
                void Show(Window window, string name)
                {
                    Shot(name);
                    window.Close();
                    using (RealWindow.WithoutDrawing()) Step(45);
                }

                var info = host.Services.Resolve<GameInfoHolder>().Instance;
                var view = ((GameScene)host.Scenes.Current!).Abilities!;
                info.Spells.Ordered[0].Upgrade(3);
                info.Currency.Coins.Add(2500);
                info.Currency.Gems.Add(40);
                info.Currency.AccumulatedChaosOrbs.Add(1234);
                info.Prestige.SetData(5, 30.94);
                Step(2);

                view.Abilities.Open();
                Show(view.Abilities, "abilities-list.png");
                view.SpellStats.Open(info.Spells.Ordered[0]);
                Show(view.SpellStats, "abilities-spell-details.png");
                view.Prestige.Open();
                Show(view.Prestige, "abilities-prestige.png");

                // One spell cooling down, one running.
                info.Spells.Ordered[1].Upgrade(1);
                view.SpellBar.Items[1].Activate();
                // Jumps the clock without stepping frames: long enough for the second spell's
                // effect to end, but not its cooldown. The first spell, activated afterwards, is
                // then the one still running in the picture.
                time.Advance(TimeSpan.FromSeconds(40));
                Step(2);
                view.SpellBar.Items[0].Activate();
                Shot("abilities-spell-bar.png");

                // A third spell the drained pool cannot pay, and a press on it answered.
                info.Spells.Ordered[2].Upgrade(1);
                // Spends all but 5 mana, which is below the third spell's price, so its bar item
                // must signal the shortage.
                Assert.True(info.Mana.TrySpend(info.Mana.Value - 5));
                Step(2);
                Assert.True(view.SpellBar.Items[2].ShortSwitch.IsOn);
                view.SpellBar.Items[2].Activate();
                // Goes round Shot, whose 45 frames would come between the press and the picture;
                // this one is taken a single frame after the press.
                time.Advance(TimeSpan.FromSeconds(1.0 / 60.0));
                host.Step();
                string refused = Path.Combine(artefacts, "abilities-spell-bar-short.png");
                WindowShots.Save(host, refused);
                shots.Add(refused);
                host.Quit();
            });

            // Runs after the window has finished, on the saved files alone.
            foreach (string png in shots)
                WindowShots.AssertNotBlank(png);
            // Three windows and two spell bar pictures; a shot that was skipped would otherwise go
            // unnoticed by the loop above.
            Assert.Equal(5, shots.Count);
        });
    }
}
