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

    public static bool IsRevealed(Skill skill) => skill.Level.Value > 0;

    public static Rgba Tint(Skill skill) => IsRevealed(skill) ? Rgba.White : HiddenTint;
}
