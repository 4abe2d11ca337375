using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Common;

/// <summary>
/// A levelled item's row: its level over its maximum, its first and last bonus, and the buy button for the next levels.
/// Subclasses say what the row shows for the item's state.
/// </summary>
public abstract class LevelledItemRow<TItem, TConfig, TPrice> : Component
    where TItem : LevelledItem<TItem, TConfig, TPrice>
    where TConfig : ILevelledItemConfig
    where TPrice : IIncrement
{
    private TItem? _item;
    private ICurrency<double>? _purse;

    public required LocalizedText Name { get; init; }
    public required LocalizedText LevelText { get; init; }
    public required LocalizedText FirstBonus { get; init; }
    public required LocalizedText LastBonus { get; init; }
    public required MultipleUpgradeButton UpgradeButton { get; init; }

    /// <summary>On while the item can still gain levels.</summary>
    public required Switch UpgradeSwitch { get; init; }

    protected TItem? Item => _item;

    public void Init(TItem item, ICurrency<double> purse, Multiplier multiplier)
    {
        _item = item;
        _purse = purse;
        UpgradeButton.Init(item.Price, purse, multiplier);
        Name.SetKey(item.Config.Name);
    }

    /// <summary>Buys the levels the button shows, paying first.</summary>
    public void Upgrade()
    {
        var price = UpgradeButton.MultiplePrice;
        if (_item is null || price is null || price.MultiplierValue < 1) return;
        _item.TryBuyLevels(_purse!, price.MultiplierValue);
    }

    protected override void OnEnable()
    {
        UpgradeButton.Button.Clicked += Upgrade;
        _item!.Upgraded += OnUpgraded;
        OnUpgraded(_item);
    }

    protected override void OnDisable()
    {
        UpgradeButton.Button.Clicked -= Upgrade;
        _item!.Upgraded -= OnUpgraded;
    }

    protected abstract void OnUpgraded(TItem item);

    /// <summary>The level over the maximum.</summary>
    protected void ShowLevel(TItem item) =>
        LevelText.SetValues(AbilityFormat.Integer(item.Level.Value), AbilityFormat.Integer(item.Config.MaximumLevel));

    /// <summary>The first and last bonus at the current level; false, with nothing shown, for an item without bonuses.</summary>
    protected bool TryShowBonuses(TItem item)
    {
        if (item.Bonuses.Count == 0)
            return false;
        int level = item.Level.Value;
        ItemBonusFormat.Describe(FirstBonus, item.Bonuses[0], level);
        ItemBonusFormat.Describe(LastBonus, item.Bonuses[^1], level);
        return true;
    }
}
