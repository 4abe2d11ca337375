/*
 * Ties one relic to its row of texts and its upgrade button. Init stores the relic and must run
 * before the row is enabled, because enabling subscribes to the relic and draws it at once. A
 * click goes through Upgrade to the relic, and the texts are redrawn only by OnUpgraded, on the
 * relic's event or the next enabling.
 */
using Runetap.Engine.Nodes;
using Runetap.Game.UI.Abilities;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Relics;

/// <summary>A relic's row: its level over its maximum, its first and last bonus, and the chaos-orb buy button or its maximum state.</summary>
public sealed class RelicItem : Component
{
    private Relic? _relic;
    private ICurrency<double>? _chaosOrbs;

    public AbilityText Name { get; set; } = null!;
    public AbilityText LevelText { get; set; } = null!;
    public AbilityText FirstBonus { get; set; } = null!;
    public AbilityText LastBonus { get; set; } = null!;
    public MultipleUpgradeButton UpgradeButton { get; set; } = null!;

    /// <summary>On while the relic can still gain levels.</summary>
    public Switch UpgradeSwitch { get; set; } = null!;

    public Relic? Relic => _relic;

    public void Init(Relic relic, ICurrency<double> chaosOrbs, Multiplier multiplier)
    {
        _relic = relic;
        _chaosOrbs = chaosOrbs;
        UpgradeButton.Init(relic.Price, chaosOrbs, multiplier);
        Name.SetKey(relic.Config.Name);
    }

    /// <summary>Buys the levels the button shows, paying first.</summary>
    public void Upgrade()
    {
        var price = UpgradeButton.MultiplePrice;
        // Nothing is bought before Init, while the button has no price, or when the multiplier
        // resolves to fewer than one level.
        if (_relic is null || price is null || price.MultiplierValue < 1) return;
        _relic.TryBuyLevels(_chaosOrbs!, price.MultiplierValue);
    }

    protected override void OnEnable()
    {
        UpgradeButton.Button.Clicked += Upgrade;
        _relic!.Upgraded += OnUpgraded;
        // Levels gained while the row was disabled raised no event here, so the current state is
        // drawn on every enabling.
        OnUpgraded(_relic);
    }

    protected override void OnDisable()
    {
        UpgradeButton.Button.Clicked -= Upgrade;
        _relic!.Upgraded -= OnUpgraded;
    }

    private void OnUpgraded(Relic relic)
    {
        int level = relic.Level.Value;
        LevelText.SetValues(AbilityFormat.Integer(level), AbilityFormat.Integer(relic.Config.MaximumLevel));
        // A relic without bonuses skips this, since both index reads would throw on an empty list;
        // with a single bonus, both texts describe the same one.
        if (relic.Bonuses.Count > 0)
        {
            ItemBonusFormat.Describe(FirstBonus, relic.Bonuses[0], level);
            ItemBonusFormat.Describe(LastBonus, relic.Bonuses[^1], level);
        }
        UpgradeSwitch.TrySetState(!relic.IsMax);
    }
}
