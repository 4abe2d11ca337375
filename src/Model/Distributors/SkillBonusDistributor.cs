using Runetap.Model.GameInfo;

namespace Runetap.Model.Distributors;

/// <summary>Hands every skill milestone bonus to the router: open ones at once, the others when they open.</summary>
public sealed class SkillBonusDistributor
{
    private readonly BonusDistributor _bonusDistributor;

    public SkillBonusDistributor(SkillCollection skills, BonusDistributor bonusDistributor)
    {
        _bonusDistributor = bonusDistributor;
        foreach (var skill in skills)
        {
            foreach (var bonus in skill.Bonuses)
            {
                if (bonus.IsOpen)
                    Throw(bonus);
                else
                    bonus.Opened += OnOpened;
            }
        }
    }

    // A bonus opens once, so the handler can stay.
    private void OnOpened(SkillBonus bonus) => Throw(bonus);

    private void Throw(SkillBonus bonus) => _bonusDistributor.BoosterThrow(bonus.Config.Type, bonus.Booster);
}
