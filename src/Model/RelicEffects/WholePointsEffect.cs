using Runetap.Model.Interfaces;

namespace Runetap.Model.RelicEffects;

/// <summary>
/// Follows a strength in whole points: each change adds the change of its truncated value, so the target carries
/// trunc(strength) whichever steps it took. What was added stays when it stops following.
/// </summary>
public sealed class WholePointsEffect
{
    private readonly IBooster _strength;
    private readonly Action<int> _add;
    private int _applied;
    private bool _following;

    public WholePointsEffect(IBooster strength, Action<int> add)
    {
        _strength = strength;
        _add = add;
    }

    public void Follow()
    {
        if (_following)
            return;
        _following = true;
        OnChanged(_strength.Value);
        _strength.ValueChanged += OnChanged;
    }

    public void Stop()
    {
        if (!_following)
            return;
        _following = false;
        _strength.ValueChanged -= OnChanged;
    }

    private void OnChanged(double value)
    {
        int points = (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);
        if (points == _applied)
            return;
        _add(points - _applied);
        _applied = points;
    }
}
