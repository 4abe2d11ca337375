using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Model.Data.Enums;
using Runetap.Tests.Shared;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests.Gear;

/// <summary>The gear screens in a real window, in English and in Russian: equipment, potions and the offline window.</summary>
[Collection(WindowCollection.Name)]
public sealed class GearWindowTests
{
    private static readonly string[] Windows = ["equipment", "potions", "offline-earnings"];

    [NeedsDisplayFact]
    public void The_equipment_potion_and_offline_windows_draw_in_both_languages()
    {
        string folder = Path.Combine(Path.GetTempPath(), "runetap-gear-window-" + Guid.NewGuid().ToString("N"));
        string artefacts = Environment.GetEnvironmentVariable("RUNETAP_ARTIFACTS") ?? Path.GetTempPath();
        Directory.CreateDirectory(artefacts);
        var shots = new List<string>();
        foreach (string language in new[] { "en", "ru" })
            foreach (string window in Windows)
                shots.Add($"screen-{window}-{language}.png");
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

    private static void Shoot(IHostBackend backend, string folder, string artefacts, List<string> shots)
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        using var host = new GameHost(backend, new HostOptions { VSync = false, TargetFrameRate = 60 }, time);
        TestComposition.Register(host, folder, paint: true);
        var localization = host.Services.Resolve<Localization>();
        host.Scenes.LoadScene(GameScene.Index);
        host.Step();
        var scene = (GameScene)host.Scenes.Current!;
        var gameInfo = host.Services.Resolve<GameInfoHolder>().Instance;
        // A game some way in: a few pieces unlocked and grown, potions in stock, one of them working.
        while (gameInfo.Level.MainLevel.MaximumValue.Value < 30) gameInfo.Level.MainLevel.Complete();
        gameInfo.Equipment.Ordered[0].Count.Add(40);
        gameInfo.Equipment.Ordered[1].Count.Add(7);
        gameInfo.Potions.GetItem(BonusType.Coins)!.Count.Add(2);
        gameInfo.Potions.GetItem(BonusType.PassiveDamage)!.Activate();
        gameInfo.Skills.Ordered[0].Upgrade(20);

        int shot = 0;
        foreach (var language in new[] { SystemLanguage.English, SystemLanguage.Russian })
        {
            localization.SetLanguage(language);
            foreach (string window in Windows)
            {
                scene.MainScreen!.Open(window);
                Settle(host);
                host.Backend.SaveScreenshot(Path.Combine(artefacts, shots[shot++]));
                if (window == "offline-earnings") scene.Gear!.OfflineEarnings.Collect();
            }

            scene.Gear!.Gear.Close();
            Settle(host);
        }
    }
}
