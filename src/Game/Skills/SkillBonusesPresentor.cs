using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Skills;

/// <summary>
/// The row of milestone signs on a skill item: the last few reached bonuses and the next one to reach (locked),
/// at most <see cref="CountVisible"/>. It moves on by one each time the next bonus opens.
/// </summary>
public sealed class SkillBonusesPresentor : Component
{
    public const int CountVisible = 5;

    private readonly List<SkillBonus> _bonuses = [];
    private readonly List<SkillBonusSmallItem> _items = [];
    private readonly Action<Skill> _onUpgraded;
    private Skill? _skill;
    private int _closedIndex;

    // One handler for the row's life: subscribing to each next bonus in turn made a delegate at every milestone.
    public SkillBonusesPresentor() => _onUpgraded = OnUpgraded;

    /// <summary>Makes one small item under the row's parent.</summary>
    public required Func<Node, SkillBonusSmallItem> CreateItem { get; init; }

    /// <summary>The node the small items are laid in; shown from the skill's first level.</summary>
    public required Node Row { get; init; }

    /// <summary>The signs made for the row; only the first <see cref="ShownCount"/> are shown.</summary>
    public IReadOnlyList<SkillBonusSmallItem> Items => _items;

    public int ShownCount => Math.Min(_closedIndex + 1, CountVisible);

    /// <summary>Position of the first bonus not yet reached, or the last position when all are.</summary>
    public int ClosedIndex => _closedIndex;

    public void Init(Skill skill)
    {
        _skill?.Upgraded -= _onUpgraded;
        _skill = skill;
        _bonuses.Clear();
        foreach (var bonus in skill.Bonuses) _bonuses.Add(bonus);
        if (_bonuses.Count == 0)
        {
            _skill = null;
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

        // Every sign the row will ever show is made now, hidden until reached: made at milestones, they were
        // the garbage of a running game.
        int count = Math.Min(_bonuses.Count, CountVisible);
        while (_items.Count < count) _items.Add(CreateItem(Row));
        Row.SetActive(skill.Level.Value > 0);
        skill.Upgraded += _onUpgraded;
        Fill();
    }

    protected override void OnDestroy() => _skill?.Upgraded -= _onUpgraded;

    // Moves on by one for every milestone the new level has reached (a bought pack can reach several).
    private void OnUpgraded(Skill skill)
    {
        if (!Row.ActiveSelf && skill.Level.Value > 0) Row.SetActive(true);
        while (_closedIndex < _bonuses.Count - 1 && _bonuses[_closedIndex].IsUnlocked) _closedIndex++;

        Fill();
    }

    private void Fill()
    {
        int shown = ShownCount;
        int first = _closedIndex + 1 - shown;
        for (int i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item.Node.ActiveSelf != i < shown) item.Node.SetActive(i < shown);
            if (i < shown) item.Show(_skill!, _bonuses[first + i]);
        }
    }
}
