/*
 * Loads a populated save into a whole game and checks that its equipment, potion and offline
 * settings come back in the ordinary record and in those made for a prestige and for a runestone
 * reset. GearConfigs supplies the configurations and Store the saved record.
 */
using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using Runetap.Model.Tests.Support;
using Runetap.Model.Logging;
using Runetap.Model.Common;

namespace Runetap.Model.Tests.Gear;

public sealed class GearSaveTests
{
    /// <summary>
    /// The ids must match the saved ones, 6 for the piece and 12 for the potion: a potion record
    /// without a configuration is dropped, and Assert.Single would then fail.
    /// </summary>
    private sealed class GearConfigs : IConfigLoader
    {
        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => folderPath switch
        {
            // C# allows no direct cast from a concrete class to an open T, so the value passes
            // through object; the cast fails at run time if the caller asks for an unrelated type.
            EquipmentConfig.Path => [(T)(object)new EquipmentConfigData { Id = 6, MaximumLevel = 20, Price = 100, CoefPrice = 1 }],
            PotionConfig.Path => [(T)(object)new PotionConfigData { Id = 12, Type = BonusType.Coins, Duration = 30, Value = 2 }],
            _ => [],
        };

        public T? Load<T>(string path) where T : class => null;
    }

    [Fact]
    public void Equipment_potions_and_offline_settings_of_a_save_survive_every_kind_of_record()
    {
        var clock = TestClock.At(2026, 12, 22);
        var game = new Runetap.Model.GameInfo.GameInfo(new GameInfoLoader(new GearConfigs(), clock, new SeededRandomSource(1), NullGameLog.Instance), () => new Store(SampleRecords.Populated()));
        game.Init();

        foreach (var record in new[] { game.GetData(), game.GetPrestigeData(), game.GetRunestonesData() })
        {
            var piece = Assert.Single(record.Equipment.Equipment);
            Assert.Equal((6, 7, 8), (piece.Id, piece.Level, piece.Count));
            var potion = Assert.Single(record.Potions.Potions);
            Assert.Equal((12, 2), (potion.Id, potion.Count));
            // The saved end time lies outside the calendar, so it reads as never used.
            Assert.Equal(0, potion.EndedTime);
            Assert.Equal((1.1f, 3), (record.OfflineEarnings.Multiplier, record.OfflineEarnings.TimeHours));
        }
    }

    /// <summary>
    /// Hands out the one record it was built with, for a load and for a new game alike, and
    /// discards what is saved.
    /// </summary>
    private sealed class Store(SavedData record) : Runetap.Model.GameInfo.SaveLoad.ISaveLoadSavedGame
    {
        public SavedData Load() => record;
        public SavedData CreateStartSavedData() => record;
        public void Save(SavedData data) { }
    }
}
