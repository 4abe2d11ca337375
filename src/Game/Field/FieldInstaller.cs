/*
 * Builds the field's rule objects over one game state and registers them for injection. Install
 * first makes sure that random source, pictures, font and localization exist, then creates the
 * mining, boss, reward and progression services, which share the same health, target and coin
 * objects. The bonus distributor is made after them because it takes them as targets, and the
 * skill, tap damage and spell distribution runs through it. The same instances go into the
 * registry and into the returned FieldServices.
 */
using System.Globalization;
using Runetap.Engine.Content;
using Runetap.Engine.Graphics;
using Runetap.Engine.Injection;
using Runetap.Engine.Logging;
using Runetap.Game.Art;
using Runetap.Game.Composition;
using Runetap.Game.Enemy;
using Runetap.Game.Progression;
using Runetap.Game.Startup;
using Runetap.Model.Boss;
using Runetap.Model.Common;
using Runetap.Model.Distributors;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;
using Runetap.Model.Logging;
using Runetap.Model.Mining;
using Runetap.Model.Reward;
using ZuviLibrary.Localization;
using Localization = ZuviLibrary.Localization.Localization;

namespace Runetap.Game.Field;

/// <summary>
/// Registers what the field's components receive: the members of the game state they use, the single enemy
/// health, the income and reward services, the boss rules, and the pictures. Then it routes every bonus of the
/// skills and the tap mastery to its group, once.
/// </summary>
public static class FieldInstaller
{
    public static FieldServices Install(ServiceRegistry services, GameInfo gameInfo)
    {
        // The clock has no fallback here, unlike the services below, so the caller must register a
        // TimeProvider before calling Install.
        TimeProvider time = services.Resolve<TimeProvider>();
        // The type argument is spelled out so that the new object is registered under the
        // interface; inference would use the concrete class and later lookups by interface would
        // miss it.
        IRandomSource random = Ensure<IRandomSource>(services, () => new SeededRandomSource());
        IGameLog log = services.TryResolve(typeof(Log)) is Log engineLog ? new EngineGameLog(engineLog) : NullGameLog.Instance;
        SpriteRegistry sprites = Ensure(services, () => new SpriteRegistry());
        GameArt.Register(sprites);
        // The font goes into the parent registry when there is one, so a later scene with the same
        // parent finds it instead of loading the file again.
        Ensure(services.Parent ?? services, FieldFont.Load);
        Ensure<ILocalization>(services, () => CreateLocalization(services, log));

        GameLevel level = gameInfo.Level;
        var health = new EnemyHealth();
        var assigner = new EnemyHealthAssigner(level.MainLevel, health, random);
        var target = new TargetEnemy();
        var coins = new CoinsMining(gameInfo.Currency.Coins, target);
        // Mining works on the accumulated orbs, a different member from the ChaosOrbs value that
        // the purse shows.
        var chaosOrbs = new ChaosOrbsMining(gameInfo.Currency.AccumulatedChaosOrbs, target);
        var victory = new CoinsMiningForVictory(coins, random);
        var chaosVictory = new ChaosOrbsMiningForVictory(chaosOrbs);
        var coinsPerTap = new CoinsPerTap(coins, victory, random);
        var chaosPerTap = new ChaosOrbsPerTap(random);
        var bossTimer = new BossFightTimer(level.BossLevel, time);
        var bossSummon = new BossSummonControl(level);
        var profit = new CoinProfitCalculator(gameInfo.TapDamage, gameInfo.Skills.Damage, coins);
        var rewards = new RewardCalculator(profit);
        var accrual = new RewardAccrual(gameInfo.Currency, gameInfo.Mana);
        // Progression has to be installed before the distributor, whose targets include its mana
        // regeneration and mana maximum.
        var progression = ProgressionInstaller.Install(services, gameInfo, log);
        var distributor = new BonusDistributor(
            new BonusTargets(coins, chaosOrbs, bossTimer, coinsPerTap, chaosPerTap, gameInfo.TapDamage, gameInfo.Skills.Damage, health)
            {
                ManaRegeneration = progression.ManaRegeneration,
                ManaMax = progression.ManaMax,
                Spells = gameInfo.Spells,
            },
            log);
        // The two objects are created only for what their constructors do with the distributor, so
        // no reference is kept. They need the complete set of targets and therefore come after it.
        _ = new SkillBonusDistributor(gameInfo.Skills, distributor);
        _ = new TapDamageBonusDistributor(gameInfo.TapDamage, distributor);
        ProgressionInstaller.DistributeSpells(gameInfo.Spells, distributor);

        var field = new FieldServices(
            health, assigner, target, coins, chaosOrbs, victory, chaosVictory, coinsPerTap, chaosPerTap,
            bossTimer, bossSummon, profit, rewards, accrual, distributor);
        // Health and profit are registered under both interface and class, each time with the same
        // instance, so the health bar and the fight logic see one state.
        services
            .RegisterInstance(field)
            .RegisterInstance(level)
            .RegisterInstance(gameInfo.Skills)
            .RegisterInstance(gameInfo.TapDamage)
            .RegisterInstance(gameInfo.Currency)
            .RegisterInstance<IHealth<double>>(health)
            .RegisterInstance(health)
            .RegisterInstance(assigner)
            .RegisterInstance(target)
            .RegisterInstance(coins)
            .RegisterInstance(chaosOrbs)
            .RegisterInstance(victory)
            .RegisterInstance(chaosVictory)
            .RegisterInstance(coinsPerTap)
            .RegisterInstance(chaosPerTap)
            .RegisterInstance(bossTimer)
            .RegisterInstance(bossSummon)
            .RegisterInstance<IProfitCalculator>(profit)
            .RegisterInstance(profit)
            .RegisterInstance(rewards)
            .RegisterInstance(accrual)
            .RegisterInstance(distributor);
        return field;
    }

    /// <summary>
    /// Each dependency uses a registered service first and a default otherwise. A ContentStore on
    /// the "Content" folder is opened only when neither a text source nor a store is registered,
    /// and language settings fall back to memory, where they last only as long as the process.
    /// </summary>
    private static ILocalization CreateLocalization(ServiceRegistry services, IGameLog log)
    {
        ILocalizationStorage storage = services.TryResolve(typeof(ILocalizationStorage)) as ILocalizationStorage
            ?? new MemoryLocalizationStorage();
        ITextResourceSource texts = services.TryResolve(typeof(ITextResourceSource)) as ITextResourceSource
            ?? new ContentTextResources(services.TryResolve(typeof(ContentStore)) as ContentStore
                ?? new ContentStore(Path.Combine(AppContext.BaseDirectory, "Content")));
        SystemLanguage device = SystemLanguages.FromCulture(CultureInfo.CurrentUICulture);
        return new Localization(storage, texts, device, log.Info);
    }

    /// <summary>
    /// Returns the registered instance if there is one, so services supplied beforehand, such as a
    /// fixed random source, win over the default. Otherwise create runs once and its result is
    /// registered under T, which makes the next call return the same object.
    /// </summary>
    private static T Ensure<T>(ServiceRegistry services, Func<T> create) where T : class
    {
        if (services.TryResolve(typeof(T)) is T existing)
        {
            return existing;
        }

        T made = create();
        services.RegisterInstance(made);
        return made;
    }
}
