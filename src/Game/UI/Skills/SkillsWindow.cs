using Runetap.Engine.Nodes;
using Runetap.Model.Currency;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Skills;

/// <summary>
/// The skills list: every skill in id order; those not hired are hidden, except the next one to hire, which is
/// shown darkened. Hiring it reveals it and previews the next. The buy multiplier follows the saved choice.
/// </summary>
public sealed class SkillsWindow : Window
{
    private readonly Dictionary<int, SkillItem> _skills = new(40);
    private SkillCollection _collection = null!;
    private bool _listening;

    /// <summary>Makes one row under the list's content.</summary>
    public Func<Node, SkillItem> ItemTemplate { get; set; } = null!;
    public Node ListParent { get; set; } = null!;
    public VerticalLayoutGroupDisplay List { get; set; } = null!;
    public Multiplier Multiplier { get; set; } = null!;
    public SkillStatsWindow DetailWindow { get; set; } = null!;

    /// <summary>The row of the skill with id 1 (the tutorial points at it).</summary>
    public SkillItem? FirstSkillItem { get; private set; }

    public IReadOnlyList<LayoutItem> Items => List.Items;

    public void Construct(SkillCollection skills, GameCurrency currency)
    {
        _collection = skills;
        foreach (var skill in skills.Ordered)
        {
            var item = ItemTemplate(ListParent);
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
        }

        if (FirstWaiting() is { } first) first.Preview();
    }

    /// <summary>The row of a skill, for tests and the built-in player.</summary>
    public SkillItem? ItemOf(Skill skill)
    {
        foreach (var item in List.Items)
            if (item is SkillItem row && row.Skill == skill) return row;
        return null;
    }

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        Multiplier.SetIndex(_collection.MultiplierIndex.Value);
        Multiplier.ValueChanged += OnMultiplierChanged;
        _collection.MultiplierIndex.ValueChanged += OnIndexChanged;
        WindowAnimation.Opening += OnOpening;
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        Multiplier.ValueChanged -= OnMultiplierChanged;
        _collection.MultiplierIndex.ValueChanged -= OnIndexChanged;
        WindowAnimation.Opening -= OnOpening;
    }

    protected override void OnDestroy()
    {
        foreach (var item in _skills.Values) item.Skill.Upgraded -= OnFirstLevel;
    }

    private SkillItem? FirstWaiting()
    {
        SkillItem? best = null;
        foreach (var (id, item) in _skills)
            if (best is null || id < best.Skill.Config.Id) best = item;
        return best;
    }

    private void OnFirstLevel(Skill skill)
    {
        if (skill.Level.Value <= 0) return;
        skill.Upgraded -= OnFirstLevel;
        if (_skills.TryGetValue(skill.Config.Id + 1, out var next)) next.Preview();
    }

    // The menu slides the panel out through its animation; the back key still closes it.
    private void OnOpening() => TrackOpenedByAnimation();

    private void OnSelected(Skill skill) => DetailWindow.Open(skill);

    private void OnMultiplierChanged(int value) => _collection.MultiplierIndex.SetValue(Multiplier.Index);

    private void OnIndexChanged(int index) => Multiplier.SetIndex(index);
}
