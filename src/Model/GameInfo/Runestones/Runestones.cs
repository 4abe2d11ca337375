using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Increment;
using Runetap.Model.Interfaces;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.GameInfo;

/// <summary>
/// Runestones: every stage change counts towards the next one (100, then 10 more for each stone earned before);
/// earned stones wait in <see cref="Accumulated"/> until collected into <see cref="InStock"/>.
/// </summary>
public sealed class Runestones
{
    private const double _baseTarget = 100;
    private const double _targetStep = 10;

    private readonly DoubleCurrency _inStock;
    private readonly IntCurrency _accumulated;
    private readonly IntCurrency _passedGameLevel;

    public Runestones(RunestonesSavedData savedData)
    {
        _inStock = new DoubleCurrency(Math.Max(0, savedData.InStock.ToDouble()));
        _accumulated = new IntCurrency(Math.Max(0, savedData.Accumulated));
        Level = new Level(Math.Max(0, savedData.Level), PrimitiveTypes.Level.Unlimited);
        _passedGameLevel = new IntCurrency(Math.Max(0, savedData.PassedGameLevel));
        TargetPassedGameLevel = new LinearIncrement(Level, _baseTarget, _targetStep);
        while (TryAccrueStone())
        {
        }
    }

    /// <summary>Collected runestones; the rune screens spend them.</summary>
    public ICurrency<double> InStock => _inStock;

    /// <summary>Runestones earned but not collected yet.</summary>
    public ICurrency<int> Accumulated => _accumulated;

    /// <summary>Runestones ever earned.</summary>
    public Level Level { get; }

    /// <summary>Stage changes counted towards the next runestone.</summary>
    public ICurrency<int> PassedGameLevel => _passedGameLevel;

    /// <summary>Stage changes the next runestone needs: 100 + 10 × <see cref="Level"/>.</summary>
    public LinearIncrement TargetPassedGameLevel { get; }

    public bool TryAccrueStone()
    {
        var target = (int)Math.Min(int.MaxValue, TargetPassedGameLevel.Value);
        if (_passedGameLevel.Value < target)
            return false;
        _passedGameLevel.TrySpend(target);
        _accumulated.Add(1);
        Level.Upgrade(1);
        return true;
    }

    public void AddPassedGameLevel()
    {
        _passedGameLevel.Add(1);
        TryAccrueStone();
    }

    public RunestonesSavedData GetData() => new()
    {
        Level = Level.Value,
        PassedGameLevel = _passedGameLevel.Value,
        InStock = new ScientificNotationData(_inStock.Value),
        Accumulated = _accumulated.Value,
    };
}
