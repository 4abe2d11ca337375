using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Game.UI.Common;
using Runetap.Model.BonusMultiplier;
using Runetap.Model.Interfaces;
using ZuviLibrary.UI;

namespace Runetap.Game.Skills;

/// <summary>
/// The way to a skill's next damage doubling: "level/target" over a bar filled to level ÷ target, and the doubling
/// text filled with "2". Refreshed when shown, on every level change and when the doubling steps up.
/// </summary>
public sealed class LevelBonusDisplay : Component
{
    private LevelBonus? _bonus;
    private IUpgradable? _level;
    private bool _listening;

    public required Engine.Ui.Text ProgressText { get; init; }
    public required ProgressBar Bar { get; init; }
    public required LocalizedText BonusText { get; init; }

    public void Bind(LevelBonus bonus, IUpgradable level)
    {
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
        _level!.ValueChanged += OnLevelChanged;
        _bonus.Upgraded += OnBonusUpgraded;
        Refresh();
    }

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        _level!.ValueChanged -= OnLevelChanged;
        _bonus!.Upgraded -= OnBonusUpgraded;
    }

    private void OnLevelChanged(int level) => Refresh();

    private void OnBonusUpgraded(LevelBonus bonus) => Refresh();

    private void Refresh()
    {
        int level = _level!.Value;
        int target = _bonus!.TargetLevel;
        ProgressText.Value = level.ToString(CultureInfo.InvariantCulture) + "/" + target.ToString(CultureInfo.InvariantCulture);
        Bar.SetValue(target > 0 ? (float)level / target : 0f);
        BonusText.SetValue("2");
    }
}
