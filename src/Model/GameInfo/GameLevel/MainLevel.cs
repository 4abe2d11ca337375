using Runetap.Model.Data;
using Runetap.Model.Interfaces;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.GameInfo;

/// <summary>The current stage (at least 1) and the highest stage ever reached.</summary>
public sealed class MainLevel : IValue<int>
{
    private int _value;

    public MainLevel(MainLevelSavedData savedData)
    {
        _value = savedData.Value < 2 ? 1 : savedData.Value;
        MaximumValue = new Level(savedData.MaximumValue, int.MaxValue);
        CheckMaximumLevel();
    }

    public event Action<int>? ValueChanged;

    public int Value => _value;

    /// <summary>Highest stage ever reached; never below <see cref="Value"/>.</summary>
    public Level MaximumValue { get; }

    public void Complete()
    {
        // The stage count has no end, but an int must not wrap round to a negative stage.
        if (_value < int.MaxValue)
            _value++;
        ValueChanged?.Invoke(_value);
        CheckMaximumLevel();
    }

    public void CheckMaximumLevel()
    {
        if (MaximumValue.Value < _value)
            MaximumValue.Upgrade(_value - MaximumValue.Value);
    }

    public MainLevelSavedData GetData() => new() { Value = _value, MaximumValue = MaximumValue.Value };

    public MainLevelSavedData GetPrestigeData() => new() { Value = 1, MaximumValue = MaximumValue.Value };

    public MainLevelSavedData GetRunestonesData() => GetPrestigeData();
}
