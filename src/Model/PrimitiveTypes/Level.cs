using Runetap.Model.Interfaces;

namespace Runetap.Model.PrimitiveTypes;

/// <summary>An observable level. The cap is not enforced here: purchases check it before upgrading.</summary>
public sealed class Level : IUpgradable
{
    /// <summary>The cap of levels that have none.</summary>
    public const int Unlimited = int.MaxValue;

    private int _value;

    public Level(int value, int maxValue)
    {
        _value = value;
        MaxValue = maxValue;
    }

    public event Action<int>? ValueChanged;

    public int MaxValue { get; set; }

    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            ValueChanged?.Invoke(_value);
        }
    }

    public void Upgrade(int value) => Value = (int)Math.Min(int.MaxValue, (long)_value + value);

    public void Worsen(int value) => Value = Math.Max(0, _value - value);

    public bool IsMax() => _value == MaxValue;
}
