using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Common;

namespace Runetap.Model.Enemy;

/// <summary>Health of the stage it stands for: 13 at stage 1, growing by 1.3 per stage.</summary>
public sealed class EnemyHealthCounter
{
    private const double _baseHealth = 13.0;
    private const double _healthCoef = 1.3;
    private const double _bossCoef = 2.5;
    private const float _scatterMin = 0.8f;
    private const float _scatterMax = 1.2f;

    private readonly IRandomSource _random;
    private double _health = _baseHealth;

    public EnemyHealthCounter(IRandomSource random) => _random = random;

    public int Level { get; private set; } = 1;

    /// <summary>Stage health before scatter and boss factor.</summary>
    public double Health => _health;

    public void AddLevel(int count)
    {
        Level += count;
        if (double.IsInfinity(_health) && count < 0)
        {
            // Far past the float range the step-by-step product is lost; start again from the formula.
            _health = _baseHealth * Math.Pow(_healthCoef, Level - 1);
            return;
        }
        _health *= Math.Pow(_healthCoef, count);
    }

    public double GetHealth(bool isBoss)
    {
        var health = isBoss ? _health * _bossCoef : _health * _random.Range(_scatterMin, _scatterMax);
        return FiniteNumber.Clamp(health);
    }
}
