using Runetap.Model.Data;
using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Model.GameInfo;

/// <summary>The head start of the next run: the stage it starts at and its base tap damage.</summary>
public sealed class Prestige
{
    public Prestige(PrestigeSavedData savedData)
    {
        MainLevel = Math.Max(1, savedData.MainLevel);
        TapDamage = Math.Max(0, savedData.TapDamage.ToDouble());
    }

    /// <summary>Raised by <see cref="SetData"/> with the new stage.</summary>
    public event Action<int>? LevelChanged;

    /// <summary>The stage at which the next run starts, at least 1.</summary>
    public int MainLevel { get; private set; }

    /// <summary>The base tap damage of the next run.</summary>
    public double TapDamage { get; private set; }

    public void SetData(int level, double damage)
    {
        MainLevel = level;
        TapDamage = FiniteNumber.Clamp(damage);
        LevelChanged?.Invoke(level);
    }

    public PrestigeSavedData GetData() => new() { MainLevel = MainLevel, TapDamage = new ScientificNotationData(TapDamage) };

    /// <summary>A runestone collection takes the head start away.</summary>
    public PrestigeSavedData GetRunestonesData() => new() { MainLevel = 1 };
}
