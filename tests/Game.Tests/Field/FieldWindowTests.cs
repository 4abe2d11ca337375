/*
 * Plays the scene twice in a real window and checks that a screenshot of each was written. Play
 * drives both runs: it taps up to a set number of kills with drawing off, adds some last hits,
 * draws only the closing frames and quits. The clock is shared and moves one frame's length before
 * each step.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Model.Common;
using Runetap.Tests.Shared;

namespace Runetap.Game.Tests.Field;

/// <summary>The field in a real window: a fight in progress, then a boss fight with its countdown.</summary>
[Collection(WindowCollection.Name)]
public sealed class FieldWindowTests
{
    [NeedsDisplayFact]
    public void The_field_draws_a_fight_and_a_boss_countdown()
    {
        string artefacts = WindowShots.Artefacts();
        var time = WindowShots.NewClock();
        WindowShots.InFolder("runetap-window-", folder =>
        {
            string fight = Path.Combine(artefacts, "field-fight.png");
            string boss = Path.Combine(artefacts, "field-boss.png");
            RealWindow.Run(backend =>
            {
                // Each run has a folder of its own, so the second starts a new game instead of
                // loading the first one's save.
                Play(backend, Path.Combine(folder, "a"), time, fight, toBoss: false);
                Play(backend, Path.Combine(folder, "b"), time, boss, toBoss: true);
            });

            foreach (string png in new[] { fight, boss })
                WindowShots.AssertWritten(png);
        });
    }

    private static void Play(IHostBackend backend, string folder, FakeTimeProvider time, string screenshot, bool toBoss)
    {
        using var host = WindowShots.NewHost(backend, time, screenshot);
        TestComposition.Register(host, folder, paint: true);
        host.Scenes.LoadScene(GameScene.Index);
        host.Step();
        var scene = (GameScene)host.Scenes.Current!;
        var field = scene.Field!;
        var level = host.Services.Resolve<GameInfoHolder>().Instance.Level;
        // Ten kills finish the wave and bring the boss; three leave an ordinary fight under way.
        int kills = toBoss ? 10 : 3;
        using (RealWindow.WithoutDrawing())
        {
            // The cap, 100 seconds of game time, ends the loop even if the kills never come.
            for (int frame = 0; frame < 6000 && level.WaveLevel.Value < kills; frame++)
            {
                if (frame % 3 == 0)
                {
                    // The points move round a circle of radius 0.3 about the enemy at (0, 1).
                    field.TapOnField.OnTap(new Vector2(0.3f * MathF.Sin(frame), 1.0f + 0.3f * MathF.Cos(frame)));
                }

                time.Advance(TimeSpan.FromSeconds(1.0 / 60.0));
                host.Step();
            }
        }

        // A few more hits so numbers float and the bar is part-way down; only the last frames are drawn for the picture.
        for (int frame = 0; frame < 40; frame++)
        {
            if (frame % 4 == 0)
            {
                field.TapOnField.OnTap(new Vector2(0.2f, 1.2f));
            }

            time.Advance(TimeSpan.FromSeconds(1.0 / 60.0));
            // Frames 38 and 39 are drawn; a using on null does nothing.
            using (frame < 38 ? RealWindow.WithoutDrawing() : null) host.Step();
        }

        host.Quit();
    }
}
