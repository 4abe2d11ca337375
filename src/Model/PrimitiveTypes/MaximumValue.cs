/*
 * Keeps a running maximum by listening to the source's change event from construction until
 * Dispose.
 */
using Runetap.Model.Interfaces;

namespace Runetap.Model.PrimitiveTypes;

/// <summary>The highest value any observable integer has reached; stops following it when disposed.</summary>
public sealed class MaximumValue : IValue<int>, IDisposable
{
    private readonly IValue<int> _comparisonValue;
    private int _value;

    public MaximumValue(IValue<int> comparisonValue, int value)
    {
        _comparisonValue = comparisonValue;
        // Raises no event: a stored 3 with the source at 5 simply starts at 5.
        _value = Math.Max(value, comparisonValue.Value);
        comparisonValue.ValueChanged += OnSourceChanged;
    }

    public event Action<int>? ValueChanged;

    public int Value => _value;

    public void Dispose() => _comparisonValue.ValueChanged -= OnSourceChanged;

    private void OnSourceChanged(int value)
    {
        // Equal values stop here too: at 7, another 7 or a 4 notifies nobody, an 8 does.
        if (value <= _value)
            return;
        _value = value;
        ValueChanged?.Invoke(_value);
    }
}
