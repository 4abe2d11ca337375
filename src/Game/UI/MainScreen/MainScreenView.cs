using Runetap.Engine.Ui;
using Runetap.Game.UI.Settings;
using Runetap.Game.UI.Skills;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.MainScreen;

/// <summary>The main screen's windows and buttons, for tests, the built-in player and <c>--open</c>.</summary>
public sealed record MainScreenView(
    Canvas Canvas,
    WindowActivity WindowActivity,
    ToggleRetractableWindows SidePanels,
    SkillsWindow Skills,
    SkillStatsWindow SkillStats,
    SettingsWindow Settings,
    LanguageWindow Language,
    IReadOnlyList<Button> MenuButtons,
    Button SettingsButton)
{
    /// <summary>The names <c>--open</c> accepts.</summary>
    public static readonly string[] WindowNames = ["skills", "skill-details", "settings", "language"];

    /// <summary>Opens a window by its name: "skills", "skill-details" (of the first skill), "settings", "language".</summary>
    public bool Open(string name, Runetap.Model.GameInfo.SkillCollection skills)
    {
        switch (name)
        {
            case "skills":
                SidePanels.TryOpenWindow(Skills.WindowAnimation);
                return true;
            case "skill-details" when skills.GetItem(1) is { } first:
                SkillStats.Open(first);
                return true;
            case "settings":
                Settings.Open();
                return true;
            case "language":
                Language.WindowAnimation.Open();
                return true;
            default:
                return false;
        }
    }
}
