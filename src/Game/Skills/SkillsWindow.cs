using Runetap.Engine.Nodes;
using Runetap.Model.Currency;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Skills;

/// <summary>
/// The skills list. Every skill has a row, in id order; skills at level 0 stay hidden except the lowest one, shown
/// as the preview of the next hire. Buying a skill's first level reveals the next as preview. A row with a level
/// opens the detail window. The list's buy multiplier and the saved multiplier index follow each other.
/// </summary>
public sealed class SkillsWindow : Window
{
    private readonly SortedDictionary<int, SkillItem> _skills = [];
    private readonly List<SkillItem> _items = new(40);
    private SkillCollection _collection = null!;
    private bool _inStep;

    /// <summary>Makes one row in the list (set when the screen is built).</summary>
    public required Func<int, SkillItem> CreateItem { get; init; }

    public required Node ListParent { get; init; }
    public required VerticalLayoutGroupDisplay List { get; init; }
    public required Multiplier Multiplier { get; init; }
    public required SkillStatsWindow SkillStatsWindow { get; init; }

    /// <summary>The row of the skill with id 1 (the tutorial points at it).</summary>
    public SkillItem? FirstSkillItem { get; private set; }

    public IReadOnlyList<SkillItem> Items => _items;

    /// <summary>The row of <paramref name="skill"/>, or null.</summary>
    public SkillItem? ItemOf(Skill skill)
    {
        foreach (var item in _items)
            if (item.Skill.Equals(skill)) return item;
        return null;
    }

    public void Construct(SkillCollection skills, GameCurrency currency)
    {
        _collection = skills;
        foreach (var skill in skills)
        {
            var item = CreateItem(_items.Count);
            // In the scene first, so the row has its services before it is given its skill.
            item.Node.SetParent(ListParent);
            item.Init(skill, currency.Coins, Multiplier);
            item.Bonuses.Init(skill);
            item.Selected += OnSelected;
            if (skill.Level.Value == 0)
            {
                item.Node.SetActive(false);
                skill.Upgraded += OnFirstLevel;
                _skills[skill.Config.Id] = item;
            }

            if (skill.Config.Id == 1) FirstSkillItem = item;
            List.Add(item);
            _items.Add(item);
        }

        foreach (var first in _skills.Values)
        {
            first.Preview();
            break;
        }

    }

    protected override void OnEnable()
    {
        Multiplier.SetIndex(_collection.MultiplierIndex.Value);
        // A damaged save may hold an index outside the steps; the multiplier clamps it, and the save follows.
        _collection.MultiplierIndex.SetValue(Multiplier.Index);
        Multiplier.ValueChanged += OnMultiplierChanged;
        _collection.MultiplierIndex.ValueChanged += OnMultiplierIndexChanged;
    }

    protected override void OnDisable()
    {
        Multiplier.ValueChanged -= OnMultiplierChanged;
        _collection.MultiplierIndex.ValueChanged -= OnMultiplierIndexChanged;
    }

    protected override void OnDestroy()
    {
        foreach (var item in _skills.Values) item.Skill.Upgraded -= OnFirstLevel;
        foreach (var item in _items) item.Selected -= OnSelected;
    }

    private void OnFirstLevel(Skill skill)
    {
        skill.Upgraded -= OnFirstLevel;
        if (!_skills.Remove(skill.Config.Id, out var item)) return;
        int index = _items.IndexOf(item);
        item.SetSiblingIndex(index);
        if (_skills.TryGetValue(skill.Config.Id + 1, out var next))
        {
            next.Preview();
            next.SetSiblingIndex(index + 1);
        }
    }

    private void OnSelected(Skill skill) => SkillStatsWindow.Open(skill);

    private void OnMultiplierChanged(int value)
    {
        if (_inStep) return;
        _inStep = true;
        _collection.MultiplierIndex.SetValue(Multiplier.Index);
        _inStep = false;
    }

    private void OnMultiplierIndexChanged(int index)
    {
        if (_inStep) return;
        _inStep = true;
        Multiplier.SetIndex(index);
        _inStep = false;
        // An index outside the steps was clamped by the multiplier; the stored index follows it.
        if (Multiplier.Index != index) _collection.MultiplierIndex.SetValue(Multiplier.Index);
    }
}
