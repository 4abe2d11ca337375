using System.Reflection;
using Runetap.Engine.Injection;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Ui;
using Runetap.Game.Abilities;
using Runetap.Game.Ads;
using Runetap.Game.Analytics;
using Runetap.Game.Composition;
using Runetap.Game.Gear;
using Runetap.Game.Offline;
using Runetap.Game.Rating;
using Runetap.Game.Relics;
using Runetap.Game.Runes;
using Runetap.Game.Shop;
using Runetap.Game.Tutorial;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tests.Composition;

/// <summary>
/// Each feature's builder on its own: a bare scene with the event system, a main screen and nothing else but the
/// views the builder takes. Nothing it builds may reach for another feature by name or by building order, so every
/// window name it registers opens. The services its components read come from the game's own composition.
/// </summary>
public sealed class FeatureBuildTests
{
    private const int FeatureSceneIndex = 90;
    private const int BareSceneIndex = 91;

    /// <summary>What a case builds in the bare scene: the views it takes, then its own feature.</summary>
    private delegate void BuildFeature(FeatureScene scene, MainScreenView main, ScreenResources resources, GameInfo gameInfo);

    private static readonly Dictionary<string, BuildFeature> Features = new()
    {
        ["Gear"] = (s, main, r, _) => GearBuilder.Build(s.Root, r, main),
        ["OfflineEarnings"] = (s, main, r, _) => Offline(s, main, r),
        ["Shop"] = (s, main, r, g) => ShopBuilder.Build(s.Root, g.PromoOffers, s.Services.Resolve<ShopContent>(), r, main, Offline(s, main, r).Prompt),
        ["Relics"] = (_, main, r, g) => RelicsBuilder.Build(g.Relics, g.Currency.ChaosOrbs, r, main, []),
        ["Runes"] = (_, main, r, g) => RunesBuilder.Build(g.Runes, g.Runestones.InStock, r, main),
        ["Ads"] = (s, main, r, _) => Ads(s, main, r),
        ["Abilities"] = (s, main, r, g) => Abilities(s, main, r, g),
        ["Tutorial"] = (s, main, r, g) => TutorialBuilder.Build(s.Root, s.Camera, main, Abilities(s, main, r, g), RelicsBuilder.Build(g.Relics, g.Currency.ChaosOrbs, r, main, []), r, startsDone: false),
        ["Rating"] = (s, main, r, _) => RatingBuilder.Build(s.Root, main, r),
        ["Analytics"] = (s, main, r, g) => AnalyticsBuilder.Build(s.Root,
            ShopBuilder.Build(s.Root, g.PromoOffers, s.Services.Resolve<ShopContent>(), r, main, Offline(s, main, r).Prompt), GearBuilder.Build(s.Root, r, main)),
    };

    public static TheoryData<string, string[]> Cases => new()
    {
        { "Gear", [GearView.PotionsName, GearView.EquipmentName] },
        { "OfflineEarnings", [OfflineEarningsView.WindowName] },
        { "Shop", [.. ShopView.WindowNames, OfflineEarningsView.WindowName] },
        { "Relics", [RelicsView.WindowName] },
        { "Runes", [RunesView.WindowName] },
        { "Ads", [.. AdsView.WindowNames] },
        { "Abilities", [.. AbilitiesView.WindowNames] },
        { "Tutorial", [TutorialView.WindowName, .. AbilitiesView.WindowNames, RelicsView.WindowName] },
        { "Rating", [RatingBuilder.WindowName] },
        { "Analytics", [.. ShopView.WindowNames, OfflineEarningsView.WindowName, GearView.PotionsName, GearView.EquipmentName] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_feature_built_from_its_view_inputs_alone_opens_every_window_it_names(string feature, string[] names)
    {
        // The tutorial's panel shows only while the tutorial runs.
        using var f = new GameSceneFixture(tutorial: feature == "Tutorial");
        var game = f.Scene;
        var resources = f.Host.Services.Resolve<ScreenResources>();
        f.Host.Scenes.Register(BareSceneIndex, () => new FeatureScene(game, resources, f.GameInfo, static (_, _, _, _) => { }));
        f.Host.Scenes.Register(FeatureSceneIndex, () => new FeatureScene(game, resources, f.GameInfo, Features[feature]));

        var mainScreenNames = Open(f, BareSceneIndex).Main.Windows.Names.ToArray();
        Assert.Equal(names.Order(), Open(f, FeatureSceneIndex).Main.Windows.Names.Except(mainScreenNames).Order());
        // And --open accepts each of them.
        Assert.Empty(names.Except(MainScreenView.WindowNames));

        foreach (var name in names)
        {
            // A fresh build for every name, so no window is open before.
            var scene = Open(f, FeatureSceneIndex);
            if (scene.Root.FindDeep("TutorialPanel") is { } task) task.SetActive(false);
            int before = ActiveNodes(scene.Root);
            Assert.True(scene.Main.Open(name), name);
            f.Settle();
            Assert.True(ActiveNodes(scene.Root) > before, $"{feature} registered {name}, but nothing opened.");
        }
    }

    private static FeatureScene Open(GameSceneFixture f, int index)
    {
        f.Host.Scenes.LoadScene(index);
        f.Step();
        return (FeatureScene)f.Host.Scenes.Current!;
    }

    private static OfflineEarningsView Offline(FeatureScene scene, MainScreenView main, ScreenResources resources) =>
        OfflineEarningsBuilder.Build(scene.Root.AddChild("Gear"), main, resources, scene.Services.Resolve<OfflineEarningsCalculator>());

    private static AbilitiesView Abilities(FeatureScene scene, MainScreenView main, ScreenResources resources, GameInfo gameInfo)
    {
        var view = AbilitiesBuilder.Build(scene.Root, gameInfo.Spells, gameInfo.TapDamage, gameInfo.Currency, resources, main);
        scene.Services.RegisterInstance(view.SpellBar);
        return view;
    }

    private static AdsView Ads(FeatureScene scene, MainScreenView main, ScreenResources resources)
    {
        var ads = AdsBuilder.Build(main, resources);
        var services = AdServices.Create(ads, scene.Waits, scene.Services.Resolve<Model.Common.IRandomSource>(), scene.Services.Resolve<Engine.Hosting.MainThreadContext>(), scene.Services.Resolve<HouseAdsSettings>());
        scene.Services.RegisterInstance<Zuvi.Ads.IRewardedAds>(services.Front).RegisterInstance(services.Front).RegisterInstance(ads.Overlay).RegisterInstance(ads.Video);
        return ads;
    }

    private static int ActiveNodes(Node node)
    {
        if (!node.ActiveSelf) return 0;
        int count = 1;
        foreach (var child in node.Children)
            count += ActiveNodes(child);
        return count;
    }

    /// <summary>
    /// The bare scene: the event system, a main screen, and what the case builds. The services the built components
    /// read and the scene does not have are the game scene's own, so the feature runs on the game's composition.
    /// </summary>
    private sealed class FeatureScene(GameScene game, ScreenResources resources, GameInfo gameInfo, BuildFeature build) : Scene
    {
        private static readonly MethodInfo RegisterInstance = typeof(ServiceRegistry).GetMethod(nameof(ServiceRegistry.RegisterInstance))!;

        public MainScreenView Main { get; private set; } = null!;

        // Every service a component of the game reads, as the game scene has it; the scene's own views replace theirs in Build.
        private static readonly Type[] ReadByComponents = [.. typeof(GameScene).Assembly.GetTypes().Concat(typeof(ZuviLibrary.UI.Switch).Assembly.GetTypes())
            .Where(static t => typeof(Component).IsAssignableFrom(t))
            .SelectMany(static t => t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(static m => m.Name == "Construct")
            .SelectMany(static m => m.GetParameters())
            .Select(static p => p.ParameterType)
            .Append(typeof(ShopContent)).Append(typeof(OfflineEarningsCalculator)).Append(typeof(HouseAdsSettings))
            .Distinct()];

        protected override void Install(ServiceRegistry services)
        {
            foreach (var type in ReadByComponents)
                Share(services, type);
        }

        protected override void Build()
        {
            Root.AddChild("EventSystem").AddComponent<UiEventSystem>();
            var main = Main = MainScreenBuilder.Build(Root, resources);
            Services.RegisterInstance(main).RegisterInstance(main.Windows).RegisterInstance(main.WindowActivity).RegisterInstance(main.Menu);
            build(this, main, resources, gameInfo);
        }

        private void Share(ServiceRegistry services, Type type)
        {
            if (services.IsRegistered(type) || game.Services.TryResolve(type) is not { } shared) return;
            RegisterInstance.MakeGenericMethod(type).Invoke(services, [shared]);
        }
    }
}
