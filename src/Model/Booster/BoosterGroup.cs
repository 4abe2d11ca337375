using Runetap.Model.Interfaces;

namespace Runetap.Model.Booster;

/// <summary>A product group: the product of its active members, 1 with none. Follows its members by itself.</summary>
public sealed class BoosterGroup
{
    private readonly List<IBooster> _boosters = [];

    public event Action<double>? Changed;

    public double Value { get; private set; } = 1;

    /// <summary>A booster added twice counts twice.</summary>
    public void Add(IBooster booster)
    {
        _boosters.Add(booster);
        booster.ActiveChanged += OnActiveChanged;
        booster.ValueChanged += OnValueChanged;
        Recalculate();
    }

    public void Remove(IBooster booster)
    {
        if (!_boosters.Remove(booster))
            return;
        booster.ActiveChanged -= OnActiveChanged;
        booster.ValueChanged -= OnValueChanged;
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
