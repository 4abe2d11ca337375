using Runetap.Model.Interfaces;
using Runetap.Model.PrimitiveTypes;
using ItemBonus = Runetap.Model.Bonus.Bonus;

namespace Runetap.Model.GameInfo;

/// <summary>
/// An item bought level by level up to its configured maximum, its bonuses following the level from level 0 on.
/// Level 0 means not had yet: such an item takes no bought levels.
/// </summary>
public abstract class LevelledItem<TItem, TConfig, TPrice>
    where TItem : LevelledItem<TItem, TConfig, TPrice>
    where TConfig : ILevelledItemConfig
    where TPrice : IIncrement
{
    private readonly List<ItemBonus> _bonuses;

    /// <param name="level">Made by <see cref="NewLevel"/>; whatever else watches it is made before the bonuses.</param>
    protected LevelledItem(TConfig config, Level level, TPrice price)
    {
        Config = config;
        Level = level;
        Price = price;
        _bonuses = new List<ItemBonus>(config.Bonuses.Count);
        foreach (var data in config.Bonuses)
            _bonuses.Add(new ItemBonus(data, Level));
        Level.ValueChanged += OnLevelChanged;
    }

    public event Action<TItem>? Upgraded;

    public TConfig Config { get; }

    /// <summary>0 until had; capped by the configured maximum.</summary>
    public Level Level { get; }

    /// <summary>Price of the next level.</summary>
    public TPrice Price { get; }

    public IReadOnlyList<ItemBonus> Bonuses => _bonuses;

    public bool IsMax => Level.Value >= Config.MaximumLevel;

    public int LevelsLeft => Math.Max(0, Config.MaximumLevel - Level.Value);

    /// <summary>Adds levels, never past the configured maximum.</summary>
    public void Upgrade(int value)
    {
        int levels = Math.Min(value, LevelsLeft);
        if (levels > 0)
            Level.Upgrade(levels);
    }

    /// <summary>What the next <paramref name="count"/> levels cost together.</summary>
    public double PriceOf(int count) => Price.GetSumValueForNextCount(count);

    /// <summary>
    /// Buys up to <paramref name="count"/> levels of an item above level 0, cut to the levels left, if the purse pays
    /// all of them; false, with nothing spent, otherwise.
    /// </summary>
    public bool TryBuyLevels(ICurrency<double> purse, int count)
    {
        int levels = Math.Min(count, LevelsLeft);
        if (Level.Value < 1 || levels < 1)
            return false;
        if (!purse.TrySpend(PriceOf(levels)))
            return false;
        Upgrade(levels);
        return true;
    }

    /// <summary>The saved level, clamped to 0..the configured maximum.</summary>
    protected static Level NewLevel(int savedLevel, int configuredMaximum)
    {
        int cap = Math.Max(0, configuredMaximum);
        return new Level(Math.Clamp(savedLevel, 0, cap), cap);
    }

    private void OnLevelChanged(int level) => Upgraded?.Invoke((TItem)this);
}
