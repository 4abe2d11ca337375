using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Skills;

/// <summary>
/// The detail window of one skill: the selected skill with its buy button, its way to the next doubling, and its
/// milestone bonuses. The rows are made once, for the skill with id 1, and refilled by position for other skills.
/// </summary>
public sealed class SkillStatsWindow : Window
{
    private readonly List<SkillBonusItem> _items = [];

    /// <summary>Makes one bonus row in the list (set when the screen is built).</summary>
    public required Func<Node, SkillBonusItem> CreateItem { get; init; }

    public required Node ListParent { get; init; }
    public required ScrollView Scroll { get; init; }
    public required SelectedSkill SelectedSkill { get; init; }
    public required LevelBonusDisplay LevelBonusDisplay { get; init; }

    /// <summary>The skill shown.</summary>
    public Skill? Skill { get; private set; }

    public IReadOnlyList<SkillBonusItem> Items => _items;

    public void Construct(SkillCollection skills)
    {
        var first = skills.GetItem(1);
        if (first is null)
        {
            foreach (var skill in skills)
            {
                first = skill;
                break;
            }
        }

        if (first is not null) Show(first);
    }

    /// <summary>Opens the window on <paramref name="skill"/>, at the top of its bonus list.</summary>
    public void Open(Skill skill)
    {
        if (Skill is null || !Skill.Equals(skill)) Show(skill);
        Scroll.StopMovement();
        Scroll.ScrollOffset = System.Numerics.Vector2.Zero;
        Open();
    }

    private void Show(Skill skill)
    {
        Skill = skill;
        SelectedSkill.SetSkill(skill);
        LevelBonusDisplay.Bind(skill.LevelBonus, skill.Level);
        var bonuses = skill.Bonuses;
        // Every skill is expected to have as many bonuses as the first; a different count still shows correctly.
        while (_items.Count < bonuses.Count) _items.Add(CreateItem(ListParent));
        for (int i = 0; i < _items.Count; i++)
        {
            bool used = i < bonuses.Count;
            _items[i].Node.SetActive(used);
            if (used) _items[i].SetSkillBonus(bonuses[i], skill);
        }
    }
}
