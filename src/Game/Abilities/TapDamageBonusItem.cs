/*
 * Shows one tap mastery bonus and follows it while enabled. Init binds the bonus and sets the
 * texts that stay fixed; OnEnable then hooks its events and redraws, since nothing was heard while
 * disabled. Opening flips only the switch, while upgrades and progress both go through Refresh.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>
/// One tap mastery bonus: what it gives (at level 0 a preview of level 1), the stage it opens at, and its level
/// with the taps counted towards the next one.
/// </summary>
public sealed class TapDamageBonusItem : Component
{
    private TapDamageBonus? _bonus;

    public required LocalizedText Name { get; init; }
    public required LocalizedText Description { get; init; }
    public required LocalizedText UnlockText { get; init; }
    public required LocalizedText LevelText { get; init; }

    /// <summary>On once the bonus is open.</summary>
    public required Switch UnlockSwitch { get; init; }

    public TapDamageBonus? Bonus => _bonus;

    /// <summary>
    /// Must run before the first enable, as OnEnable dereferences the bonus, and only while
    /// disabled, so that OnDisable unhooks from the same bonus.
    /// </summary>
    public void Init(TapDamageBonus bonus)
    {
        _bonus = bonus;
        Name.SetKey(bonus.Config.Name);
        Description.SetKey(bonus.Config.Description);
        UnlockText.SetValues(AbilityFormat.Integer(bonus.Config.UnlockLevel));
        UnlockSwitch.TrySetState(bonus.IsOpen);
    }

    protected override void OnEnable()
    {
        _bonus!.Opened += OnOpened;
        _bonus.Upgraded += OnUpgraded;
        _bonus.Progress.ValueChanged += OnProgress;
        UnlockSwitch.TrySetState(_bonus.IsOpen);
        Refresh();
    }

    protected override void OnDisable()
    {
        _bonus!.Opened -= OnOpened;
        _bonus.Upgraded -= OnUpgraded;
        _bonus.Progress.ValueChanged -= OnProgress;
    }

    private void OnOpened(TapDamageBonus bonus) => UnlockSwitch.TrySetState(true);

    private void OnUpgraded(TapDamageBonus bonus) => Refresh();

    /// <summary>
    /// The progress figure is part of the level text, so each change rewrites it.
    /// </summary>
    private void OnProgress(double progress) => Refresh();

    private void Refresh()
    {
        var bonus = _bonus!;
        int level = bonus.Level.Value;
        if (level == 0)
        {
            // With a Value of 5 and an IncreaseValue of 2, the preview shows 7.
            Description.SetValues(BonusFigure.Text(bonus.Config.Type, bonus.Config.Value + bonus.Config.IncreaseValue));
            // Matches the previewed level 1, not the real level 0, and leaves out the tap count.
            LevelText.SetValues("1");
            return;
        }

        Description.SetValues(BonusFigure.Text(bonus.Config.Type, bonus.Bonus.Value));
        // Level 3 with 40 of 100 reads "3 (40/100)"; at the maximum just the level remains.
        LevelText.SetValues(bonus.IsAtMaximum
            ? AbilityFormat.Integer(level)
            : $"{AbilityFormat.Integer(level)} ({bonus.Progress.Value.ToScnString()}/{bonus.Price.Value.ToScnString()})");
    }
}
