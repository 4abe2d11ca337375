/*
 * Builds one bonus per configuration entry from its saved record, opens bonuses as the main level
 * rises, and passes taps to the open ones, whose own progress handling turns them into levels.
 */
using System.Collections;
using Runetap.Model.Data;
using Runetap.Model.Interfaces;

namespace Runetap.Model.GameInfo;

/// <summary>The tap mastery bonuses in configuration order; opens each one when its stage is reached.</summary>
public sealed class TapDamageBonusCollection : IEnumerable<TapDamageBonus>
{
    private readonly List<TapDamageBonus> _bonuses = [];

    public TapDamageBonusCollection(List<TapDamageBonusSavedData>? savedData, TapDamageConfig config, IValue<int> mainLevel)
    {
        var saved = savedData ?? [];
        // Records are matched by id, not position, so reordering the configuration keeps progress;
        // a saved id without a configuration is ignored.
        foreach (var bonusConfig in config.Bonuses)
            _bonuses.Add(new TapDamageBonus(SavedRecords.Find(saved, static r => r.Id, bonusConfig.Id) ?? new TapDamageBonusSavedData { Id = bonusConfig.Id }, bonusConfig));
        mainLevel.ValueChanged += OnMainLevelUpgraded;
        // Catches up on stages reached before the subscription; nobody can be listening to Opened
        // yet.
        OnMainLevelUpgraded(mainLevel.Value);
    }

    public int Count => _bonuses.Count;

    public TapDamageBonus this[int index] => _bonuses[index];

    /// <summary>Adds one counted tap to every open bonus.</summary>
    public void AddTap()
    {
        foreach (var bonus in _bonuses)
        {
            if (bonus.IsOpen)
                bonus.Progress.Add(1);
        }
    }

    /// <summary>
    /// Returns the list's struct enumerator, so a direct foreach allocates nothing.
    /// </summary>
    public List<TapDamageBonus>.Enumerator GetEnumerator() => _bonuses.GetEnumerator();

    IEnumerator<TapDamageBonus> IEnumerable<TapDamageBonus>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void OnMainLevelUpgraded(int value)
    {
        foreach (var bonus in _bonuses)
        {
            // Open also adds a level, so without the IsOpen check each later stage would level the
            // bonus again.
            if (!bonus.IsOpen && value >= bonus.Config.UnlockLevel)
                bonus.Open();
        }
    }
}
