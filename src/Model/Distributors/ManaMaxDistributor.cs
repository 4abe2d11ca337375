using Runetap.Model.Booster;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Distributors;

/// <summary>Adds the maximum-mana bonuses to the mana cap while the field runs.</summary>
public sealed class ManaMaxDistributor
{
    private readonly MaxMana _manaMax;
    private double _currentValue;
    private bool _isEnabled;

    public ManaMaxDistributor(Mana mana) => _manaMax = mana.MaxMana;

    /// <summary>Plain sum of every maximum-mana bonus.</summary>
    public FoldingBoosterGroup Bonus { get; } = new();

    /// <summary>Applies the bonus as it stands now, then follows it. The amount already added stays when disabled.</summary>
    public void Enable()
    {
        if (_isEnabled)
            return;
        _isEnabled = true;
        OnBonusChanged(Bonus.Value);
        Bonus.ValueChanged += OnBonusChanged;
    }

    public void Disable()
    {
        if (!_isEnabled)
            return;
        _isEnabled = false;
        Bonus.ValueChanged -= OnBonusChanged;
    }

    private void OnBonusChanged(double value)
    {
        // The cap is whole points: add the change of the truncated total, so the cap carries trunc(sum)
        // whichever steps the sum took to get there.
        _manaMax.Add(Truncate(value) - Truncate(_currentValue));
        _currentValue = value;
    }

    private static int Truncate(double value) => (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);
}
