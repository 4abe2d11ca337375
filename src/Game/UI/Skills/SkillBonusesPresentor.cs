using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;

namespace Runetap.Game.UI.Skills;

/// <summary>
/// The row of milestone signs on a skill item: the last few reached bonuses and the next one to reach (locked),
/// at most <see cref="CountVisible"/>. It moves on by one each time the next bonus opens.
/// </summary>
public sealed class SkillBonusesPresentor : Component
{
    public const int CountVisible = 5;

    private readonly List<SkillBonus> _bonuses = [];
    private readonly List<SkillBonusSmallItem> _items = [];
    private Skill? _skill;
    private SkillBonus? _watched;
    private int _closedIndex;

    /// <summary>Makes one small item under the row's parent.</summary>
    public Func<Node, SkillBonusSmallItem> CreateItem { get; set; } = null!;

    /// <summary>The node the small items are laid in; shown from the skill's first level.</summary>
    public Node Row { get; set; } = null!;

    public IReadOnlyList<SkillBonusSmallItem> Items => _items;

    /// <summary>Position of the first bonus not yet reached, or the last position when all are.</summary>
    public int ClosedIndex => _closedIndex;

    public void Init(Skill skill)
    {
        _skill = skill;
        _bonuses.Clear();
        foreach (var bonus in skill.Bonuses) _bonuses.Add(bonus);
        if (_bonuses.Count == 0)
        {
            Row.SetActive(false);
            return;
        }

        _closedIndex = _bonuses.Count - 1;
        for (int i = 0; i < _bonuses.Count; i++)
        {
            if (_bonuses[i].Config.UnlockLevel > skill.Level.Value)
            {
                _closedIndex = i;
                break;
            }
        }

        int count = Math.Min(_closedIndex + 1, CountVisible);
        while (_items.Count < count) _items.Add(CreateItem(Row));
        if (skill.Level.Value == 0)
        {
            Row.SetActive(false);
            skill.Upgraded += OnFirstLevel;
        }

        Fill();
        Watch(_bonuses[_closedIndex]);
    }

    protected override void OnDestroy()
    {
        Watch(null);
        if (_skill is not null) _skill.Upgraded -= OnFirstLevel;
    }

    private void OnFirstLevel(Skill skill)
    {
        skill.Upgraded -= OnFirstLevel;
        Row.SetActive(true);
    }

    private void OnOpened(SkillBonus bonus)
    {
        Watch(null);
        if (_closedIndex >= _bonuses.Count - 1) return;
        _closedIndex++;
        Watch(_bonuses[_closedIndex]);
        if (_items.Count < CountVisible) _items.Add(CreateItem(Row));
        Fill();
    }

    private void Fill()
    {
        int first = Math.Max(0, _closedIndex - (CountVisible - 1));
        for (int i = 0; i < _items.Count; i++) _items[i].Init(_skill!, _bonuses[first + i]);
    }

    private void Watch(SkillBonus? bonus)
    {
        if (_watched is not null) _watched.Opened -= OnOpened;
        _watched = bonus;
        if (bonus is not null) bonus.Opened += OnOpened;
    }
}
