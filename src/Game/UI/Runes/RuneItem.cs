using Runetap.Engine.Nodes;
using Runetap.Game.UI.Abilities;
using Runetap.Game.UI.Relics;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Runes;

/// <summary>
/// A rune's row: its level over its maximum, its first and last bonus once it is obtained, and the runestone buy
/// button, or its maximum state.
/// </summary>
public sealed class RuneItem : Component
{
    private Rune? _rune;
    private ICurrency<double>? _runestones;

    public AbilityText Name { get; set; } = null!;
    public AbilityText LevelText { get; set; } = null!;
    public AbilityText FirstBonus { get; set; } = null!;
    public AbilityText LastBonus { get; set; } = null!;
    public MultipleUpgradeButton UpgradeButton { get; set; } = null!;

    /// <summary>On while the rune is obtained and can still gain levels.</summary>
    public Switch UpgradeSwitch { get; set; } = null!;

    /// <summary>On at the rune's maximum level.</summary>
    public Switch MaxSwitch { get; set; } = null!;

    public Rune? Rune => _rune;

    public void Init(Rune rune, ICurrency<double> runestones, Multiplier multiplier)
    {
        _rune = rune;
        _runestones = runestones;
        UpgradeButton.Init(rune.Price, runestones, multiplier);
        Name.SetKey(rune.Config.Name);
    }

    /// <summary>Buys the levels the button shows, paying first.</summary>
    public void Upgrade()
    {
        var price = UpgradeButton.MultiplePrice;
        if (_rune is null || price is null || price.MultiplierValue < 1) return;
        _rune.TryBuyLevels(_runestones!, price.MultiplierValue);
    }

    protected override void OnEnable()
    {
        UpgradeButton.Button.Clicked += Upgrade;
        _rune!.Upgraded += OnUpgraded;
        OnUpgraded(_rune);
    }

    protected override void OnDisable()
    {
        UpgradeButton.Button.Clicked -= Upgrade;
        _rune!.Upgraded -= OnUpgraded;
    }

    private void OnUpgraded(Rune rune)
    {
        int level = rune.Level.Value;
        LevelText.SetValues(AbilityFormat.Integer(level), AbilityFormat.Integer(rune.Config.MaximumLevel));
        if (rune.IsObtained && rune.Bonuses.Count > 0)
        {
            ItemBonusFormat.Describe(FirstBonus, rune.Bonuses[0], level);
            ItemBonusFormat.Describe(LastBonus, rune.Bonuses[^1], level);
        }
        else
        {
            FirstBonus.SetKey("rune.locked");
            LastBonus.SetKey("rune.locked_hint");
        }
        UpgradeSwitch.TrySetState(rune.IsObtained && !rune.IsMax);
        MaxSwitch.TrySetState(rune.IsMax);
    }
}
