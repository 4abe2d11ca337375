/*
 * Builds a complete game in memory for the achievement tests. Configs serves fixed content by
 * path, SavedStore keeps the save record, and Start joins them with the fake clock into an
 * initialised game. Each Start makes a new game over the same store and clock, so a test restarts
 * by saving and calling Start again, and whatever was not saved is gone. The static helpers make
 * single goals or read the shipped achievement list from the source tree.
 */
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Runetap.Model.Common;
using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.Data.Enums;
using Runetap.Model.Data.Json;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Logging;
using Runetap.Model.PrimitiveTypes;
using Runetap.Model.Tests.Support;
using State = Runetap.Model.GameInfo.GameInfo;

namespace Runetap.Model.Tests.Achievements;

/// <summary>
/// A small game to earn achievements in: three heroes, two relics, two runes, two gear pieces (full at level 5),
/// a spell and a potion, over a store that keeps what was last written.
/// </summary>
internal sealed class AchievementWorld
{
    public const int GearMaximum = 5;

    private sealed class Configs(IReadOnlyList<AchievementConfigData>? achievements) : IConfigLoader
    {
        private static readonly int[] Three = [1, 2, 3];
        private static readonly int[] Two = [1, 2];

        /// <summary>
        /// The caller's T must match the folder it asks for. The compiler cannot relate T to a
        /// concrete record, hence the cast through object, which throws if the two disagree. An
        /// unknown folder gives an empty list.
        /// </summary>
        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => folderPath switch
        {
            SkillConfig.Path => [.. Three.Select(id => (T)(object)new SkillConfigData { Id = id, Damage = 10, IncreaseDamage = 1, Price = 10, CoefPrice = 1.1 })],
            RelicConfig.Path => [.. Two.Select(id => (T)(object)new RelicConfigData { Id = id, MaximumLevel = 50, Price = 10, CoefPrice = 1.5, Weight = 1 })],
            RuneConfig.Path => [.. Two.Select(id => (T)(object)new RuneConfigData { Id = id, MaximumLevel = 20, Price = 10, CoefPrice = 1 })],
            EquipmentConfig.Path => [.. Two.Select(id => (T)(object)new EquipmentConfigData { Id = id, MaximumLevel = GearMaximum, Price = 1, CoefPrice = 1 })],
            SpellConfig.Path => [(T)(object)new SpellConfigData
            {
                Id = 1, Type = BonusType.Coins, Value = 2, Price = 10, CoefPrice = 1.2,
                Duration = new CharacteristicData { BaseValue = 30 },
                Cooldown = new CharacteristicData { BaseValue = 60 },
                Mana = new CharacteristicData { BaseValue = 10 },
            }],
            PotionConfig.Path => [(T)(object)new PotionConfigData { Id = 1, Type = BonusType.Coins, Value = 1, Duration = 10 }],
            _ => [],
        };

        /// <summary>
        /// Only the achievement list is served as a single file; every other path gives null.
        /// </summary>
        public T? Load<T>(string path) where T : class =>
            path == AchievementConfig.Path && achievements is not null
                ? (T)(object)new AchievementListConfigData { Achievements = [.. achievements] }
                : null;
    }

    public sealed class SavedStore(SavedData saved) : ISaveLoadSavedGame
    {
        public SavedData Saved { get; set; } = saved;
        /// <summary>
        /// Copying on both save and load keeps the store apart from the running game. Sharing the
        /// record would let unsaved changes survive a restart. The record given to the constructor
        /// and the one read from Saved are not copied.
        /// </summary>
        public void Save(SavedData savedData) => Saved = SavedRecordCopy.Of(savedData);
        public bool TrySave(SavedData savedData)
        {
            Save(savedData);
            return true;
        }
        public SavedData Load() => SavedRecordCopy.Of(Saved);
        public SavedData CreateStartSavedData() => new();
    }

    private readonly IConfigLoader _configs;

    /// <param name="achievements">The content's list; null reads the game's own content file.</param>
    public AchievementWorld(SavedData? saved = null, IReadOnlyList<AchievementConfigData>? achievements = null)
    {
        _configs = new Configs(achievements ?? ShippedAchievements());
        // A save that is passed in is used as it stands, without this guid and full mana.
        Store = new SavedStore(saved ?? new SavedData { SystemData = new() { Guid = "g" }, Mana = new() { Value = 150, MaxValue = 150 } });
    }

    /// <summary>
    /// Time stands still until a test moves it, so dates can be compared exactly.
    /// </summary>
    public FakeTimeProvider Clock { get; } = TestClock.At(2026, 12, 22);

    public SavedStore Store { get; }

    /// <summary>A new run over whatever the store holds, as a restart of the game would make it.</summary>
    public State Start()
    {
        // The fixed seed gives every start the same random draws. Init runs before the game is
        // handed out, so tests can read CaughtUp at once.
        var game = new State(new GameInfoLoader(_configs, Clock, new SeededRandomSource(1), NullGameLog.Instance), () => Store);
        game.Init();
        return game;
    }

    /// <summary>
    /// Kind is stored as the enum member's name, since the config record holds it as text.
    /// </summary>
    public static AchievementConfigData Goal(int id, AchievementKind kind, double threshold, BonusType bonus = BonusType.NULL, double value = 0) => new()
    {
        Id = id,
        Key = $"goal_{id}",
        Kind = kind.ToString(),
        Threshold = threshold,
        Group = "test",
        BonusType = bonus,
        BonusValue = value,
    };

    public static List<AchievementConfigData> ShippedAchievements() =>
        JsonSerializer.Deserialize(File.ReadAllText(ContentFile()), ConfigJsonContext.Default.AchievementListConfigData)!.Achievements;

    /// <summary>
    /// Climbs from the test output folder to the one holding the solution file, so the tests must
    /// run from inside the source tree. Above the root Parent is null, which ends the loop and
    /// fails the assertion instead of building a wrong path.
    /// </summary>
    public static string ContentFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Runetap.slnx")))
            folder = folder.Parent;
        Assert.NotNull(folder);
        return Path.Combine(folder.FullName, "src", "Game", "Content");
    }

    private static string ContentFile() => Path.Combine(ContentFolder(), "Data", "Configs", "Achievements", "Achievements.json");
}
