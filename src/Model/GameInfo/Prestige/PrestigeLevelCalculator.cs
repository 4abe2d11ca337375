using Runetap.Model.Common;
using Runetap.Model.Enemy;
using Runetap.Model.Logging;

namespace Runetap.Model.GameInfo;

/// <summary>
/// Raises the prestige head start as the run goes deeper: fifty stages behind the deepest multiple of five
/// reached, with a base tap damage of a third of the boss health there. The head start only grows.
/// </summary>
public sealed class PrestigeLevelCalculator
{
    private const int _differentLevel = 50;
    private const int _levelStep = 5;

    /// <summary>The first stage whose reaching gives the next run a head start.</summary>
    public const int FirstHeadStartStage = _differentLevel + _levelStep;

    private readonly Prestige _prestige;
    private readonly MainLevel _mainLevel;
    private readonly IGameLog _log;
    // Only the boss health is read, which involves no scatter, so the counter never draws a random number.
    private readonly EnemyHealthCounter _counter = new(new SeededRandomSource(0));
    private bool _isEnabled;

    public PrestigeLevelCalculator(Prestige prestige, MainLevel mainLevel, IGameLog log)
    {
        _prestige = prestige;
        _mainLevel = mainLevel;
        _log = log;
    }

    public void Enable()
    {
        if (_isEnabled)
            return;
        _isEnabled = true;
        _mainLevel.ValueChanged += Recalculate;
        Recalculate(_mainLevel.Value);
    }

    public void Disable()
    {
        if (!_isEnabled)
            return;
        _isEnabled = false;
        _mainLevel.ValueChanged -= Recalculate;
    }

    private void Recalculate(int stage)
    {
        var target = (stage / _levelStep * _levelStep) - _differentLevel;
        if (target > _counter.Level)
            _counter.AddLevel(target - _counter.Level);
        if (_prestige.MainLevel >= _counter.Level)
            return;
        var damage = _counter.GetHealth(isBoss: true) / 3;
        _prestige.SetData(_counter.Level, damage);
        _log.Info($"Prestige head start: stage {_counter.Level}, tap damage {damage}.");
    }
}
