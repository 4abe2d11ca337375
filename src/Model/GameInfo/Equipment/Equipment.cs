using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Increment;
using Runetap.Model.PrimitiveTypes;
using BonusOf = Runetap.Model.Bonus.Bonus;

namespace Runetap.Model.GameInfo;

/// <summary>
/// An equipment piece: locked at level 0, then it grows by absorbing copies (each level costs
/// Price + CoefPrice × level copies) until it is full at its maximum level, where it keeps no copies.
/// </summary>
public sealed class Equipment : IEquatable<Equipment>
{
    private readonly List<BonusOf> _bonuses = [];
    private bool _absorbing;

    public Equipment(EquipmentSavedData savedData, EquipmentConfig config)
    {
        Config = config;
        Level = new Level(Math.Max(0, savedData.Level), PrimitiveTypes.Level.Unlimited);
        Price = new LinearIncrement(Level, config.Price, config.CoefPrice);
        Count = new IntCurrency(Math.Max(0, savedData.Count));
        foreach (var data in config.Bonuses)
        {
            if (data is not null)
                _bonuses.Add(new BonusOf(data, Level));
        }

        Level.ValueChanged += OnLevelChanged;
        Count.ValueChanged += OnCountChanged;
        if (Count.Value != 0)
            Absorb();
        if (IsAtMaximum())
            MakeFull();
    }

    /// <summary>Raised after every change of <see cref="Level"/>.</summary>
    public event Action<Equipment>? Upgraded;

    /// <summary>Raised once, when the piece reaches its maximum level.</summary>
    public event Action<Equipment>? Fulled;

    public int Id => Config.Id;

    public EquipmentConfig Config { get; }

    public Level Level { get; }

    /// <summary>Copies needed for the next level.</summary>
    public LinearIncrement Price { get; }

    /// <summary>Copies held.</summary>
    public IntCurrency Count { get; }

    public IReadOnlyList<BonusOf> Bonuses => _bonuses;

    public bool IsFull { get; private set; }

    public bool IsUnlocked => Level.Value > 0;

    /// <summary>Raises the level, never past the maximum.</summary>
    public void Upgrade(int value)
    {
        if (value <= 0 || IsFull)
            return;
        long target = Math.Min((long)Level.Value + value, Math.Max(0, Config.MaximumLevel));
        if (target > Level.Value)
            Level.Value = (int)target;
    }

    public bool Equals(Equipment? other) => other is not null && other.Id == Id;

    public override bool Equals(object? obj) => Equals(obj as Equipment);

    public override int GetHashCode() => Id;

    public EquipmentSavedData GetData() => new() { Id = Id, Level = Level.Value, Count = Count.Value };

    // Tested with ≥ so that a piece whose maximum is already reached (or a damaged save above it) counts as full.
    private bool IsAtMaximum() => Level.Value >= Config.MaximumLevel;

    private void OnLevelChanged(int _)
    {
        if (!IsFull && IsAtMaximum())
            MakeFull();
        Upgraded?.Invoke(this);
    }

    // Absorbing spends copies, which raises the count's event again; that inner change is the absorb's own.
    private void OnCountChanged(int _)
    {
        if (!_absorbing)
            Absorb();
    }

    private void Absorb()
    {
        if (IsFull)
            return;
        _absorbing = true;
        try
        {
            while (!IsFull && !IsAtMaximum())
            {
                int need = (int)Math.Min(int.MaxValue, Math.Max(0, Price.Value));
                if (!Count.CheckSpend(need))
                    break;
                Count.TrySpend(need);
                Level.Upgrade(1);
            }
        }
        finally
        {
            _absorbing = false;
        }
    }

    private void MakeFull()
    {
        IsFull = true;
        if (Count.Value != 0)
            Count.TrySpend(Count.Value);
        Fulled?.Invoke(this);
    }
}
