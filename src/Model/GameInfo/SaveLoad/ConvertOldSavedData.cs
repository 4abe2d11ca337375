using System.Text.Json;
using Runetap.Model.Data;
using Runetap.Model.Data.Old;
using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Model.GameInfo.SaveLoad;

/// <summary>
/// Turns a save of the earlier version into a new game that keeps the player's gems and mana upgrades and pays
/// the old progress back: chaos orbs for old chaos orbs, chaos levels of skills and rune levels, runestones (and,
/// while they are few, chaos orbs too) for relic levels. The stage, coins and item levels start over.
/// </summary>
public static class ConvertOldSavedData
{
    /// <summary>Below this highest stage nothing is paid back: the player never passed the first stage.</summary>
    public const int FirstPaidMaximumLevel = 2;

    /// <summary>From this highest stage on, the stage itself is added to the gems.</summary>
    public const int GemsForLevelFrom = 51;

    /// <summary>Relic repayment worth one runestone.</summary>
    public const double RelicChaosPerRunestone = 5000;

    /// <summary>From this many runestones on, the relic repayment no longer goes into chaos orbs as well.</summary>
    public const double RunestonesAlsoAsOrbsBelow = 5000;

    /// <summary>
    /// The new game made from the old record in <paramref name="data"/>, filled into
    /// <paramref name="startingSavedData"/> (a fresh new-game record), or null when the text is not an old record.
    /// </summary>
    public static SavedData? Convert(string data, SavedData startingSavedData)
    {
        ArgumentNullException.ThrowIfNull(startingSavedData);
        var old = TryRead(data);
        if (old is null)
            return null;

        var start = startingSavedData;
        if (old.Level.MaximumLevel < FirstPaidMaximumLevel)
            return start;

        var chaos = 0 + Amount(old.Currency.ChaosSphere) + Amount(old.Currency.AccumulatedChaosSphere)
            + GetSkillCountChaos(old.Skills.Skills) + GetRuneCountChaos(old.Runes.Runes);
        var stones = GetRelicCountChaos(old.Relics.Relics) / RelicChaosPerRunestone;

        start.Currency.ChaosOrbs = new ScientificNotationData(stones < RunestonesAlsoAsOrbsBelow ? chaos + stones : chaos);
        start.Runestones.InStock = new ScientificNotationData(WholeRunestones(stones));
        start.StateTutorial.IsTutorialCompleted = true;
        start.StateTutorial.IsGotPrestige = true;
        start.StateTutorial.IsRelicOpen = true;

        // A damaged old file may hold negative gems or a stage near the top of the int range; neither may wrap.
        long gems = Math.Max(0, old.Currency.Gems);
        if (old.Level.MaximumLevel >= GemsForLevelFrom)
            gems += old.Level.MaximumLevel;
        start.Currency.Gems = (int)Math.Min(gems, int.MaxValue);

        start.Mana.ManaRegen = old.Mana.ManaRecovery;
        start.Mana.MaxValue = old.Mana.MaxValue;
        return start;
    }

    /// <summary>Σ ChaosLevel × (50 × Id + 50) over the old skills.</summary>
    public static double GetSkillCountChaos(IReadOnlyList<Data.Old.SkillSavedData>? skills)
    {
        var sum = 0.0;
        if (skills is null)
            return sum;
        foreach (var skill in skills)
        {
            if (skill is not null)
                sum += NotNegative(skill.ChaosLevel * (50.0 * skill.Id + 50));
        }

        return sum;
    }

    /// <summary>Σ 40 × Level over the old runes.</summary>
    public static double GetRuneCountChaos(IReadOnlyList<Data.Old.RuneSavedData>? runes)
    {
        var sum = 0.0;
        if (runes is null)
            return sum;
        foreach (var rune in runes)
        {
            if (rune is not null)
                sum += NotNegative(40.0 * rune.Level);
        }

        return sum;
    }

    /// <summary>Σ 650 × Level over the old relics.</summary>
    public static double GetRelicCountChaos(IReadOnlyList<Data.Old.RelicSavedData>? relics)
    {
        var sum = 0.0;
        if (relics is null)
            return sum;
        foreach (var relic in relics)
        {
            if (relic is not null)
                sum += NotNegative(650.0 * relic.Level);
        }

        return sum;
    }

    /// <summary>The old record in <paramref name="data"/>, or null when the text is not JSON or not an object.</summary>
    internal static SavedDataOld? TryRead(string data)
    {
        if (string.IsNullOrEmpty(data))
            return null;
        try
        {
            return JsonSerializer.Deserialize(data, OldSavedDataJsonContext.Default.SavedDataOld);
        }
        catch (JsonException)
        {
            return null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    // A negative level or amount in a damaged file pays nothing rather than taking from the rest.
    private static double NotNegative(double value) => value > 0 ? value : 0;

    private static double Amount(ScientificNotationData value) => NotNegative(value.ToDouble());

    // Truncated toward zero and kept within a 32-bit count however large the old relic levels were.
    private static int WholeRunestones(double stones) => stones >= int.MaxValue ? int.MaxValue : (int)stones;
}
