using Runetap.Engine.Hosting;
using Runetap.Engine.Injection;
using Runetap.Engine.Scenes;
using Runetap.Engine.Ui;
using Runetap.Game.Abilities;
using Runetap.Game.Ads;
using Runetap.Game.Art;
using Runetap.Game.Autoplay;
using Runetap.Game.Clock;
using Runetap.Game.Enemy;
using Runetap.Game.Field;
using Runetap.Game.Gear;
using Runetap.Game.Offline;
using Runetap.Game.Progression;
using Runetap.Game.Relics;
using Runetap.Game.Runes;
using Runetap.Game.Shop;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;
using Runetap.Game.UI.Saves;
using Runetap.Model.Data.Configs;
using Runetap.Model.Boss;
using Runetap.Model.Common;
using Runetap.Model.Distributors;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Logging;
using Runetap.Model.Mining;
using Runetap.Model.Reward;
using Zuvi.Ads;

namespace Runetap.Game.Composition;

/// <summary>
/// Scene 1, the play field over the game state, and the composition root of its scope. <see cref="Install"/>
/// registers every service of the scene, top to bottom: the game state's members, the field's rules, mana,
/// prestige and runestones, the bonus routes. <see cref="Build"/> is the one place the features are wired: each
/// builder builds its own feature and returns a small view of what others need, the next builders take those
/// views, services made from a view (the ads) are made and registered here, and the built-in player comes last,
/// made from the views. Components get their services through their <c>Construct(...)</c>.
/// </summary>
public sealed class GameScene(GameInfoHolder state, GamePictures pictures, GameFonts fonts, ScreenResources resources, LaunchOptions launch) : Scene
{
    public const int Index = 1;

    private GameInfo _gameInfo = null!;
    private TargetEnemy _target = null!;

    /// <summary>The play field's parts, once the scene is built.</summary>
    public FieldView? Field { get; private set; }

    /// <summary>The components that run mana, spells, prestige and runestones, once the scene is built.</summary>
    public ProgressionView? Progression { get; private set; }

    /// <summary>The bottom menu, the settings button and their windows, once the scene is built.</summary>
    public MainScreenView? MainScreen { get; private set; }

    /// <summary>The spell bar, the abilities list and its windows, once the scene is built.</summary>
    public AbilitiesView? Abilities { get; private set; }

    /// <summary>The gear sheet (equipment and potions) and its logic node, once the scene is built.</summary>
    public GearView? Gear { get; private set; }

    /// <summary>The offline-earnings window and its start-up prompt, once the scene is built.</summary>
    public OfflineEarningsView? OfflineEarnings { get; private set; }

    /// <summary>The relic list with its opening panel and the relic effects, once the scene is built.</summary>
    public RelicsView? Relics { get; private set; }

    /// <summary>The rune list with its obtaining card, once the scene is built.</summary>
    public RunesView? Runes { get; private set; }

    /// <summary>The ads' waiting overlay and video panel, once the scene is built.</summary>
    public AdsView? Ads { get; private set; }

    /// <summary>The rewarded-ads front and its networks, once the scene is built.</summary>
    public AdServices? AdServices { get; private set; }

    /// <summary>The shop, offer, calendar and chest windows, once the scene is built.</summary>
    public ShopView? Shop { get; private set; }

    /// <summary>The achievements page, its toasts and their counting, once the scene is built.</summary>
    public Runetap.Game.Achievements.AchievementsView? Achievements { get; private set; }

    /// <summary>The first-run tutorial, once the scene is built (its nodes are gone once it is completed).</summary>
    public Tutorial.TutorialView? Tutorial { get; private set; }

    protected override Task PreloadAsync(IProgress<float> progress, CancellationToken cancellation) =>
        pictures.PaintAsync(progress, cancellation);

    protected override void Install(ServiceRegistry services)
    {
        // Every countdown of the scene (boss fight, spells, their timers) runs on the play clock, as the state does.
        var time = services.Resolve<PlayClock>();
        services.RegisterInstance<TimeProvider>(time);
        var random = services.Resolve<IRandomSource>();
        var log = services.Resolve<IGameLog>();
        pictures.Publish();

        // The game state, loaded by the boot scene (or here, when a test opens this scene first).
        var gameInfo = _gameInfo = state.Instance;
        gameInfo.Init();
        GameLevel level = gameInfo.Level;
        services
            .RegisterInstance(gameInfo)
            .RegisterInstance(level)
            .RegisterInstance(gameInfo.Currency)
            .RegisterInstance(gameInfo.Mana)
            .RegisterInstance(gameInfo.Prestige)
            .RegisterInstance(gameInfo.Runestones)
            .RegisterInstance(gameInfo.Skills)
            .RegisterInstance(gameInfo.TapDamage)
            .RegisterInstance(gameInfo.Spells)
            .RegisterInstance(gameInfo.StateTutorial)
            .RegisterInstance(gameInfo.SystemData)
            .RegisterInstance(gameInfo.FreeCalendar)
            .RegisterInstance(gameInfo.FreeDailyChest)
            .RegisterInstance(gameInfo.PromoOffers);

        // The enemy in front of the player and what beating it pays.
        var health = new EnemyHealth();
        var target = _target = new TargetEnemy();
        var coins = new CoinsMining(gameInfo.Currency.Coins, target);
        var chaosOrbs = new ChaosOrbsMining(gameInfo.Currency.AccumulatedChaosOrbs, target);
        var coinsForVictory = new CoinsMiningForVictory(coins, random);
        var coinsPerTap = new CoinsPerTap(coins, coinsForVictory, random);
        var chaosPerTap = new ChaosOrbsPerTap(chaosOrbs, random);
        var bossTimer = new BossFightTimer(level.BossLevel, time);
        var profit = new CoinProfitCalculator(gameInfo.TapDamage, gameInfo.Skills.Damage, coins);
        services
            .RegisterInstance<IHealth<double>>(health)
            .RegisterInstance(health)
            .RegisterInstance(new EnemyHealthAssigner(level.MainLevel, health, random))
            .RegisterInstance(target)
            .RegisterInstance(coins)
            .RegisterInstance(chaosOrbs)
            .RegisterInstance(coinsForVictory)
            .RegisterInstance(new ChaosOrbsMiningForVictory(chaosOrbs))
            .RegisterInstance(coinsPerTap)
            .RegisterInstance(chaosPerTap)
            .RegisterInstance(bossTimer)
            .RegisterInstance(new BossSummonControl(level))
            .RegisterInstance<IProfitCalculator>(profit)
            .RegisterInstance(profit)
            .RegisterInstance(new RewardCalculator(profit))
            .RegisterInstance(new RewardAccrual(gameInfo.Currency, gameInfo.Mana, gameInfo.Potions, gameInfo.OfflineEarnings));

        // Mana, prestige and runestones.
        var manaRegeneration = new ManaRegenerationProcess(gameInfo.Mana);
        var manaMax = new ManaMaxDistributor(gameInfo.Mana);
        services
            .RegisterInstance(manaRegeneration)
            .RegisterInstance(manaMax)
            .RegisterInstance(new PrestigeLevelCalculator(gameInfo.Prestige, level.MainLevel, log))
            .RegisterInstance(new RunestoneMining(gameInfo.Runestones, level.MainLevel));

        // Potions, equipment and offline earnings.
        var offlineEarnings = new OfflineEarningsCalculator(gameInfo.OfflineEarnings, profit, gameInfo.Mana);
        services
            .RegisterInstance(gameInfo.Potions)
            .RegisterInstance(gameInfo.Equipment)
            .RegisterInstance(gameInfo.OfflineEarnings)
            .RegisterInstance(new EquipmentUnlocking(gameInfo.Equipment, level.MainLevel))
            .RegisterInstance(offlineEarnings)
            .RegisterInstance(new OfflineEarningsOffer(gameInfo.SystemData, gameInfo.Session, level.MainLevel, offlineEarnings));


        // Relics and runes.
        services
            .RegisterInstance(gameInfo.Relics)
            .RegisterInstance(gameInfo.Runes)
            .RegisterInstance(new ClosedRelics(gameInfo.Relics, gameInfo.Currency.ChaosOrbs, random))
            .RegisterInstance(new RuneCollector(gameInfo.Runes, gameInfo.Currency.ChaosOrbs, random));

        // Every bonus of the skills, the tap mastery, the spells and the items goes to its group, once.
        var bonuses = new BonusDistributor(
            new BonusTargets(coins, chaosOrbs, bossTimer, coinsPerTap, chaosPerTap, gameInfo.TapDamage, gameInfo.Skills.Damage, health, manaRegeneration, manaMax, gameInfo.Spells),
            log);
        var routes = new BonusRoutes(bonuses, gameInfo.Skills, gameInfo.TapDamage, gameInfo.Spells, gameInfo.Potions, gameInfo.Equipment, gameInfo.Relics, gameInfo.Runes, gameInfo.Achievements);
        services
            .RegisterInstance(bonuses)
            .RegisterInstance(routes);

        // Achievements: the book of this state, what their bonuses add up to, and the feats the field shows.
        services
            .RegisterInstance(gameInfo.Achievements)
            .RegisterInstance(routes.Achievements)
            .RegisterInstance(new AchievementFeats(gameInfo.Achievements, level, gameInfo.Skills.Damage, bossTimer));

        // Statistics and the import that replaces the whole game.
        services
            .RegisterInstance(gameInfo.Statistics)
            .RegisterInstance(new SaveImporter(gameInfo, services.Resolve<SaveBackups>(), log));

        // Rewarded ads: the ad-free state of this game state (a reset builds a new one) and how the house networks behave.
        services
            .RegisterInstance(gameInfo.PromoOffers.DisabledAds)
            .RegisterInstance(HouseAds(launch));

        // Offers, the calendar, the chests and the shop.
        services
            .RegisterInstance(ShopContent.Load(services.Resolve<IConfigLoader>()))
            .RegisterInstance<IStorePurchases>(new DesktopStorePurchases());
    }

    // The built-in player's runs repeat frame for frame, so no ad answer of theirs may depend on a thread's timing.
    private static HouseAdsSettings HouseAds(LaunchOptions launch)
    {
        var settings = new HouseAdsSettings();
        if (launch.Autoplay is not null) settings.Callback.RewardOnWorker = false;
        return settings;
    }

    protected override void Build()
    {
        var services = Services;
        var gameInfo = _gameInfo;

        Root.AddChild("SavingGame").AddComponent<SavingGame>();
        Root.AddChild("PlayClock").AddComponent<PlayClockResync>();
        Root.AddChild("Reminders").AddComponent<ZuviLibrary.Notification.NotificationDelivery>();
        Root.AddChild("EventSystem").AddComponent<UiEventSystem>();

        // The field: the enemy, taps, drops and floating numbers; its parts are services of the scene.
        var field = Field = FieldBuilder.Build(Root, Camera, _target, fonts.Bold, pictures.Sprites, services.Resolve<IRandomSource>());
        services
            .RegisterInstance(field.EnemySelector)
            .RegisterInstance(field.EnemyCreator)
            .RegisterInstance(field.EnemyWave)
            .RegisterInstance(field.TapOnField)
            .RegisterInstance(field.TapAttackHandler)
            .RegisterInstance(field.TapDamageDealt)
            .RegisterInstance(field.CurrencyDrops)
            .RegisterInstance(field.CollectCurrencyDrop);

        Progression = ProgressionBuilder.Build(Root);

        // The main screen: the menu, its windows and the dialog layer every later feature adds to.
        var main = MainScreen = MainScreenBuilder.Build(Root, resources);
        services
            .RegisterInstance(main)
            .RegisterInstance(main.Windows)
            .RegisterInstance(main.WindowActivity)
            .RegisterInstance(main.Menu);

        var abilities = Abilities = AbilitiesBuilder.Build(Root, gameInfo.Spells, gameInfo.TapDamage, gameInfo.Currency, resources, main);

        // The gear, and the offline earnings whose prompt runs on the gear's node.
        var gear = Gear = GearBuilder.Build(Root, resources, main);
        var offline = OfflineEarnings = OfflineEarningsBuilder.Build(gear.Logic, main, resources, services.Resolve<OfflineEarningsCalculator>());

        // Relics (their effects show in the field's floating numbers) and runes.
        var effects = RelicBonusesBuilder.Build(Root, gameInfo.Relics, new RelicEffectText(field.Popups, resources.Localization));
        var relics = Relics = RelicsBuilder.Build(gameInfo.Relics, gameInfo.Currency.ChaosOrbs, resources, main, effects);
        var runes = Runes = RunesBuilder.Build(gameInfo.Runes, gameInfo.Runestones.InStock, resources, main);

        // Rewarded ads: the waiting overlay and the video over every window, then the networks and the front over them.
        var ads = Ads = AdsBuilder.Build(main, resources);
        var adServices = AdServices = Composition.AdServices.Create(ads, Waits, services.Resolve<IRandomSource>(), services.Resolve<MainThreadContext>(), services.Resolve<HouseAdsSettings>());
        services
            .RegisterInstance<IRewardedAds>(adServices.Front)
            .RegisterInstance(adServices.Front)
            .RegisterInstance(ads.Overlay)
            .RegisterInstance(ads.Video);

        // Offers, the calendar, the chests and the shop; time away is the first offer of the start-up queue.
        var shop = Shop = ShopBuilder.Build(Root, gameInfo.PromoOffers, services.Resolve<ShopContent>(), resources, main, offline.Prompt);
        var tutorial = Tutorial = Runetap.Game.Tutorial.TutorialBuilder.Build(Root, Camera, main, abilities, relics, resources, launch.TutorialDone);

        Rating.RatingBuilder.Build(Root, main, resources);
        Analytics.AnalyticsBuilder.Build(Root, shop, gear);

        SaveNoticeBanner.Build(Root, fonts.Regular);

        Root.AddChild("StatisticsCounting").AddComponent<StatisticsCounting>();
        Root.AddChild("SoundCues").AddComponent<Runetap.Game.Sound.SoundCues>();

        // The keyboard's shortcuts and the key hints on the menu.
        services.RegisterInstance(abilities.SpellBar);
        Root.AddChild("Hotkeys").AddComponent<Runetap.Game.UI.Hotkeys.Hotkeys>();
        Runetap.Game.UI.Hotkeys.HotkeysBuilder.AddHints(main.Menu, resources);

        // Achievements: the page, its toasts, the V key and the field's feats, after every other node.
        var achievements = Achievements = Runetap.Game.Achievements.AchievementsBuilder.Build(Root, main, gameInfo.Achievements, resources);
        services.RegisterInstance(achievements.Toasts);

        // The built-in player, last, made from the views; each part joins the node of the feature it plays.
        if (launch.Autoplay is not null)
            AutoplayStep.Add(Root, field, main, abilities, gear, offline, relics, runes, shop, tutorial);
    }
}
