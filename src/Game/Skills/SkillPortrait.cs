using Runetap.Engine.Graphics;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Skills;

/// <summary>
/// The one rule for showing a skill's portrait, kept by the list and the details alike: it stays a dark shape until
/// the skill is hired (its first level), as the list's "Hire to reveal" promises.
/// </summary>
public static class SkillPortrait
{
    public static readonly Rgba HiddenTint = new(0, 0, 0, 255);

    /// <summary>Shown in its own colours once hired, in this run or an earlier one: only a hero never hired is a silhouette.</summary>
    public static bool IsRevealed(Skill skill) => skill.Level.Value > 0 || skill.MaximumLevel.Value > 0;

    /// <summary>What a previewed row says: hire to reveal, or hire again for a hero met in an earlier run.</summary>
    public static string PreviewKey(Skill skill) => skill.MaximumLevel.Value > 0 ? "skill.hire_again" : "skill.preview";

    public static Rgba Tint(Skill skill) => IsRevealed(skill) ? Rgba.White : HiddenTint;
}
