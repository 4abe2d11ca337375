using Runetap.Model.Interfaces;

namespace Runetap.Model.Booster;

/// <summary>
/// A sum group: the sum of its active members, 0 with none. It is a booster itself (inactive until switched on),
/// so it can sit in a product group; its value comes only from its members.
/// </summary>
public sealed class FoldingBoosterGroup : IBooster
{
    private readonly List<IBooster> _boosters = [];
    // Made at the first member: a handler per member added (milestones, potions) was garbage of a running game.
    private Action<bool>? _onActiveChanged;
    private Action<double>? _onValueChanged;
    private double _value;
    private bool _isActive;

    public event Action<double>? ValueChanged;

    public event Action<bool>? ActiveChanged;

    public double Value => _value;

    public bool IsActive => _isActive;

    /// <summary>A sum group with a base booster of 1, switched on: a factor of 1 plus the bonuses added later.</summary>
    public static FoldingBoosterGroup WithBaseOne()
    {
        var group = new FoldingBoosterGroup();
        group.Add(new Booster(1, true));
        group.SetActive(true);
        return group;
    }

    public void Add(IBooster booster)
    {
        _boosters.Add(booster);
        booster.ActiveChanged += _onActiveChanged ??= OnActiveChanged;
        booster.ValueChanged += _onValueChanged ??= OnValueChanged;
        Recalculate();
    }

    public void Remove(IBooster booster)
    {
        if (!_boosters.Remove(booster))
            return;
        booster.ActiveChanged -= _onActiveChanged;
        booster.ValueChanged -= _onValueChanged;
        Recalculate();
    }

    /// <summary>Does nothing: the value is the members' sum.</summary>
    public void SetValue(double value)
    {
    }

    public void SetActive(bool isActive)
    {
        _isActive = isActive;
        ActiveChanged?.Invoke(_isActive);
    }

    private void OnActiveChanged(bool _) => Recalculate();

    private void OnValueChanged(double _) => Recalculate();

    private void Recalculate()
    {
        var sum = 0d;
        foreach (var booster in _boosters)
        {
            if (booster.IsActive)
                sum += booster.Value;
        }
        _value = sum;
        ValueChanged?.Invoke(sum);
    }
}
