using Runetap.Model.Interfaces;

namespace Runetap.Model.Booster;

/// <summary>A value multiplied by its own product group; tells listeners before and after every write.</summary>
public sealed class BoosterIncrementValue : IValue<double>
{
    private readonly IValue<double> _originalValue;
    private double _value;

    public BoosterIncrementValue(IValue<double> originalValue)
    {
        _originalValue = originalValue;
        BoosterGroup = new BoosterGroup();
        BoosterGroup.Changed += OnGroupChanged;
        originalValue.ValueChanged += OnOriginalChanged;
        _value = originalValue.Value * BoosterGroup.Value;
    }

    /// <summary>Raised with the old value just before it is replaced.</summary>
    public event Action<double>? ValueChanging;

    public event Action<double>? ValueChanged;

    public BoosterGroup BoosterGroup { get; }

    public double Value => _value;

    private void OnOriginalChanged(double value) => Write(value * BoosterGroup.Value);

    private void OnGroupChanged(double multiplier) => Write(_originalValue.Value * multiplier);

    private void Write(double value)
    {
        ValueChanging?.Invoke(_value);
        _value = value;
        ValueChanged?.Invoke(_value);
    }
}
