using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Logging;

namespace Runetap.Model.Data;

/// <summary>
/// Brings every number of a loaded record into its valid range, so that a damaged or edited save that still reads
/// gives a playable game: levels within 0 and <see cref="LevelCap"/>, currencies finite and not negative, mana
/// within its cap, instants not after now. Each section corrected costs one log line naming it.
/// </summary>
public static class SavedDataBounds
{
    /// <summary>
    /// The highest level a record may hold: far beyond any play, yet small enough that a level count times a
    /// price or a damage step stays a finite number.
    /// </summary>
    public const int LevelCap = 1_000_000;

    /// <summary>
    /// How far ahead of the clock a saved moment may lie: a game last played with the clock set a year ahead is
    /// an ordinary game, whose latest moment must not be pulled back (that would pay its time away again).
    /// </summary>
    public const int ClockAheadDays = 400;

    /// <summary>
    /// The highest level of an equipment piece, relic, rune or potion: their content stops at a few hundred, and
    /// their bonuses grow with the level into whole numbers (mana, seconds) that must not overflow.
    /// </summary>
    public const int ItemLevelCap = 10_000;

    /// <summary>Corrects <paramref name="record"/> in place and returns it.</summary>
    public static SavedData Apply(SavedData record, TimeProvider time, IGameLog log)
    {
        var now = time.GetUtcNow().AddDays(ClockAheadDays).ToFileTime();
        Report(log, "system data", SystemData(record.SystemData, now));
        Report(log, "session", Session(record.Session, now));
        Report(log, "stage", Level(record.Level));
        Report(log, "currencies", Currency(record.Currency));
        Report(log, "mana", Mana(record.Mana));
        Report(log, "prestige", Prestige(record.Prestige));
        Report(log, "runestones", Runestones(record.Runestones));
        Report(log, "skills", Skills(record.Skills));
        Report(log, "tap damage", TapDamage(record.TapDamage));
        Report(log, "spells", Spells(record.Spells, now));
        Report(log, "runes", KeptArea(record.Runes));
        Report(log, "equipment", KeptArea(record.Equipment));
        Report(log, "relics", KeptArea(record.Relics));
        Report(log, "potions", KeptArea(record.Potions));
        Report(log, "offline earnings", KeptArea(record.OfflineEarnings));
        Report(log, "free calendar", KeptArea(record.FreeCalendar));
        Report(log, "free daily chest", KeptArea(record.FreeDailyChest));
        Report(log, "offers", KeptArea(record.PromoOffers));
        // Never read, but written back: a broken number here would stay in every later save.
        Report(log, "daily offer", KeptArea(record.DailyOffer));
        Report(log, "statistics", StatisticsBounds.Apply(record.Statistics));
        return record;
    }

    private static void Report(IGameLog log, string section, bool corrected)
    {
        if (corrected)
            log.Warning($"Save: the {section} held numbers out of range and were brought back into range.");
    }

    private static bool SystemData(SystemDataSavedData data, long now)
    {
        var changed = Instant(data.DateSaved, now, out var saved) | Count(data.Version, out var version);
        data.DateSaved = saved;
        data.Version = version;
        return changed;
    }

    private static bool Session(SessionSavedData data, long now)
    {
        var changed = Instant(data.LastDay, now, out var lastDay);
        data.LastDay = lastDay;
        return changed;
    }

    private static bool Level(GameLevelSavedData data)
    {
        var changed = LevelIn(data.MainLevel.Value, out var main) | LevelIn(data.MainLevel.MaximumValue, out var maximum);
        data.MainLevel.Value = main;
        data.MainLevel.MaximumValue = maximum;
        changed |= LevelIn(data.WaveLevel.Value, out var wave);
        data.WaveLevel.Value = wave;
        return changed;
    }

    private static bool Currency(CurrencySavedData data)
    {
        var changed = Amount(data.Coins, out var coins) | Amount(data.ChaosOrbs, out var orbs)
            | Amount(data.AccumulatedChaosOrbs, out var accumulated) | Count(data.Gems, out var gems);
        data.Coins = coins;
        data.ChaosOrbs = orbs;
        data.AccumulatedChaosOrbs = accumulated;
        data.Gems = gems;
        return changed;
    }

    private static bool Mana(ManaSavedData data)
    {
        var changed = Count(data.MaxValue, out var max) | Count(data.ManaRegen, out var regen);
        // The saved cap is the base one; relics, runes and gear raise it, so the pool may rightly hold more, up to
        // what the cap's type can hold. The game cuts it to the cap with its bonuses once they are in place.
        var value = double.IsFinite(data.Value) ? Math.Clamp(data.Value, 0, int.MaxValue) : 0;
        changed |= !value.Equals(data.Value);
        data.MaxValue = max;
        data.ManaRegen = regen;
        data.Value = value;
        return changed;
    }

    private static bool Prestige(PrestigeSavedData data)
    {
        var changed = LevelIn(data.MainLevel, out var level) | Amount(data.TapDamage, out var damage);
        data.MainLevel = level;
        data.TapDamage = damage;
        return changed;
    }

    private static bool Runestones(RunestonesSavedData data)
    {
        var changed = LevelIn(data.Level, out var level) | LevelIn(data.PassedGameLevel, out var passed)
            | Count(data.Accumulated, out var accumulated) | Amount(data.InStock, out var stock);
        data.Level = level;
        data.PassedGameLevel = passed;
        data.Accumulated = accumulated;
        data.InStock = stock;
        return changed;
    }

    private static bool Skills(SkillCollectionSavedData data)
    {
        var changed = Count(data.MultiplierIndex, out var index);
        data.MultiplierIndex = index;
        foreach (var skill in data.Skills)
        {
            if (skill is null)
                continue;
            changed |= LevelIn(skill.Level, out var level) | LevelIn(skill.MaximumLevel, out var maximum) | LevelIn(skill.ChaosLevel, out var chaos);
            skill.Level = level;
            skill.MaximumLevel = maximum;
            skill.ChaosLevel = chaos;
        }

        return changed | RemoveNulls(data.Skills);
    }

    private static bool TapDamage(TapDamageSavedData data)
    {
        var changed = Amount(data.PrestigeDamage, out var prestige);
        data.PrestigeDamage = prestige;
        foreach (var bonus in data.Bonuses)
        {
            if (bonus is null)
                continue;
            changed |= LevelIn(bonus.Level, out var level) | Amount(bonus.Progress, out var progress);
            bonus.Level = level;
            bonus.Progress = progress;
        }

        return changed | RemoveNulls(data.Bonuses);
    }

    private static bool Spells(SpellCollectionSavedData data, long now)
    {
        var changed = Count(data.MultiplierIndex, out var index);
        data.MultiplierIndex = index;
        foreach (var spell in data.Spells)
        {
            if (spell is null)
                continue;
            changed |= LevelIn(spell.Level, out var level) | LevelIn(spell.DurationLevel, out var duration)
                | LevelIn(spell.CooldownLevel, out var cooldown) | LevelIn(spell.ManaLevel, out var mana)
                | Instant(spell.ActivationDate, now, out var cast);
            spell.Level = level;
            spell.DurationLevel = duration;
            spell.CooldownLevel = cooldown;
            spell.ManaLevel = mana;
            spell.ActivationDate = cast;
        }

        return changed | RemoveNulls(data.Spells);
    }

    // Areas the game keeps without a model of their own yet: none of their counts, levels or instants may be
    // negative and none of their amounts non-finite. Walked by reflection, once per load.
    private static bool KeptArea(object? area)
    {
        if (area is null)
            return false;
        if (area is System.Collections.IEnumerable items)
        {
            var anyChanged = false;
            foreach (var item in items)
                anyChanged |= KeptArea(item);
            return anyChanged;
        }

        var changed = false;
        foreach (var property in PropertiesOf(area))
        {
            // An id names an item rather than counting anything; an unknown one is simply not matched.
            if (property.GetIndexParameters().Length > 0 || property.Name == "Id")
                continue;
            var value = property.GetValue(area);
            object? fixedValue = value switch
            {
                int i when i < 0 => 0,
                // Levels, and the copies or items held, each grow a bonus; past the cap they would overflow it.
                int i when i > ItemLevelCap && property.Name.EndsWith("Level", StringComparison.Ordinal) => ItemLevelCap,
                int i when i > LevelCap && property.Name.EndsWith("Count", StringComparison.Ordinal) => LevelCap,
                long l when l < 0 => 0L,
                double d when !(double.IsFinite(d) && d >= 0) => 0.0,
                float f when !(float.IsFinite(f) && f >= 0) => 0f,
                _ => null,
            };
            if (fixedValue is not null && property.CanWrite)
            {
                property.SetValue(area, fixedValue);
                changed = true;
            }
            else if (value is not null && value is not string && !property.PropertyType.IsValueType)
            {
                changed |= KeptArea(value);
            }
        }

        return changed;
    }

    private static bool RemoveNulls<T>(List<T> items) where T : class => items.RemoveAll(static item => item is null) > 0;

    private static bool LevelIn(int value, out int result) => LevelIn(value, LevelCap, out result);

    private static bool LevelIn(int value, int cap, out int result)
    {
        result = Math.Clamp(value, 0, cap);
        return result != value;
    }

    private static bool Count(int value, out int result)
    {
        result = Math.Max(0, value);
        return result != value;
    }

    private static bool Amount(double value, out double result)
    {
        result = double.IsFinite(value) && value > 0 ? value : 0;
        return !result.Equals(value);
    }

    private static bool Amount(ScientificNotationData value, out ScientificNotationData result)
    {
        var amount = value.ToDouble();
        result = amount > 0 && amount < double.MaxValue ? value : new ScientificNotationData(amount > 0 ? double.MaxValue : 0);
        return !result.Equals(value);
    }

    // File times: never before the epoch of the format, never further ahead than a clock set wrong can put them.
    private static bool Instant(long value, long latest, out long result)
    {
        result = Math.Clamp(value, 0, Math.Max(0, latest));
        return result != value;
    }

    // The saved records are the game's own types, which a published game keeps whole (only the framework is trimmed).
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Only the game's own assemblies are reflected on here, and a published game keeps them whole (only the framework is trimmed).")]
    private static System.Reflection.PropertyInfo[] PropertiesOf(object area) =>
        area.GetType().GetProperties(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance);
}
