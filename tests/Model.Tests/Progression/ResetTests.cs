/*
 * Builds a whole game state over an in-memory store from a populated sample record, runs a
 * prestige or a runestone collection on it, and checks the record that reaches the store. xUnit
 * makes a new instance for each test, so the constructor gives each one its own store and
 * initialised state. The tests take a GetData snapshot just before the reset and use it as the
 * expected value for sections that must not move. The last test makes the store refuse writes and
 * checks that the live state and the saved record both stay put.
 */
using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.Data.Json;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.PrimitiveTypes;
using Runetap.Model.Tests.Support;
using State = Runetap.Model.GameInfo.GameInfo;
using Runetap.Model.Logging;
using Runetap.Model.Common;

namespace Runetap.Model.Tests.Progression;

/// <summary>The two resets, section by section of the record they write, and what happens when it cannot be written.</summary>
public sealed class ResetTests
{
    /// <summary>
    /// Offers one spell, one relic and one rune, with the ids 4, 9 and 5 that the tests look up
    /// after a reset. Other folders yield an empty list, so those parts of the game run without
    /// configs.
    /// </summary>
    private sealed class Configs : IConfigLoader
    {
        /// <summary>
        /// The folder path picks the element type, and the cast goes through object because the
        /// compiler has no direct conversion from a concrete class to T. Asking for a known path
        /// with an unrelated T would throw InvalidCastException.
        /// </summary>
        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => folderPath switch
        {
            SpellConfig.Path => [(T)(object)Spell(4)],
            RelicConfig.Path => [(T)(object)new RelicConfigData { Id = 9, MaximumLevel = 20, Price = 10, CoefPrice = 1.5, Weight = 1 }],
            RuneConfig.Path => [(T)(object)new RuneConfigData { Id = 5, MaximumLevel = 20, Price = 10, CoefPrice = 1 }],
            _ => [],
        };

        public T? Load<T>(string path) where T : class => null;

        private static SpellConfigData Spell(int id) => new()
        {
            Id = id,
            Type = BonusType.Coins,
            Value = 2,
            Price = 10,
            CoefPrice = 1.2,
            Duration = new CharacteristicData { BaseValue = 30, IncreaseValue = 5, MaximumLevel = 10 },
            Cooldown = new CharacteristicData { BaseValue = 120, IncreaseValue = -5, MaximumLevel = 10 },
            Mana = new CharacteristicData { BaseValue = 40, MaximumLevel = 5 },
        };
    }

    /// <summary>
    /// Keeps the last written record in memory. Records pass through SavedRecordCopy.Of on the way
    /// in and on the way out, so comparisons are made on the store's own record.
    /// </summary>
    private sealed class Store(SavedData saved) : ISaveLoadSavedGame
    {
        public SavedData Saved { get; private set; } = saved;
        public bool Fails { get; set; }
        public void Save(SavedData savedData) => TrySave(savedData);
        public bool TrySave(SavedData savedData)
        {
            // The refusal comes before the assignment, so a failed write leaves the previous
            // record in Saved.
            if (Fails)
                return false;
            Saved = SavedRecordCopy.Of(savedData);
            return true;
        }
        public SavedData Load() => SavedRecordCopy.Of(Saved);
        public SavedData CreateStartSavedData() => new();
    }

    /// <summary>
    /// Kept apart from the record handed to the store, as the untouched reference for the relic,
    /// rune and failed-write tests.
    /// </summary>
    private readonly SavedData _before = SampleRecords.Populated();
    private readonly Store _store;
    private readonly State _game;

    public ResetTests()
    {
        _store = new Store(SavedRecordCopy.Of(_before));
        // A fixed clock and a seeded random source keep the built state repeatable. The store
        // factory returns the same instance each time, which is why _store.Saved shows what the
        // game wrote.
        _game = new State(new GameInfoLoader(new Configs(), TestClock.At(2026, 12, 22), new SeededRandomSource(1), NullGameLog.Instance), () => _store);
        _game.Init();
    }

    [Fact]
    public void Prestige_pays_the_reward_and_writes_each_section_as_the_table_says()
    {
        // The snapshot comes from the loaded game and not from _before, because loading can itself
        // change values: the accumulated runestones, for example, grow while the state is built.
        var ordinary = _game.GetData();
        var chaosOrbs = _game.Currency.ChaosOrbs.Value;

        Assert.True(_game.AccruePrestige(2000));

        var w = _store.Saved;
        Assert.True(w.Session.IsCurrentSession);
        // The main level was 321 before the reset, as the failed-write test shows. It restarts at
        // 55, while the record still carries the maximum of 400.
        Assert.Equal(new MainLevelSavedData { Value = 55, MaximumValue = 400 }, w.Level.MainLevel);
        Assert.Equal((0, false, false), (w.Level.WaveLevel.Value, w.Level.BossLevel.IsSummoned, w.Level.BossLevel.IsCanceled));
        Assert.Equal((1234, 0d, 0d), (w.Currency.Gems, w.Currency.Coins.ToDouble(), w.Currency.AccumulatedChaosOrbs.ToDouble()));
        // The reward is added to the orbs already owned, and the accumulated orbs checked above go
        // to zero.
        Assert.Equal(chaosOrbs + 2000, w.Currency.ChaosOrbs.ToDouble());
        Assert.Equal(ordinary.Mana, w.Mana);
        Assert.Equal(ordinary.Prestige, w.Prestige);
        Assert.Equal(ordinary.Runestones, w.Runestones);
        Assert.Equal(30.94, w.TapDamage.PrestigeDamage);
        Assert.Equal(ordinary.TapDamage.Bonuses, w.TapDamage.Bonuses);
        // Only the spell's own level returns to 0; the three characteristic levels stay.
        // ActivationDate is left at its default in the expected record, so a running cooldown must
        // be cleared too.
        Assert.Equal(new SpellSavedData { Id = 4, Level = 0, DurationLevel = 2, CooldownLevel = 3, ManaLevel = 4 }, w.Spells.Spells.Single());
        Assert.Equal(1, w.Spells.MultiplierIndex);
        AssertUnchanged(ordinary, w, includeRelics: true);

        // The live state has to match the written record as well, otherwise play would go on with
        // the old run's values until the next load.
        Assert.Equal(55, _game.Level.MainLevel.Value);
        Assert.Equal(0, _game.Currency.Coins.Value);
        Assert.True(_game.Spells.GetItem(4)!.IsReady());
    }

    [Fact]
    public void Runestone_collection_doubles_the_stones_and_writes_each_section_as_the_table_says()
    {
        var ordinary = _game.GetData();
        // The save's 210 counted stage changes at level 3 (target 130) yield one more stone when built: 2 in all.
        Assert.Equal(2, _game.Runestones.Accumulated.Value);

        Assert.True(_game.AccrueRunestones(2));

        var w = _store.Saved;
        Assert.True(w.Session.IsCurrentSession);
        // A collection restarts at level 1, not 55, because it also resets the prestige section,
        // checked below as main level 1 with no tap damage.
        Assert.Equal(new MainLevelSavedData { Value = 1, MaximumValue = 400 }, w.Level.MainLevel);
        Assert.Equal((1234, 0d, 0d, 0d), (w.Currency.Gems, w.Currency.Coins.ToDouble(), w.Currency.ChaosOrbs.ToDouble(), w.Currency.AccumulatedChaosOrbs.ToDouble()));
        // Mana is written full, with Value equal to MaxValue, whereas a prestige keeps the mana
        // section as it was.
        Assert.Equal(new ManaSavedData { Value = 200, ManaRegen = 4, MaxValue = 200 }, w.Mana);
        Assert.Equal((1, 0d), (w.Prestige.MainLevel, w.Prestige.TapDamage.ToDouble()));
        Assert.Equal((4, 80, 6d, 0), (w.Runestones.Level, w.Runestones.PassedGameLevel, w.Runestones.InStock.ToDouble(), w.Runestones.Accumulated));
        Assert.Equal(0, w.TapDamage.PrestigeDamage);
        Assert.Equal(new SpellSavedData { Id = 4, Level = 0, DurationLevel = 2, CooldownLevel = 3, ManaLevel = 4 }, w.Spells.Spells.Single());
        // Relics are left out of the shared comparison because this reset changes their level;
        // they get their own assertions next.
        AssertUnchanged(ordinary, w, includeRelics: false);
        // Relics close again and keep their highest level; runes keep theirs.
        Assert.Equal(new RelicSavedData { Id = 9, Level = 0, MaximumLevel = 11 }, w.Relics.Relics.Single());
        Assert.Equal(1, w.Relics.MultiplierIndex);
        Assert.Equal((0, 11), (_game.Relics.GetItem(9)!.Level.Value, _game.Relics.GetItem(9)!.MaximumLevel.Value));
        Assert.Equal(6, _game.Runes.GetItem(5)!.Level.Value);

        Assert.Equal((1, 6d), (_game.Level.MainLevel.Value, _game.Runestones.InStock.Value));
    }

    [Fact]
    public void Relics_and_runes_are_saved_through_their_models()
    {
        // No reset runs here: the relics and runes were loaded into their models and are read back
        // out, so a field lost on either leg shows up as a text difference.
        var w = _game.GetData();

        Assert.Equal(Text(_before.Relics), Text(w.Relics));
        Assert.Equal(Text(_before.Runes), Text(w.Runes));
    }

    [Fact]
    public void A_reset_that_cannot_be_written_has_not_happened()
    {
        // Holds the live objects themselves, so the later comparison can notice if a failed reset
        // has swapped one for a rebuilt instance.
        var members = (_game.Currency, _game.Prestige, _game.Runestones, _game.Spells, _game.Mana);
        var orbs = (_game.Currency.ChaosOrbs.Value, _game.Currency.AccumulatedChaosOrbs.Value);
        var rebuilt = 0;
        _game.Rebuilt += () => rebuilt++;
        // Set only after the constructor has initialised the game, so the refusal affects just the
        // two resets below.
        _store.Fails = true;

        Assert.False(_game.AccruePrestige(500));
        Assert.False(_game.AccrueRunestones(1));

        Assert.Equal(members, (_game.Currency, _game.Prestige, _game.Runestones, _game.Spells, _game.Mana));
        Assert.Equal(orbs, (_game.Currency.ChaosOrbs.Value, _game.Currency.AccumulatedChaosOrbs.Value));
        Assert.Equal(2, _game.Runestones.Accumulated.Value);
        Assert.Equal(321, _game.Level.MainLevel.Value);
        Assert.Equal(0, rebuilt);
        // This also needs Init to have written nothing that differs from the sample, since the
        // store has held its copy from construction on.
        Assert.Equal(Text(_before), Text(_store.Saved));
    }

    /// <summary>
    /// Compares the sections that both resets must carry over as they are. The expected session has
    /// IsCurrentSession forced to true because a reset sets that flag; the rest of the session must
    /// match. Pass includeRelics as true only for a prestige.
    /// </summary>
    private static void AssertUnchanged(SavedData ordinary, SavedData written, bool includeRelics)
    {
        var pairs = new List<(object, object)>
        {
            (ordinary.SystemData, written.SystemData), (ordinary.StateTutorial, written.StateTutorial),
            (ordinary.Equipment, written.Equipment), (ordinary.Runes, written.Runes), (ordinary.Potions, written.Potions),
            (ordinary.OfflineEarnings, written.OfflineEarnings), (ordinary.FreeCalendar, written.FreeCalendar),
            (ordinary.FreeDailyChest, written.FreeDailyChest), (ordinary.PromoOffers, written.PromoOffers),
            (ordinary.Session with { IsCurrentSession = true }, written.Session),
        };
        if (includeRelics)
            pairs.Add((ordinary.Relics, written.Relics));
        foreach (var (expected, actual) in pairs)
            Assert.Equal(Text(expected), Text(actual));
    }

    /// <summary>
    /// Compares by JSON text because record equality treats lists inside a record by reference, so
    /// equal contents in two lists would count as different. The run-time type is passed since the
    /// parameter is declared as object.
    /// </summary>
    private static string Text(object record) => System.Text.Json.JsonSerializer.Serialize(record, record.GetType());
}
