/*
 * Measures the combat model by wiring its objects together by hand, with no host or scene. Setup
 * builds one set of them around a shared level, health, purse and random source, and the
 * benchmarks call into that set directly. Tap and passive damage act on the same health, whose
 * Died event leads to OnDied, which advances the wave, collects the reward and assigns new health.
 * Nothing is reset between invocations, so level, coins and health carry over from one call to the
 * next.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using Runetap.Model.Common;
using Runetap.Model.Currency;
using Runetap.Model.Damage;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;
using Runetap.Model.Mining;
using Runetap.Model.Logging;

namespace Runetap.Benchmarks;

/// <summary>The combat rules without the scene: one accepted tap, and one kill with the next enemy's health.</summary>
[MemoryDiagnoser]
[SimpleJob(RuntimeMoniker.Net10_0, launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class CombatModelBenchmarks
{
    /// <summary>
    /// Both mining objects are given a target that is not a boss, so no boss reward enters the
    /// figures.
    /// </summary>
    private sealed class Target : IEnemyTarget
    {
        public bool IsBoss => false;
    }

    private GameLevel _level = null!;
    private EnemyHealth _health = null!;
    private EnemyHealthAssigner _assigner = null!;
    private TapDamage _tapDamage = null!;
    private TapDamageDealer _dealer = null!;
    private CoinsMiningForVictory _victory = null!;
    private CoinsPerTap _coinsPerTap = null!;
    private ChaosOrbsPerTap _chaosOrbsPerTap = null!;
    private PassiveDamageDealer _passive = null!;

    [GlobalSetup]
    public void Setup()
    {
        // One seeded source serves tap damage, health, coin and orb rolls, so adding or reordering
        // a roll shifts the numbers the others get.
        var random = new SeededRandomSource(7);
        var purse = new GameCurrency(new CurrencySavedData());
        _level = new GameLevel(new GameLevelSavedData { MainLevel = new MainLevelSavedData { Value = 30 } });
        var configs = new List<SkillConfig>();
        for (var id = 1; id <= 32; id++)
        {
            // DamageType cycles through 1 to 4, eight skills each: id 6 gives 1 + (5 % 4) = 2. The
            // 25 upgrades below exceed the bonus's UnlockLevel of 10.
            configs.Add(new SkillConfig(new SkillConfigData
            {
                Id = id, Damage = id, IncreaseDamage = id, Price = 4, CoefPrice = 1.16, DamageType = (DamageType)(1 + ((id - 1) % 4)),
                Bonuses = [new SkillBonusConfig { Id = 1, Type = BonusType.FireSkillDamage, Value = 1.1, UnlockLevel = 10 }],
            }));
        }
        var skills = new SkillCollection(new SkillCollectionSavedData(), configs, NullGameLog.Instance);
        foreach (var skill in skills)
            skill.Upgrade(25);
        var mastery = new List<TapDamageBonusConfig>();
        for (var id = 1; id <= 8; id++)
            mastery.Add(new TapDamageBonusConfig { Id = id, Type = BonusType.TapDamage, UnlockLevel = 1, MaximumLevel = 1000, IncreaseValue = 0.05, Price = 40, CoefPrice = 1.01 });
        _tapDamage = new TapDamage(new TapDamageSavedData(), new TapDamageConfig(new TapDamageConfigData { Bonuses = mastery }),
            _level.MainLevel, skills.Damage, random);
        _health = new EnemyHealth();
        _assigner = new EnemyHealthAssigner(_level.MainLevel, _health, random);
        _dealer = new TapDamageDealer(_tapDamage, _health);
        var coins = new CoinsMining(purse.Coins, new Target());
        _victory = new CoinsMiningForVictory(coins, random);
        _coinsPerTap = new CoinsPerTap(coins, _victory, random);
        _chaosOrbsPerTap = new ChaosOrbsPerTap(new ChaosOrbsMining(purse.AccumulatedChaosOrbs, new Target()), random);
        _passive = new PassiveDamageDealer(skills.Damage, _health);
        // Both handlers are attached before the first SetHealth, so the first enemy is seen by
        // them like any later one.
        _health.Initialized += _victory.OnInitialized;
        _health.Died += OnDied;
        _assigner.SetHealth(false);
    }

    /// <summary>Damage with its critical roll, mastery progress of every open bonus, per-tap coin and orb rolls.</summary>
    [Benchmark]
    public void AcceptedTap()
    {
        _dealer.ToDamage();
        _tapDamage.Bonuses.AddTap();
        _coinsPerTap.OnDamageDealt();
        _chaosOrbsPerTap.OnDamageDealt();
    }

    [Benchmark]
    public void PassiveTick() => _passive.ApplyTick();

    /// <summary>A kill: wave count, kill reward, drops collected and the next enemy's health.</summary>
    [Benchmark]
    public void KillAndNextEnemy()
    {
        // No finite health is larger than double.MaxValue, so one hit is enough at whatever level
        // the run has reached.
        _health.GetDamage(double.MaxValue);
        _assigner.SetHealth(false);
    }

    private void OnDied()
    {
        _level.WaveLevel.Complete();
        _victory.OnDied();
        // The drop count is read once, before collecting starts; zero drops skip the loop.
        for (var i = _victory.GetDropCount(); i > 0; i--)
            _victory.CollectDrop();
        _assigner.SetHealth(false);
    }
}
