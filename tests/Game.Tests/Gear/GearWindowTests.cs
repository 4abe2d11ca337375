using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Model.Data.Enums;
using Runetap.Tests.Shared;

namespace Runetap.Game.Tests.Gear;

/// <summary>The gear screens in a real window, in English and in Russian: equipment, potions and the offline window.</summary>
[Collection(WindowCollection.Name)]
public sealed class GearWindowTests
{
    private static readonly string[] Windows = ["equipment", "potions", "offline-earnings"];

    [NeedsDisplayFact]
    public void The_equipment_potion_and_offline_windows_draw_in_both_languages() =>
        WindowShots.NamedWindowsInBothLanguages("runetap-gear-window-", Windows, Prepare,
            afterShot: (_, scene, window) =>
            {
                if (window == "offline-earnings") scene.OfflineEarnings!.Window.Collect();
            },
            closeAll: scene => scene.Gear!.Gear.Close());

    // A game some way in: a few pieces unlocked and grown, potions in stock, one of them working.
    private static void Prepare(GameHost host, GameScene scene)
    {
        var gameInfo = host.Services.Resolve<GameInfoHolder>().Instance;
        while (gameInfo.Level.MainLevel.MaximumValue.Value < 30) gameInfo.Level.MainLevel.Complete();
        gameInfo.Equipment.Ordered[0].Count.Add(40);
        gameInfo.Equipment.Ordered[1].Count.Add(7);
        gameInfo.Potions.GetItem(BonusType.Coins)!.Count.Add(2);
        gameInfo.Potions.GetItem(BonusType.PassiveDamage)!.Activate();
        gameInfo.Skills.Ordered[0].Upgrade(20);
    }
}
