/*
 * Builds a game state from a populated sample save and a small set of content, then checks its
 * members and the records it gives back. Loaded wires the in-memory Store and the Configs into a
 * loader and calls Init before handing the state out. One test reads what was built; the other
 * upgrades a skill, saves, and compares the two reset records with what each should keep.
 */
using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Tests.Support;
using State = Runetap.Model.GameInfo.GameInfo;
using Runetap.Model.Logging;

namespace Runetap.Model.Tests.Combat;

public sealed class GameInfoMembersTests
{
    private sealed class Configs : IConfigLoader
    {
        /// <summary>
        /// The skills come back in the order 2, 1, so a state that kept the loading order would
        /// fail the check on Ordered. The cast goes through object because the compiler refuses a
        /// direct cast from a concrete class to T.
        /// </summary>
        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class =>
            folderPath == SkillConfig.Path
                ? [(T)(object)Data(2, DamageType.Ice), (T)(object)Data(1, DamageType.Fire)]
                : [];

        public T? Load<T>(string path) where T : class =>
            path == TapDamageConfig.Path ? (T)(object)new TapDamageConfigData { Bonuses = [Content.Mastery(3, unlockLevel: 1)] } : null;

        private static SkillConfigData Data(int id, DamageType element) =>
            new() { Id = id, Damage = 1, IncreaseDamage = 1, Price = 10, CoefPrice = 1.1, DamageType = element };
    }

    private sealed class Store(SavedData saved) : ISaveLoadSavedGame
    {
        public SavedData Saved { get; private set; } = saved;
        public string? PlayerNotice => null;
        public void Save(SavedData savedData) => Saved = savedData;
        public SavedData Load() => Saved;
        public SavedData CreateStartSavedData() => Saved;
    }

    private static State Loaded(out Store store)
    {
        var saved = SampleRecords.Populated();
        var clock = TestClock.At(2026, 12, 22);
        // A lambda cannot capture an out parameter, so the store is held in a local that the
        // factory below returns.
        var localStore = new Store(saved);
        store = localStore;
        var game = new State(new GameInfoLoader(new Configs(), clock, new FixedRandom(), NullGameLog.Instance), () => localStore);
        game.Init();
        return game;
    }

    [Fact]
    public void Stages_skills_and_tap_damage_are_built_from_the_save_and_the_content()
    {
        var game = Loaded(out _);

        Assert.Equal((321, 400, 7), (game.Level.MainLevel.Value, game.Level.MainLevel.MaximumValue.Value, game.Level.WaveLevel.Value));
        Assert.Equal([1, 2], game.Skills.Ordered.Select(s => s.Config.Id));
        Assert.Equal(10, game.Skills.GetItem(1)!.Level.Value);
        Assert.Equal(2, game.Skills.MultiplierIndex.Value);
        Assert.Equal(2, game.TapDamage.Bonuses[0].Level.Value);
        Assert.Equal(114.88, game.TapDamage.PrestigeDamage);
    }

    [Fact]
    public void Saves_and_reset_records_come_from_the_members()
    {
        var game = Loaded(out var store);
        game.Skills.GetItem(2)!.Upgrade(1);

        game.Save();
        var prestige = game.GetPrestigeData();
        var runestones = game.GetRunestonesData();

        // Skill 2 is saved at level 5, so the single upgrade before Save must show as 6 in the
        // second entry.
        Assert.Equal(6, store.Saved.Skills.Skills[1].Level);
        // The save's prestige head start is stage 55.
        Assert.Equal(new MainLevelSavedData { Value = 55, MaximumValue = 400 }, prestige.Level.MainLevel);
        Assert.Equal(0, prestige.Skills.Skills[0].Level);
        // The highest level of 12 outlives the reset that sets the level itself to 0.
        Assert.Equal(12, prestige.Skills.Skills[0].MaximumLevel);
        // A prestige keeps the mastery at level 2, while the runestone record below closes it and
        // clears the prestige damage.
        Assert.Equal(2, prestige.TapDamage.Bonuses[0].Level);
        Assert.Equal(0, runestones.TapDamage.PrestigeDamage);
        Assert.False(runestones.TapDamage.Bonuses[0].IsOpened);
    }
}
