using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;

namespace Runetap.Game.UI.Skills;

/// <summary>
/// Details of one skill: the selected-skill panel, its progress to the next doubling and its milestone bonuses.
/// Rows are made once for the first skill and refilled by position for the others.
/// </summary>
public sealed class SkillStatsWindow : ZuviLibrary.UI.Window
{
    private readonly List<SkillBonusItem> _rows = [];

    public Func<Node, SkillBonusItem> RowTemplate { get; set; } = null!;
    public Node RowParent { get; set; } = null!;
    public ScrollView List { get; set; } = null!;
    public SelectedSkill SelectedSkill { get; set; } = null!;
    public LevelBonusDisplay LevelBonusDisplay { get; set; } = null!;

    public Skill? Shown { get; private set; }

    public IReadOnlyList<SkillBonusItem> Rows => _rows;

    public void Construct(SkillCollection skills)
    {
        if (skills.GetItem(1) is not { } first) return;
        foreach (var bonus in first.Bonuses)
        {
            var row = RowTemplate(RowParent);
            row.SetSkillBonus(bonus, first);
            _rows.Add(row);
        }

        Show(first);
    }

    public void Open(Skill skill)
    {
        if (Shown is null || skill.Config.Id != Shown.Config.Id)
        {
            Show(skill);
            for (int i = 0; i < _rows.Count; i++)
            {
                // Every skill is expected to have as many bonuses as the first; spare rows are hidden.
                bool has = i < skill.Bonuses.Count;
                _rows[i].Node.SetActive(has);
                if (has) _rows[i].SetSkillBonus(skill.Bonuses[i], skill);
            }
        }

        List.StopMovement();
        List.ScrollOffset = Vector2.Zero;
        base.Open();
    }

    private void Show(Skill skill)
    {
        Shown = skill;
        SelectedSkill.SetSkill(skill);
        LevelBonusDisplay.Bind(skill.LevelBonus, skill.Level);
    }
}
