using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Skills;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.Settings;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.MainScreen;

/// <summary>The parts of the main screen that tests, tools and later screens reach.</summary>
/// <param name="Menu">The bottom menu; its places, left to right: heroes, abilities, relics, runes, gear, shop.</param>
/// <param name="SheetLayer">Where windows that slide up from behind the menu go.</param>
/// <param name="DialogLayer">Where dialogs over everything go.</param>
public sealed record MainScreenView(
    Canvas Canvas,
    WindowDirectory Windows,
    WindowActivity WindowActivity,
    BottomMenu Menu,
    SkillsWindow Skills,
    SkillStatsWindow SkillStats,
    SettingsWindow Settings,
    LanguageWindow Language,
    Button SettingsButton,
    Node SheetLayer,
    Node DialogLayer)
{
    /// <summary>
    /// The names <c>--open</c> accepts. A later screen adds its name here and registers its window under it in
    /// <see cref="WindowDirectory"/> when it is built.
    /// </summary>
    public static readonly string[] WindowNames = [SkillScreens.SkillsName, SkillScreens.DetailsName, SettingsScreens.SettingsName, SettingsScreens.LanguageName, Statistics.StatisticsScreens.StatisticsName, Saves.SaveScreens.BackupsName, .. Abilities.AbilitiesView.WindowNames, .. Gear.GearView.WindowNames, Runetap.Game.Offline.OfflineEarningsView.WindowName, Relics.RelicsView.WindowName, Runes.RunesView.WindowName, .. Ads.AdsView.WindowNames, .. Shop.ShopView.WindowNames, Rating.RatingBuilder.WindowName, Tutorial.TutorialView.WindowName, Achievements.AchievementsView.WindowName];

    /// <summary>Opens a window by its name; false when no screen registered that name.</summary>
    public bool Open(string name) => Windows.TryOpen(name);

    public IReadOnlyList<Button> MenuButtons => Menu.Buttons;
}
