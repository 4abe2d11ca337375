using Microsoft.Extensions.Time.Testing;
using Runetap.Model.Boss;
using Runetap.Model.Data;
using Runetap.Model.Distributors;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;
using Runetap.Model.Logging;
using Runetap.Model.Mining;
using Runetap.Model.Reward;

namespace Runetap.Model.Tests.Combat;

/// <summary>
/// Every value a bonus can raise, as a real field has them: the parts a test looks at are its own, the others are
/// fresh (no spells, an empty mana pool, a boss timer on a fake clock).
/// </summary>
internal static class WholeBonusTargets
{
    private sealed class Wave : IEnemyTarget
    {
        public bool IsBoss => false;
    }

    public static BonusTargets Over(GameLevel level, CoinsMining coins, ChaosOrbsMining orbs, TapDamage tapDamage, SkillCollection skills,
        TimeProvider? time = null, ManaRegenerationProcess? regeneration = null, ManaMaxDistributor? manaMax = null, SpellCollection? spells = null)
    {
        var random = new FixedRandom();
        time ??= new FakeTimeProvider();
        var mana = new Mana(new ManaSavedData());
        return new BonusTargets(coins, orbs,
            new BossFightTimer(level.BossLevel, time), new CoinsPerTap(coins, new CoinsMiningForVictory(coins, random), random),
            new ChaosOrbsPerTap(orbs, random), tapDamage, skills.Damage, new EnemyHealth(),
            regeneration ?? new ManaRegenerationProcess(mana),
            manaMax ?? new ManaMaxDistributor(mana),
            spells ?? new SpellCollection(null, [], time, NullGameLog.Instance));
    }

    /// <summary>Chaos orbs mined from a normal wave.</summary>
    public static ChaosOrbsMining Orbs(Runetap.Model.Currency.GameCurrency purse) => new(purse.AccumulatedChaosOrbs, new Wave());
}
