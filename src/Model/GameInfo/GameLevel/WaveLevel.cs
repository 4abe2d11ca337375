using Runetap.Model.Data;
using Runetap.Model.Interfaces;

namespace Runetap.Model.GameInfo;

/// <summary>Ordinary enemies killed in the current wave of the stage, 0 to 10.</summary>
public sealed class WaveLevel : IValue<int>
{
    public const int EnemiesPerWave = 10;

    private int _value;

    public WaveLevel(WaveLevelSavedData savedData)
    {
        // A damaged save may hold any count; the wave never holds more than ten kills.
        _value = Math.Clamp(savedData.Value, 0, EnemiesPerWave);
        IsCompleted = savedData.IsCompleted;
    }

    public event Action<int>? ValueChanged;

    /// <summary>Raised by every counted kill of an unfinished wave, after <see cref="ValueChanged"/>.</summary>
    public event Action? Completed;

    public int Value => _value;

    public int MaximumValue => EnemiesPerWave;

    public bool IsCompleted { get; private set; }

    /// <summary>One ordinary enemy was killed.</summary>
    public void Complete()
    {
        if (IsCompleted)
            return;
        if (_value + 1 <= EnemiesPerWave)
        {
            _value++;
            ValueChanged?.Invoke(_value);
        }
        if (_value == EnemiesPerWave)
            IsCompleted = true;
        Completed?.Invoke();
    }

    public void Reset()
    {
        _value = 0;
        ValueChanged?.Invoke(0);
        IsCompleted = false;
    }

    public WaveLevelSavedData GetData() => new() { Value = _value, IsCompleted = IsCompleted };

    public WaveLevelSavedData GetPrestigeData() => new();

    public WaveLevelSavedData GetRunestonesData() => new();
}
