using Runetap.Model.Interfaces;

namespace Runetap.Model.BonusMultiplier;

/// <summary>Skills double their damage every 20 levels.</summary>
public sealed class SkillBonusMultiplier : IBonusMultiplier
{
    public const int Cycle = 20;

    public double GetMultiplier(int level) => level / Cycle;
}
