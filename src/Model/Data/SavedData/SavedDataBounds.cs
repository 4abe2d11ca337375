using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Logging;

namespace Runetap.Model.Data;

/// <summary>
/// Brings every number of a loaded record into its valid range, so that a damaged or edited save that still reads
/// gives a playable game: stages, levels and counts within 0 and their caps, currencies finite, not negative and
/// below <see cref="AmountCap"/>, mana
/// within its cap, instants not after now. Each section corrected costs one log line naming it.
/// </summary>
public static class SavedDataBounds
{
    /// <summary>
    /// The highest of the other levels a record holds (waves, runestone levels, stages passed towards the next
    /// runestone): none of them grows a price or a bonus by a power.
    /// </summary>
    public const int LevelCap = 1_000_000;

    // The bounds below come from the content's growth laws, each far beyond real play (a 72-hour run of the built-in
    // player stands near stage 510, its skills at a few hundred levels), and each low enough that the largest number
    // derived from it, times every bonus the game can stack, stays well inside a double (about 1.8e308).

    /// <summary>
    /// The deepest stage: enemy health grows by 1.3 a stage, so a boss at stage 2,000 has about 13 × 1.3^1999 × 2.5
    /// ≈ 1e229 health and pays about 2e227 coins, leaving some 1e80 for coin bonuses; the double itself runs out near
    /// stage 2,700.
    /// </summary>
    public const int StageCap = 2_000;

    /// <summary>
    /// The highest skill level. The cheapest heroes' prices grow by 1.16 a level from 4 coins: a 72-hour run of the
    /// built-in player (stage ~510, 9e62 coins) buys them to about level 970, and 4 × 1.16^4000 ≈ 2e258 (a hundred
    /// levels at once 5e265) is still finite. Damage doubles every 20 levels: 2^200 × 6.6e24 × 4000 ≈ 4e88 for the
    /// strongest. The dearest heroes' prices double a level and pass the double near level 860, which no game
    /// reaches (it takes coins beyond <see cref="AmountCap"/>); their price then holds at the largest number.
    /// </summary>
    public const int SkillLevelCap = 4_000;

    /// <summary>
    /// The highest spell level. Spells are bought with coins, their prices growing by 1.4 to 1.6 a level: the 72-hour
    /// run holds its first spell at level 422, and 150 × 1.4^2000 ≈ 1e294 is still finite (the steeper prices hold at
    /// the largest number past level ~1,500, as no game reaches); the effect grows by a fixed step a level. Duration,
    /// cooldown and mana levels stop at 10 in the content; cooldowns and mana costs fall by a fixed step a level and
    /// would pass zero at level 15, so those parts stop at 10.
    /// </summary>
    public const int SpellLevelCap = 2_000;

    /// <summary>The highest duration, cooldown or mana level of a spell (see <see cref="SpellLevelCap"/>).</summary>
    public const int SpellPartLevelCap = 10;

    /// <summary>
    /// The highest tap-mastery level: the content stops at 1,000 (price 200 × 1.01^level) and at 20 to 40 for the
    /// steeper ones (up to 1.3^level: 1e114 at 1,000).
    /// </summary>
    public const int TapDamageLevelCap = 1_000;

    /// <summary>
    /// The most of any amount (coins, chaos orbs, runestones, tap damage) a save may hold: a stage-2,000 reward is
    /// far below, and a whole kill reward or a sale added on top stays finite.
    /// </summary>
    public const double AmountCap = 1e300;

    /// <summary>
    /// The most gems, or of any whole count the game adds to (a reward, a counter of the statistics), a save may
    /// hold, so that a sum never wraps into the negative.
    /// </summary>
    public const int CountCap = 1_000_000_000;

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
        Report(log, "achievements", AchievementsBounds.Apply(record.Achievements, now));
        return record;
    }

    /// <summary>
    /// The section is already corrected when this runs, because the flag is the return value of the
    /// helper that corrected it.
    /// </summary>
    private static void Report(IGameLog log, string section, bool corrected)
    {
        if (corrected)
            log.Warning($"Save: the {section} held numbers out of range and were brought back into range.");
    }

    private static bool SystemData(SystemDataSavedData data, long now)
    {
        // The single | evaluates both sides, so both fields are corrected and both out variables
        // assigned. With || a changed date would leave the version unchecked.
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
        var changed = LevelIn(data.MainLevel.Value, StageCap, out var main) | LevelIn(data.MainLevel.MaximumValue, StageCap, out var maximum);
        data.MainLevel.Value = main;
        data.MainLevel.MaximumValue = maximum;
        changed |= LevelIn(data.WaveLevel.Value, out var wave);
        data.WaveLevel.Value = wave;
        return changed;
    }

    private static bool Currency(CurrencySavedData data)
    {
        var changed = Amount(data.Coins, out var coins) | Amount(data.ChaosOrbs, out var orbs)
            | Amount(data.AccumulatedChaosOrbs, out var accumulated) | LevelIn(data.Gems, CountCap, out var gems);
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
        var changed = LevelIn(data.MainLevel, StageCap, out var level) | Amount(data.TapDamage, out var damage);
        data.MainLevel = level;
        data.TapDamage = damage;
        return changed;
    }

    private static bool Runestones(RunestonesSavedData data)
    {
        var changed = LevelIn(data.Level, out var level) | LevelIn(data.PassedGameLevel, out var passed)
            | LevelIn(data.Accumulated, CountCap, out var accumulated) | Amount(data.InStock, out var stock);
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
            changed |= LevelIn(skill.Level, SkillLevelCap, out var level) | LevelIn(skill.MaximumLevel, SkillLevelCap, out var maximum)
                | LevelIn(skill.ChaosLevel, SkillLevelCap, out var chaos);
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
            changed |= LevelIn(bonus.Level, TapDamageLevelCap, out var level) | Amount(bonus.Progress, out var progress);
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
            changed |= LevelIn(spell.Level, SpellLevelCap, out var level) | LevelIn(spell.DurationLevel, SpellPartLevelCap, out var duration)
                | LevelIn(spell.CooldownLevel, SpellPartLevelCap, out var cooldown) | LevelIn(spell.ManaLevel, SpellPartLevelCap, out var mana)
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
        result = double.IsFinite(value) && value > 0 ? Math.Min(value, AmountCap) : 0;
        return !result.Equals(value);
    }

    /// <summary>A NaN or infinite mantissa, or an order beyond the double, counts as none or as the cap.</summary>
    private static bool Amount(ScientificNotationData value, out ScientificNotationData result)
    {
        var amount = double.IsFinite(value.Mantissa) ? value.ToDouble() : double.IsPositiveInfinity(value.Mantissa) ? double.MaxValue : 0;
        result = amount > 0 && amount <= AmountCap ? value : new ScientificNotationData(amount > 0 ? AmountCap : 0);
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
