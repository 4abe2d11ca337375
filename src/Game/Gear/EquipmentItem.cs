using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;
using BonusOf = Runetap.Model.Bonus.Bonus;

namespace Runetap.Game.Gear;

/// <summary>
/// One equipment piece of the list, hidden until its first level: its damage bonus, its other bonuses, and its
/// level with the copies held and needed (the level alone once it is full). Texts follow the piece's events.
/// </summary>
public sealed class EquipmentItem : Component
{
    private ScreenResources _resources = null!;
    private ILocalization _localization = null!;
    private bool _listening;
    private bool _stale;

    public required Image Icon { get; init; }
    public required LocalizedText NameText { get; init; }
    public required Text LevelText { get; init; }
    public required Text DamageText { get; init; }
    public required Text BonusText { get; init; }

    public Equipment Piece { get; private set; } = null!;

    public void Construct(ScreenResources resources)
    {
        _resources = resources;
        _localization = resources.Localization;
    }

    public void Init(Equipment piece)
    {
        Piece = piece;
        UiKit.SetPicture(Icon, _resources.Sprite(piece.Config.Icon));
        NameText.SetKey(piece.Config.Name);
        // The row listens for its life: it has to appear when the piece unlocks while the list is closed.
        piece.Upgraded += OnChanged;
        piece.Count.ValueChanged += OnCountChanged;
        _localization.OnChangeLanguage += OnLanguage;
        _listening = true;
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (!_listening) return;
        Piece.Upgraded -= OnChanged;
        Piece.Count.ValueChanged -= OnCountChanged;
        _localization.OnChangeLanguage -= OnLanguage;
    }

    protected override void OnEnable()
    {
        if (_stale) Refresh();
    }

    private void OnChanged(Equipment piece) => Refresh();

    private void OnCountChanged(int count) => Refresh();

    private void OnLanguage(ILocalization localization) => Refresh();

    private void Refresh()
    {
        Node.SetActive(Piece.IsUnlocked);
        if (!Piece.IsUnlocked) return;
        // Copies drop on every stage while the list is closed: the texts are written when the row can be seen.
        _stale = !Node.ActiveInHierarchy;
        if (_stale) return;
        var c = CultureInfo.InvariantCulture;
        LevelText.Value = Piece.IsFull
            ? Format("equipment.level_full", Piece.Level.Value.ToString(c))
            : Format("equipment.level", Piece.Level.Value.ToString(c), Piece.Count.Value.ToString(c), ((long)Piece.Price.Value).ToString(c));

        var bonuses = Piece.Bonuses;
        DamageText.Value = bonuses.Count > 0 ? Describe(bonuses[0]) : "";
        string extra = "";
        for (int i = 1; i < bonuses.Count; i++)
        {
            if (bonuses[i].Data.Id == 1) continue;
            extra = extra.Length == 0 ? Describe(bonuses[i]) : extra + "\n" + Describe(bonuses[i]);
        }

        BonusText.Value = extra;
    }

    private string Describe(BonusOf bonus) => Format(bonus.Data.Description, ValueText(bonus.Data.Type, bonus.Booster.Value));

    private string Format(string key, params string[] values)
    {
        string text = _localization.GetValue(key) ?? key;
        for (int i = 0; i < values.Length; i++)
            text = text.Replace("{" + i.ToString(CultureInfo.InvariantCulture) + "}", NumberText.InLanguage(values[i], _localization), StringComparison.Ordinal);
        return text;
    }

    /// <summary>Damage shows as a percentage; product bonuses as a factor; the rest as they are.</summary>
    internal static string ValueText(BonusType type, double value)
    {
        var c = CultureInfo.InvariantCulture;
        return type switch
        {
            BonusType.EquipmentDamage => (value * 100).ToString("0.#", c),
            BonusType.Coins or BonusType.CoinsBosses or BonusType.CoinsNormalWave or BonusType.ChaosOrbs => value.ToString("0.##", c),
            BonusType.ManaMax or BonusType.ManaRegen => Math.Truncate(value).ToString("0", c),
            _ => value.ToString("0.##", c),
        };
    }
}
