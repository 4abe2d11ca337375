using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>
/// The abilities list: the tap damage row, the prestige row (with the runestone row under it) and one row per
/// spell, sharing one buy multiplier. Rows open the tap damage, prestige and spell details windows.
/// </summary>
public sealed class AbilitiesWindow : Window
{
    private readonly List<SpellItem> _spellItems = [];

    public required Multiplier Multiplier { get; init; }
    public required TapDamageWindow TapDamageWindow { get; init; }
    public required PrestigeWindow PrestigeWindow { get; init; }
    public required SpellStatsWindow SpellStatsWindow { get; init; }

    public TapDamageItem TapDamageItem { get; private set; } = null!;
    public PrestigeItem PrestigeItem { get; private set; } = null!;
    public RunestoneItem? RunestoneItem { get; private set; }
    public IReadOnlyList<SpellItem> SpellItems => _spellItems;

    /// <summary>The rows in list order, spacers included (for checks of the order).</summary>
    public IReadOnlyList<Node> Rows { get; internal set; } = [];

    internal void Init(TapDamageItem tapDamage, PrestigeItem prestige, RunestoneItem? runestone, IReadOnlyList<SpellItem> spells)
    {
        TapDamageItem = tapDamage;
        PrestigeItem = prestige;
        RunestoneItem = runestone;
        tapDamage.Selected += OnTapDamageSelected;
        prestige.Selected += OnPrestigeSelected;
        foreach (var item in spells)
        {
            item.Selected += OnSpellSelected;
            _spellItems.Add(item);
        }
    }

    /// <summary>Shows or hides the prestige row (the tutorial hides it until its step).</summary>
    public void SetActivityPrestigeItem(bool isActive) => PrestigeItem.Node.SetActive(isActive);

    private void OnTapDamageSelected() => TapDamageWindow.Open();

    private void OnPrestigeSelected() => PrestigeWindow.Open();

    private void OnSpellSelected(Spell spell) => SpellStatsWindow.Open(spell);
}
