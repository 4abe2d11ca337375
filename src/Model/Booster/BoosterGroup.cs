using Runetap.Model.Interfaces;

namespace Runetap.Model.Booster;

/// <summary>A product group: the product of its active members, 1 with none. Follows its members by itself.</summary>
public sealed class BoosterGroup
{
    private readonly List<IBooster> _boosters = [];
    // Made at the first member: a handler per member added (milestones, potions) was garbage of a running game.
    private Action<bool>? _onActiveChanged;
    private Action<double>? _onValueChanged;

    public event Action<double>? Changed;

    public double Value { get; private set; } = 1;

    /// <summary>A booster added twice counts twice.</summary>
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

    private void OnActiveChanged(bool _) => Recalculate();

    private void OnValueChanged(double _) => Recalculate();

    private void Recalculate()
    {
        var product = 1d;
        foreach (var booster in _boosters)
        {
            if (booster.IsActive)
                product *= booster.Value;
        }
        Value = product;
        Changed?.Invoke(product);
    }
}
