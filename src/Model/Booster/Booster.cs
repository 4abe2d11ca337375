/*
 * Holds a value and an on/off flag that BoosterGroup multiplies and FoldingBoosterGroup sums, both
 * recalculating whenever either event fires.
 */
using Runetap.Model.Interfaces;

namespace Runetap.Model.Booster;

/// <summary>A plain booster. Both events fire on every write, also when nothing changed.</summary>
public class Booster : IBooster
{
    private double _value;
    private bool _isActive;

    public Booster(double value, bool isActive)
    {
        _value = value;
        _isActive = isActive;
    }

    public event Action<double>? ValueChanged;

    public event Action<bool>? ActiveChanged;

    public double Value
    {
        get => _value;
        set
        {
            // Stored before the event is raised, because the groups ignore the argument and read
            // Value back inside their handlers.
            _value = value;
            ValueChanged?.Invoke(_value);
        }
    }

    public bool IsActive
    {
        get => _isActive;
        set
        {
            // Value stays untouched while off; groups merely skip the member.
            _isActive = value;
            ActiveChanged?.Invoke(_isActive);
        }
    }

    public void SetValue(double value) => Value = value;

    public void SetActive(bool isActive) => IsActive = isActive;
}
