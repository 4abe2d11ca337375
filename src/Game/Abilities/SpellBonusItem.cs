using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Interfaces;
using Runetap.Model.PrimitiveTypes;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>
/// One characteristic of a spell (duration, cooldown or mana cost) bought a level at a time with gems. At its top
/// level the buy control goes away.
/// </summary>
public sealed class SpellBonusItem : Component
{
    private Characteristic? _characteristic;
    private ICurrency<int>? _currency;
    private ScreenResources _resources = null!;

    public required Image Icon { get; init; }
    public required LocalizedText Name { get; init; }
    public required LocalizedText Description { get; init; }
    public required LocalizedText CurrentText { get; init; }
    public required LocalizedText LevelText { get; init; }

    /// <summary>On while another level can be bought.</summary>
    public required Switch UpgradeSwitch { get; init; }

    public required BuyButton BuyButton { get; init; }


    public Characteristic? Characteristic => _characteristic;

    public void Construct(ScreenResources resources) => _resources = resources;

    public void Init(Characteristic characteristic, ICurrency<int> currency)
    {
        _characteristic = characteristic;
        _currency = currency;
        BuyButton.Init(currency);
        var config = characteristic.Config;
        Icon.Sprite = _resources.Sprite(config.Icon);
        Icon.Color = Icon.Sprite is null ? Runetap.Engine.Graphics.Rgba.Transparent : Runetap.Engine.Graphics.Rgba.White;
        Name.SetKey(config.Name);
        Description.SetKey(config.Description);
        Description.SetValues(AbilityFormat.Integer(Math.Abs((long)config.IncreaseValue)));
        CurrentText.SetKey(config.CurrentDescription);
        Refresh();
    }

    protected override void OnEnable()
    {
        // The rows are made with the window and shown once the window is given a spell.
        if (_characteristic is null) return;
        BuyButton.Purchased += OnPurchased;
        _characteristic.ValueChanged += OnChanged;
        _characteristic.Level.ValueChanged += OnLevelChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_characteristic is null) return;
        BuyButton.Purchased -= OnPurchased;
        _characteristic.ValueChanged -= OnChanged;
        _characteristic.Level.ValueChanged -= OnLevelChanged;
    }

    private void OnPurchased()
    {
        // The button has taken exactly the price shown; the level follows.
        if (!_characteristic!.IsMax) _characteristic.Upgrade();
    }

    private void OnChanged(double value) => Refresh();

    private void OnLevelChanged(int level) => Refresh();

    private void Refresh()
    {
        var c = _characteristic!;
        int level = c.Level.Value;
        // The texts carry the sign ("-{0} s"), so the amount is shown without one; no effect yet shows nothing
        // rather than "-0 s".
        long amount = Math.Abs((long)level * c.Config.IncreaseValue);
        CurrentText.Node.SetActive(amount != 0);
        CurrentText.SetValues(AbilityFormat.Integer(amount));
        LevelText.SetValues(AbilityFormat.Integer(level));
        BuyButton.SetPrice((int)Math.Clamp(Math.Truncate(c.Price.Value), 0, int.MaxValue));
        UpgradeSwitch.TrySetState(!c.IsMax);
    }
}
