/*
 * Shows a skill's level against the target of its level bonus. Bind supplies the two model objects
 * and enabling the component subscribes to them, so whichever comes second starts the listening.
 * Both events, and the start itself, lead to Refresh, which redraws from the current values and so
 * catches up on changes missed while disabled.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.BonusMultiplier;
using Runetap.Model.PrimitiveTypes;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Skills;

/// <summary>Progress of a skill to its next damage doubling: "level/target", a bar, and the bonus text with "2".</summary>
public sealed class LevelBonusDisplay : Component
{
    private LevelBonus? _bonus;
    private Level? _level;
    private bool _listening;

    public Text ProgressText { get; set; } = null!;
    public ProgressBar Bar { get; set; } = null!;
    public LocalizedLabel BonusText { get; set; } = null!;

    public void Bind(LevelBonus bonus, Level level)
    {
        // Must come before the fields change, because StopListening unsubscribes from the objects
        // they hold.
        StopListening();
        _bonus = bonus;
        _level = level;
        if (IsActiveAndEnabled) StartListening();
    }

    protected override void OnEnable() => StartListening();

    protected override void OnDisable() => StopListening();

    private void StartListening()
    {
        if (_listening || _bonus is null) return;
        _listening = true;
        _level!.ValueChanged += OnLevel;
        _bonus.Upgraded += OnBonus;
        Refresh();
    }

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        _level!.ValueChanged -= OnLevel;
        _bonus!.Upgraded -= OnBonus;
    }

    private void OnLevel(int level) => Refresh();

    private void OnBonus(LevelBonus bonus) => Refresh();

    private void Refresh()
    {
        // A target below 1 counts as 1, which keeps the division defined. Level 30 of 40 fills the
        // bar to 0.75; level 45 of 40 prints "45/40" while the bar stops at 1.
        int level = _level!.Value, target = Math.Max(1, _bonus!.TargetLevel);
        ProgressText.Value = $"{level}/{target}";
        Bar.SetValue(Math.Clamp((float)level / target, 0f, 1f));
        BonusText.SetArgument("2");
    }
}
