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
        string artefacts = WindowShots.Artefacts();
        var shots = new List<string>();
        foreach (string language in new[] { "en", "ru" })
            foreach (string window in Windows)
                shots.Add($"screen-{window}-{language}.png");
        WindowShots.InFolder("runetap-gear-window-", folder =>
        {
            RealWindow.Run(backend => Shoot(backend, folder, artefacts, shots));
            foreach (string name in shots)
                WindowShots.AssertWritten(Path.Combine(artefacts, name));
        });
    }

    private static void Shoot(IHostBackend backend, string folder, string artefacts, List<string> shots)
    {
        using var host = WindowShots.NewHost(backend, WindowShots.NewClock());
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
                WindowShots.Settle(host);
                host.Backend.SaveScreenshot(Path.Combine(artefacts, shots[shot++]));
                if (window == "offline-earnings") scene.Gear!.OfflineEarnings.Collect();
            }

            scene.Gear!.Gear.Close();
            WindowShots.Settle(host);
        }
    }
}
