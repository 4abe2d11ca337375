using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;

namespace Runetap.Game.UI.Skills;

/// <summary>
/// The row of milestone signs under a skill: up to five, ending with the next bonus to open (c), so the player
/// sees the last bonuses reached and the one ahead.
/// </summary>
public sealed class SkillBonusesPresentor : Component
{
    private const int _countVisible = 5;

    private readonly List<SkillBonus> _bonuses = [];
    private readonly List<SkillBonusSmallItem> _items = [];
    private Skill? _skill;
    private SkillBonus? _watched;
    private bool _watchingFirstLevel;
    private int _closedIndex;

    /// <summary>Makes one small item under the given parent.</summary>
    public Func<Node, SkillBonusSmallItem> SmallTemplate { get; set; } = null!;
    public Node Parent { get; set; } = null!;

    public IReadOnlyList<SkillBonusSmallItem> VisibleItems => _items;
    public int ClosedIndex => _closedIndex;

    public void Init(Skill skill)
    {
        _skill = skill;
        _bonuses.Clear();
        foreach (var bonus in skill.Bonuses) _bonuses.Add(bonus);
        if (_bonuses.Count == 0)
        {
            Parent.SetActive(false);
            return;
        }

        _closedIndex = FindClosed(skill.Level.Value);
        for (int i = 0; i < Math.Min(_closedIndex + 1, _countVisible); i++) _items.Add(SmallTemplate(Parent));
        if (skill.Level.Value == 0)
        {
            Parent.SetActive(false);
            _watchingFirstLevel = true;
            skill.Upgraded += OnFirstLevel;
        }

        Fill();
        Watch(_bonuses[_closedIndex]);
    }

    protected override void OnDestroy()
    {
        if (_watched is not null) _watched.Opened -= OnOpened;
        if (_watchingFirstLevel && _skill is not null) _skill.Upgraded -= OnFirstLevel;
    }

    private int FindClosed(int level)
    {
        for (int i = 0; i < _bonuses.Count; i++)
            if (_bonuses[i].Config.UnlockLevel > level) return i;
        return _bonuses.Count - 1;
    }

    private void Fill()
    {
        int first = Math.Max(0, _closedIndex - (_countVisible - 1));
        for (int i = 0; i < _items.Count; i++) _items[i].Init(_skill!, _bonuses[first + i]);
    }

    private void Watch(SkillBonus bonus)
    {
        // A bonus already open never raises Opened: nothing to wait for.
        if (bonus.IsUnlocked) return;
        _watched = bonus;
        bonus.Opened += OnOpened;
    }

    private void OnOpened(SkillBonus bonus)
    {
        bonus.Opened -= OnOpened;
        _watched = null;
        if (_closedIndex >= _bonuses.Count - 1) return;
        _closedIndex++;
        if (_items.Count < _countVisible) _items.Add(SmallTemplate(Parent));
        Fill();
        Watch(_bonuses[_closedIndex]);
        // Several milestones can be passed by one purchase.
        if (_watched is null && _bonuses[_closedIndex].IsUnlocked) OnOpened(_bonuses[_closedIndex]);
    }

    private void OnFirstLevel(Skill skill)
    {
        if (skill.Level.Value <= 0) return;
        _watchingFirstLevel = false;
        skill.Upgraded -= OnFirstLevel;
        Parent.SetActive(true);
    }
}
