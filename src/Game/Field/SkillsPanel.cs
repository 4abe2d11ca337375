/*
 * Lists up to five skills with a buy button beside each and keeps them current while the component
 * is enabled. Construct stores the models and builds the rows, so it has to run before OnEnable,
 * which subscribes to skill, coin and language events and draws the first layout. A press goes
 * from a row's button to Buy, which spends coins and raises the level. The Upgraded event then
 * leads to Relayout, which picks the window of skills and refills the rows, while coin changes
 * only recolour the buttons.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.Currency;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;

namespace Runetap.Game.Field;

/// <summary>
/// A plain panel of the skills around the next one to hire: one level per press, paid first with coins
/// (<c>TrySpend</c>) and only then raised. It stands in until the skills screens exist.
/// </summary>
public sealed class SkillsPanel : Component
{
    public const int Rows = 5;
    private const float RowHeight = 112f;

    private readonly Node _content;
    private readonly float _top;
    private readonly SkillRow[] _rows = new SkillRow[Rows];
    private SkillCollection? _skills;
    private GameCurrency? _currency;
    private ILocalization? _localization;
    private SpriteRegistry? _sprites;
    private Action<Skill>? _onUpgraded;
    /// <summary>
    /// Index in the ordered skills of the top row; -1 matches no real window, so the first layout
    /// counts as moved.
    /// </summary>
    private int _first = -1;

    public SkillsPanel(Node content, float top)
    {
        _content = content;
        _top = top;
    }

    /// <summary>The buy buttons, top to bottom (tests and the built-in player press them).</summary>
    public IReadOnlyList<SkillRow> VisibleRows => _rows;

    /// <summary>
    /// The fields are set before the rows are built because the SkillRow constructor reads the
    /// sprites through its owner.
    /// </summary>
    public void Construct(SkillCollection skills, GameCurrency currency, ILocalization localization, SpriteRegistry sprites)
    {
        _skills = skills;
        _currency = currency;
        _localization = localization;
        _sprites = sprites;
        // Held in a field so OnDisable removes the same delegate that OnEnable added. No forced
        // relabel is needed, as an upgrade leaves names and icons alone unless the window moves.
        _onUpgraded = _ => Relayout(force: false);
        for (int i = 0; i < Rows; i++)
        {
            // Rows start 112 apart and are 102 high, which leaves a gap of 10.
            _rows[i] = new SkillRow(_content, i, _top + i * RowHeight, RowHeight - 10f, this);
        }
    }

    /// <summary>Buys one level of the skill if the coins suffice; returns whether it did.</summary>
    public bool Buy(Skill skill)
    {
        // The price is read and paid before the level rises; if the coins fall short, nothing is
        // upgraded.
        if (!_currency!.Coins.TrySpend(skill.Price.Value))
        {
            return false;
        }

        skill.Upgrade(1);
        return true;
    }

    protected override void OnEnable()
    {
        foreach (Skill skill in _skills!.Ordered)
        {
            skill.Upgraded += _onUpgraded;
        }

        _currency!.Coins.ValueChanged += OnCoins;
        if (_localization is not null)
        {
            _localization.OnChangeLanguage += OnLanguage;
        }

        // Forced, because levels, coins or the language may have changed while nothing was
        // subscribed.
        Relayout(force: true);
    }

    protected override void OnDisable()
    {
        foreach (Skill skill in _skills!.Ordered)
        {
            skill.Upgraded -= _onUpgraded;
        }

        _currency!.Coins.ValueChanged -= OnCoins;
        if (_localization is not null)
        {
            _localization.OnChangeLanguage -= OnLanguage;
        }
    }

    /// <summary>
    /// The window seldom moves on a language change, so without force the names would stay in the
    /// old language.
    /// </summary>
    private void OnLanguage(ILocalization localization) => Relayout(force: true);

    private void OnCoins(double coins)
    {
        foreach (SkillRow row in _rows)
        {
            row.RefreshAffordable(coins);
        }
    }

    // The window shows the hired skills just before the next one to hire, and that one last.
    private void Relayout(bool force)
    {
        IReadOnlyList<Skill> ordered = _skills!.Ordered;
        // Stays at the count when no skill is at level 0, meaning there is nothing left to hire.
        int next = ordered.Count;
        for (int i = 0; i < ordered.Count; i++)
        {
            if (ordered[i].Level.Value == 0)
            {
                next = i;
                break;
            }
        }

        // Puts the next skill in the last row, within the list's bounds. With 20 skills and next =
        // 7 the window is 3 to 7; with next = 2 it starts at 0; with all hired, 20 - 4 = 16 is cut
        // to 15, showing 15 to 19.
        int first = Math.Clamp(next - (Rows - 1), 0, Math.Max(0, ordered.Count - Rows));
        bool moved = first != _first;
        _first = first;
        for (int i = 0; i < Rows; i++)
        {
            int index = first + i;
            // With fewer than five skills the spare rows get null and hide themselves.
            _rows[i].Show(index < ordered.Count ? ordered[index] : null, moved || force, _localization, _sprites!, _currency!.Coins.Value);
        }
    }

    /// <summary>One row: element sign, name, level and damage, and the buy button with its price.</summary>
    public sealed class SkillRow
    {
        private static readonly Rgba Affordable = new(76, 175, 80);
        private static readonly Rgba TooDear = new(96, 88, 110);

        private readonly Image _panel;
        private readonly Image _icon;
        private readonly Text _name;
        private readonly Text _detail;
        private readonly Image _buttonImage;
        private readonly Text _price;
        private readonly SkillsPanel _owner;

        internal SkillRow(Node parent, int index, float top, float height, SkillsPanel owner)
        {
            _owner = owner;
            _panel = FieldUi.Panel(parent, "SkillRow" + index, new Rect(24, top, 1032, height), new Rgba(28, 22, 44, 230), 20f, 3f, new Rgba(90, 70, 130, 200));
            Node row = _panel.Node;
            _icon = FieldUi.Picture(row, "Icon", new Rect(14, 10, height - 20, height - 20), owner._sprites!.Get(Art.GameArt.ElementKeys[0]));
            _name = FieldUi.Label(row, "Name", new Rect(height + 6, 8, 520, 44), 38f, Rgba.White, TextAlign.Left);
            _detail = FieldUi.Label(row, "Detail", new Rect(height + 6, 52, 520, 38), 30f, new Rgba(200, 190, 230), TextAlign.Left);
            var (button, image, label) = FieldUi.Button(row, "Buy", new Rect(1032 - 290, 10, 276, height - 20), Affordable, 36f);
            Button = button;
            _buttonImage = image;
            _price = label;
            // Reads Skill at the moment of the press, so one handler serves whichever skill the
            // row shows after the window moves.
            button.Clicked += () =>
            {
                if (Skill is not null)
                {
                    _owner.Buy(Skill);
                }
            };
        }

        public Skill? Skill { get; private set; }

        public Button Button { get; }

        internal void Show(Skill? skill, bool relabel, ILocalization? localization, SpriteRegistry sprites, double coins)
        {
            Skill = skill;
            _panel.Node.SetActive(skill is not null);
            if (skill is null)
            {
                return;
            }

            if (relabel)
            {
                // Maps damage type 1 to the first element key; the clamp keeps 0 or a value past
                // the list on a valid key.
                int element = Math.Clamp((int)skill.Config.DamageType - 1, 0, Art.GameArt.ElementKeys.Count - 1);
                _icon.Sprite = sprites.Get(Art.GameArt.ElementKeys[element]);
                _name.Value = localization?.GetValue(skill.Config.Name) ?? skill.Config.Name;
            }

            // Without a translation the built-in pattern applies, so level 12 reads "Lv 12".
            // Replace, unlike string.Format, accepts a translation that has no placeholder or has
            // stray braces.
            string level = localization?.GetValue("field.skill.level") ?? "Lv {0}";
            _detail.Value = level.Replace("{0}", skill.Level.Value.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
                + "   " + skill.Damage.Value.ToScnString() + " DPS";
            _price.Value = skill.Price.Value.ToScnString();
            RefreshAffordable(coins);
        }

        internal void RefreshAffordable(double coins)
        {
            if (Skill is null)
            {
                return;
            }

            // Compares with the price rounded down, so a price of 10.7 turns green at 10 coins.
            // Only the colour changes here; the button still takes presses and TrySpend decides.
            bool affordable = coins >= Math.Floor(Skill.Price.Value);
            _buttonImage.Color = affordable ? Affordable : TooDear;
        }
    }
}
