/*
 * Sorts boosters into the groups that raise the field's values, with a bonus type as the only key.
 * The source distributors call BoosterThrow for lasting bonuses and BoosterTemporaryThrow for
 * spells and potions, mostly while they are constructed; a skill milestone that is still closed
 * arrives later, when it opens. Nothing here checks for a booster handed in twice or takes one
 * back out, so each source must hand over a booster once.
 */
using Runetap.Model.Boss;
using Runetap.Model.Damage;
using Runetap.Model.Data.Enums;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using Runetap.Model.Logging;
using Runetap.Model.Mining;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.Distributors;

/// <summary>
/// Routes every booster of every bonus source to the one group its bonus type names. It runs once, when the
/// field is built; from then on the groups follow their boosters by themselves.
/// </summary>
public sealed class BonusDistributor
{
    /// <summary>
    /// Distance between an element bonus's number in BonusType and its element number, so the two
    /// numberings must keep the same order and move together.
    /// </summary>
    private const int _elementBonusOffset = 9;

    private readonly BonusTargets _targets;
    private readonly IGameLog _log;

    public BonusDistributor(BonusTargets targets, IGameLog log)
    {
        _targets = targets;
        _log = log;
    }

    /// <summary>A lasting bonus (items, skill milestones, tap mastery).</summary>
    public void BoosterThrow(BonusType type, IBooster booster)
    {
        var t = _targets;
        switch (type)
        {
            case BonusType.Coins: t.CoinsMining.PermamentBooster.Add(booster); break;
            case BonusType.CoinsBosses: t.CoinsMining.BossBooster.Add(booster); break;
            case BonusType.CoinsNormalWave: t.CoinsMining.NormalBooster.Add(booster); break;
            case BonusType.TapDamage: t.TapDamage.PermamentBooster.Add(booster); break;
            case BonusType.TapDamageBosses: t.TapDamage.BossBooster.Add(booster); break;
            case BonusType.TapDamageNormalWave: t.TapDamage.NormalBooster.Add(booster); break;
            // Equipment, relics and runes also arrive here, each as one already folded group, so
            // their damage bonuses add up within a collection before they meet the other passive
            // damage boosters.
            case BonusType.PassiveDamage: t.SkillDamage.PermamentBooster.Add(booster); break;
            case BonusType.PassiveDamageBosses: t.SkillDamage.BossBooster.Add(booster); break;
            case BonusType.PassiveDamageNormalWave: t.SkillDamage.NormalBooster.Add(booster); break;
            // The range goes by enum number, so a type inserted between these two would be treated
            // as an element too.
            case >= BonusType.FireSkillDamage and <= BonusType.DarkMagicSkillDamage: ThrowElement(type, booster); break;
            case BonusType.ChaosOrbs: t.ChaosOrbsMining.PermamentBooster.Add(booster); break;
            case BonusType.ChaosOrbsBosses: t.ChaosOrbsMining.BossBooster.Add(booster); break;
            case BonusType.ChaosOrbsNormalWave: t.ChaosOrbsMining.NormalBooster.Add(booster); break;
            case BonusType.CriticalChance: t.TapDamage.CriticalHit.BoosterGroupChance.Add(booster); break;
            case BonusType.CriticalDamage: t.TapDamage.CriticalHit.BoosterGroupDamage.Add(booster); break;
            case BonusType.BossTimer: t.BossTimer.BoosterGroup.Add(booster); break;
            // The group is read only when health is set, so a change reaches the next enemy: with
            // bonuses summing to 0.5, a health of 100 is set as 150.
            case BonusType.BossHealth: t.EnemyHealth.BoosterGroup.Add(booster); break;
            case BonusType.CoinsPerTap: t.CoinsPerTap.BoosterGroup.Add(booster); break;
            case BonusType.ChaosOrbsPerTap: t.ChaosOrbsPerTap.BoosterGroup.Add(booster); break;
            case BonusType.ManaRegen: t.ManaRegeneration.Bonus.Add(booster); break;
            // The cap takes whole points only: bonuses summing to 2.7 add 2 to it, once the
            // distributor is enabled.
            case BonusType.ManaMax: t.ManaMax.Bonus.Add(booster); break;
            case BonusType.SpellCooldown: ThrowToSpells(booster, static s => s.Cooldown); break;
            case BonusType.SpellDuration: ThrowToSpells(booster, static s => s.Duration); break;
            // A type without a case is dropped with no log entry.
            default: break;
        }
    }

    /// <summary>A bonus of a spell or potion, switched on only while its effect lasts.</summary>
    public void BoosterTemporaryThrow(BonusType type, IBooster booster)
    {
        var t = _targets;
        switch (type)
        {
            case BonusType.Coins: t.CoinsMining.TemporeryBooster.Add(booster); break;
            case BonusType.TapDamage: t.TapDamage.TemporaryBooster.Add(booster); break;
            case BonusType.PassiveDamage: t.SkillDamage.TemporaryBooster.Add(booster); break;
            case BonusType.ChaosOrbs: t.ChaosOrbsMining.TemporeryBooster.Add(booster); break;
            // These types have no temporary group, so the booster joins the lasting one and its
            // own active state has to limit it to the effect's duration.
            case BonusType.CoinsBosses or BonusType.CoinsNormalWave
                or BonusType.TapDamageBosses or BonusType.TapDamageNormalWave
                or BonusType.PassiveDamageBosses or BonusType.PassiveDamageNormalWave
                or BonusType.ChaosOrbsBosses or BonusType.ChaosOrbsNormalWave
                or BonusType.CriticalChance or BonusType.CriticalDamage:
                BoosterThrow(type, booster);
                break;
            default: break;
        }
    }

    /// <summary>The same booster joins the characteristic of every spell.</summary>
    private void ThrowToSpells(IBooster booster, Func<Spell, Characteristic> characteristic)
    {
        // One booster instance is shared by all the spells, so switching it changes them together.
        foreach (var spell in _targets.Spells.Ordered)
            characteristic(spell).PermamentBooster.Add(booster);
    }

    private void ThrowElement(BonusType type, IBooster booster)
    {
        // For example, a type numbered 12 gives element 3.
        var element = (int)type - _elementBonusOffset;
        var total = _targets.SkillDamage.GetDamage(element);
        if (total is null)
        {
            // No configured skill has this element, so there is nothing for the bonus to raise.
            _log.Warning($"Bonus {type} is skipped: no skill has the element {(DamageType)element}.");
            return;
        }
        total.PermamentBooster.Add(booster);
    }
}
