using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Abilities;

/// <summary>
/// The three tap damage figures shared by the abilities row and the tap damage window: the damage, the critical
/// chance and the critical multiplier, redrawn on every change while their owner is enabled.
/// </summary>
internal sealed class TapDamageTexts
{
    private readonly Text _damage;
    private readonly LocalizedText _chance;
    private readonly LocalizedText _multiplier;
    private TapDamage? _tapDamage;

    public TapDamageTexts(Text damage, LocalizedText chance, LocalizedText multiplier)
    {
        _damage = damage;
        _chance = chance;
        _multiplier = multiplier;
    }

    public void Listen(TapDamage tapDamage)
    {
        _tapDamage = tapDamage;
        tapDamage.ValueChanged += OnDamageChanged;
        tapDamage.CriticalHit.BoosterGroupChance.ValueChanged += OnChanceChanged;
        tapDamage.CriticalHit.BoosterGroupDamage.ValueChanged += OnMultiplierChanged;
        OnDamageChanged(tapDamage.Value);
        OnChanceChanged(tapDamage.CriticalHit.BoosterGroupChance.Value);
        OnMultiplierChanged(tapDamage.CriticalHit.BoosterGroupDamage.Value);
    }

    public void Stop()
    {
        if (_tapDamage is null) return;
        _tapDamage.ValueChanged -= OnDamageChanged;
        _tapDamage.CriticalHit.BoosterGroupChance.ValueChanged -= OnChanceChanged;
        _tapDamage.CriticalHit.BoosterGroupDamage.ValueChanged -= OnMultiplierChanged;
        _tapDamage = null;
    }

    // Decimals below 100, so a small bonus shows in the damage.
    private void OnDamageChanged(double value) => _damage.Value = value.ToAmountString(_chance.DecimalSeparator);

    private void OnChanceChanged(double value) => _chance.SetValues(AbilityFormat.Two(value));

    private void OnMultiplierChanged(double value) => _multiplier.SetValues(AbilityFormat.Three(value));
}
