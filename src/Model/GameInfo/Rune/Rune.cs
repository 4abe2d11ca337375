using Runetap.Model.Data;
using Runetap.Model.Increment;
using Runetap.Model.Interfaces;
using Runetap.Model.PrimitiveTypes;
using ItemBonus = Runetap.Model.Bonus.Bonus;

namespace Runetap.Model.GameInfo;

/// <summary>
/// A permanent upgrade of the deepest layer: obtained at random with chaos orbs (level 1), then levelled with
/// runestones at a linearly growing price. Rune levels survive every reset.
/// </summary>
public sealed class Rune
{
    private readonly List<ItemBonus> _bonuses;

    public Rune(RuneSavedData savedData, RuneConfig config)
    {
        Config = config;
        int cap = Math.Max(0, config.MaximumLevel);
        Level = new Level(Math.Clamp(savedData.Level, 0, cap), cap);
        Price = new LinearIncrement(Level, config.Price, config.CoefPrice);
        _bonuses = new List<ItemBonus>(config.Bonuses.Count);
        foreach (var data in config.Bonuses)
            _bonuses.Add(new ItemBonus(data, Level));
        Level.ValueChanged += OnLevelChanged;
    }

    public event Action<Rune>? Upgraded;

    public RuneConfig Config { get; }

    /// <summary>0 until obtained; capped by the configured maximum.</summary>
    public Level Level { get; }

    /// <summary>Runestone price of the next level.</summary>
    public LinearIncrement Price { get; }

    public IReadOnlyList<ItemBonus> Bonuses => _bonuses;

    public bool IsObtained => Level.Value > 0;

    public bool IsMax => Level.Value >= Config.MaximumLevel;

    public int LevelsLeft => Math.Max(0, Config.MaximumLevel - Level.Value);

    /// <summary>Adds levels, never past the configured maximum.</summary>
    public void Upgrade(int value)
    {
        int levels = Math.Min(value, LevelsLeft);
        if (levels > 0)
            Level.Upgrade(levels);
    }

    /// <summary>Runestones the next <paramref name="count"/> levels cost together.</summary>
    public double PriceOf(int count) => Price.GetSumValueForNextCount(count);

    /// <summary>
    /// Buys up to <paramref name="count"/> levels of an obtained rune, cut to the levels left, if the runestones pay
    /// all of them; false, with nothing spent, otherwise.
    /// </summary>
    public bool TryBuyLevels(ICurrency<double> runestones, int count)
    {
        int levels = Math.Min(count, LevelsLeft);
        if (!IsObtained || levels < 1)
            return false;
        if (!runestones.TrySpend(PriceOf(levels)))
            return false;
        Upgrade(levels);
        return true;
    }

    public RuneSavedData GetData() => new() { Id = Config.Id, Level = Level.Value };

    private void OnLevelChanged(int level) => Upgraded?.Invoke(this);
}
