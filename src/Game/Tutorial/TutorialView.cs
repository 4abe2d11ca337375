using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>The switches the tutorial turns the interface with, for its steps, tests and the built-in player.</summary>
public sealed record TutorialSwitches(
    Switch SkillsShown,
    Switch SkillsButton,
    Switch AbilitiesShown,
    Switch AbilitiesButton,
    Switch RelicsShown,
    Switch RelicsButton,
    Switch LaterPlaces,
    Switch SkillsClose,
    Switch AbilitiesClose,
    Switch PrestigeClose,
    Switch RelicsClose);

/// <summary>The first-run tutorial of one game scene, with its logic node (gone, destroyed, once it is completed).</summary>
public sealed record TutorialView(
    Node Logic,
    TutorialActivator Activator,
    TutorialSwitches Switches,
    RectTransform Panel,
    LocalizedText TaskText,
    TaskIconTutorial TaskIcon,
    Arrow Arrow,
    Node Cursor,
    IReadOnlyList<ITutorial> Steps)
{
    public const string WindowName = "tutorial";
}
