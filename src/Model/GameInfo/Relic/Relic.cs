using Runetap.Model.Data;
using Runetap.Model.Increment;
using Runetap.Model.Interfaces;
using Runetap.Model.PrimitiveTypes;
using ItemBonus = Runetap.Model.Bonus.Bonus;

namespace Runetap.Model.GameInfo;

/// <summary>
/// A lasting artefact: opened at random (level 1), then levelled with chaos orbs up to its configured maximum. Its
/// bonuses follow the level from level 0 on; a runestone collection closes it again but keeps its highest level.
/// </summary>
public sealed class Relic
{
    private readonly List<ItemBonus> _bonuses;

    public Relic(RelicSavedData savedData, RelicConfig config)
    {
        Config = config;
        int cap = Math.Max(0, config.MaximumLevel);
        Level = new Level(Math.Clamp(savedData.Level, 0, cap), cap);
        MaximumLevel = new MaximumValue(Level, Math.Max(0, savedData.MaximumLevel));
        Price = new PowerIncrement(Level, config.Price, config.CoefPrice);
        _bonuses = new List<ItemBonus>(config.Bonuses.Count);
        foreach (var data in config.Bonuses)
            _bonuses.Add(new ItemBonus(data, Level));
        Level.ValueChanged += OnLevelChanged;
    }

    public event Action<Relic>? Upgraded;

    public RelicConfig Config { get; }

    /// <summary>0 while closed; capped by the configured maximum.</summary>
    public Level Level { get; }

    /// <summary>The highest level the relic ever had; survives runestone collections.</summary>
    public MaximumValue MaximumLevel { get; }

    /// <summary>Chaos-orb price of the next level.</summary>
    public PowerIncrement Price { get; }

    public IReadOnlyList<ItemBonus> Bonuses => _bonuses;

    public bool IsOpened => Level.Value > 0;

    public bool IsMax => Level.Value >= Config.MaximumLevel;

    public int LevelsLeft => Math.Max(0, Config.MaximumLevel - Level.Value);

    /// <summary>Adds levels, never past the configured maximum.</summary>
    public void Upgrade(int value)
    {
        int levels = Math.Min(value, LevelsLeft);
        if (levels > 0)
            Level.Upgrade(levels);
    }

    /// <summary>
    /// Buys up to <paramref name="count"/> levels of an opened relic, cut to the levels left, if the purse pays all of
    /// them; false, with nothing spent, otherwise.
    /// </summary>
    public bool TryBuyLevels(ICurrency<double> chaosOrbs, int count)
    {
        int levels = Math.Min(count, LevelsLeft);
        if (!IsOpened || levels < 1)
            return false;
        if (!chaosOrbs.TrySpend(Price.GetSumValueForNextCount(levels)))
            return false;
        Upgrade(levels);
        return true;
    }

    public RelicSavedData GetData() => new() { Id = Config.Id, Level = Level.Value, MaximumLevel = MaximumLevel.Value };

    /// <summary>Closed again, the highest level kept.</summary>
    public RelicSavedData GetRunestonesData() => new() { Id = Config.Id, Level = 0, MaximumLevel = MaximumLevel.Value };

    private void OnLevelChanged(int level) => Upgraded?.Invoke(this);
}
