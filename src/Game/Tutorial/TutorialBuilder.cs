/*
 * Builds the tutorial on top of screens that already exist. Build puts a logic node under the
 * scene root, draws the panel, hand and arrow on the main screen's canvas, and ties eleven
 * switches to menu buttons and close buttons through switcher components. Steps then makes the
 * ordered steps, which receive those same switches, and the activator takes them over in Init. The
 * switches are the shared state: a step only sets a switch, and the switcher listening to it
 * changes the button. The returned view holds the same objects.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;
using Runetap.Game.Abilities;
using Runetap.Game.Analytics;
using Runetap.Game.Art.Icons;
using Runetap.Game.Relics;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>
/// Adds the first-run tutorial to the game scene: the task panel under the stage, the hand over the enemy, the
/// arrow, the switches that hide the menu's places, and the steps in their fixed order with their reports.
/// </summary>
public static class TutorialBuilder
{
    /// <summary>
    /// Y grows downward here, so the 116 high panel covers 300 to 416 on the canvas.
    /// </summary>
    public const float PanelY = 300f;

    /// <summary>The report name of each step of the tutorial, in order ("tutorial_" + name is sent when it is done).</summary>
    public static readonly IReadOnlyList<string> EventNames = ["tap", "second_stage", "skill", "skill_level", "stage_26", "prestige", "relic"];
    private static readonly Rgba PanelColor = new(22, 16, 38, 225);
    private static readonly Rgba PanelEdge = new(255, 210, 90, 230);

    // Arrow places on the control pointed at: over a menu place, left of a row's button, under a window's button.
    private static readonly ArrowData OverMenuPlace = new(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, -70f), Vector3.Zero);
    /// <summary>
    /// Anchor (0, 0.5) is the middle of the control's left edge, and the offset goes 66 further
    /// left. The 270 turn goes with an arrow that points right, at the button.
    /// </summary>
    private static readonly ArrowData LeftOfButton = new(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(-66f, 0f), new Vector3(0f, 0f, 270f));
    /// <summary>
    /// Anchor (0.5, 1) is the middle of the bottom edge, and 70 goes further down. The 180 turn
    /// goes with an arrow that points up.
    /// </summary>
    private static readonly ArrowData UnderButton = new(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, 70f), new Vector3(0f, 0f, 180f));

    /// <summary>
    /// The main, abilities and relics screens must be complete before this call, because their
    /// buttons, windows and close controls are read here once and kept by the switchers and steps.
    /// </summary>
    public static TutorialView Build(Node root, WorldCamera camera, MainScreenView main, AbilitiesView abilities, RelicsView relics, ScreenResources resources, bool startsDone)
    {
        // First in the scene, so the tutorial has decided before anything reads whether it is done.
        var logic = root.AddChild("Tutorial");
        logic.SetSiblingIndex(0);
        var screen = main.Canvas.Node;

        var (panel, taskText, taskIcon) = BuildPanel(screen, main.SheetLayer, resources);
        logic.AddComponent(new TaskTutorialPositionSwitch { Panel = panel });
        // Built after the panel and also inserted just before the sheet layer, so the hand lies
        // above the panel. With the sheets at index 5, the panel takes 5 and pushes them to 6,
        // then the hand takes 6 and they move to 7.
        var cursor = BuildCursor(screen, main.SheetLayer, camera, resources);
        // Unlike the panel and the hand, this node is not moved below the sheet layer, because the
        // arrow also has to point at buttons inside windows.
        var arrowHome = UiKit.Fill(screen, "TutorialArrowHome").Node;
        var arrow = BuildArrow(arrowHome, resources);

        var menu = main.Menu;
        // The arguments fill the record by position and all have the same type, so a swapped pair
        // would still compile. The first seven rule menu places, the last four rule the close
        // buttons of windows.
        var switches = new TutorialSwitches(
            logic.AddComponent<Switch>(), logic.AddComponent<Switch>(), logic.AddComponent<Switch>(), logic.AddComponent<Switch>(),
            logic.AddComponent<Switch>(), logic.AddComponent<Switch>(), logic.AddComponent<Switch>(),
            logic.AddComponent<Switch>(), logic.AddComponent<Switch>(), logic.AddComponent<Switch>(), logic.AddComponent<Switch>());
        // Two switches per place let a button be visible but dead: with Shown on and Usable off,
        // the node is active and Interactable is false.
        logic.AddComponent(new MenuPlaceSwitcher { Button = menu.ButtonOf(MenuPlace.Skills), Shown = switches.SkillsShown, Usable = switches.SkillsButton });
        logic.AddComponent(new MenuPlaceSwitcher { Button = menu.ButtonOf(MenuPlace.Abilities), Shown = switches.AbilitiesShown, Usable = switches.AbilitiesButton });
        logic.AddComponent(new MenuPlaceSwitcher { Button = menu.ButtonOf(MenuPlace.Relics), Shown = switches.RelicsShown, Usable = switches.RelicsButton });
        // These three places share one switch and have no Usable, which counts as on, so they can
        // be pressed as soon as they appear.
        foreach (var place in new[] { MenuPlace.Runes, MenuPlace.Equipment, MenuPlace.Shop })
            logic.AddComponent(new MenuPlaceSwitcher { Button = menu.ButtonOf(place), Shown = switches.LaterPlaces });
        // The runestones row of the abilities list appears together with the later menu places.
        // Without such a row there is nothing to switch.
        if (abilities.Abilities.RunestoneItem is { } runestones)
            logic.AddComponent(new EntitieActivitySwitcher { Switch = switches.LaterPlaces, Entity = runestones.Node });

        CloseSwitch(logic, main.Skills, switches.SkillsClose);
        CloseSwitch(logic, abilities.Abilities, switches.AbilitiesClose);
        CloseSwitch(logic, abilities.Prestige, switches.PrestigeClose);
        CloseSwitch(logic, relics.Window, switches.RelicsClose);

        // Only the seven menu switches are handed over; the close switches stay with the steps
        // that use them. The arrow is listed beside its home because steps give it an ArrowParent,
        // so it need not be found under that home.
        var activator = logic.AddComponent(new TutorialActivator
        {
            TaskIcon = taskIcon,
            TaskText = taskText,
            StartsDone = startsDone,
            Switches = [switches.SkillsShown, switches.SkillsButton, switches.AbilitiesShown, switches.AbilitiesButton, switches.RelicsShown, switches.RelicsButton, switches.LaterPlaces],
            TutorialObjects = [panel.Node, cursor, arrowHome, arrow.Node],
        });
        // The steps need the switches, arrow and hand, so they come after those. The activator and
        // the view share this one array and therefore the same order.
        var steps = Steps(logic, switches, arrow, cursor, main, abilities, relics, taskIcon, taskText);
        activator.Init(steps);

        // The callback stays registered with the windows after the panel has gone, so it checks
        // for a destroyed node and then does nothing.
        main.Windows.Register(TutorialView.WindowName, () =>
        {
            if (!panel.Node.IsDestroyed) panel.Node.SetActive(true);
        });
        return new TutorialView(logic, activator, switches, panel, taskText, taskIcon, arrow, cursor, steps);
    }

    /// <summary>
    /// Seven top-level steps are made in playing order. Skill, Prestige and Relic are groups whose
    /// sub-steps sit on child nodes of the group's own node.
    /// </summary>
    private static ITutorial[] Steps(Node logic, TutorialSwitches s, Arrow arrow, Node cursor, MainScreenView main, AbilitiesView abilities, RelicsView relics, TaskIconTutorial icon, LocalizedText text)
    {
        var menu = main.Menu;
        var tap = Step(logic, "Tap", new TapTutorial { Text = "tutorial.tap", Cursor = cursor });
        // This step gets only SkillsShown. SkillsButton goes to the next one, so showing the place
        // and making it usable can happen at different moments.
        var stage = Step(logic, "SecondStage", new ReashSecondLevelTutorial { Text = "tutorial.second_stage", SkillsShown = s.SkillsShown });

        var skill = Step(logic, "Skill", new SkillTutorial { Text = "tutorial.open_skills", SkillsButton = s.SkillsButton, TaskIcon = icon, TaskText = text });
        // Init is separate from construction because the sub-steps are added under skill.Node,
        // which exists only once the group has been made.
        skill.Init(
        [
            Step(skill.Node, "OpenSkills", new OpenSkillsTutorial
            {
                Text = "tutorial.open_skills", Arrow = arrow, ArrowData = OverMenuPlace, ArrowParent = menu.ButtonOf(MenuPlace.Skills).Node,
                SkillsWindow = main.Skills, SkillsButton = s.SkillsButton,
            }),
            Step(skill.Node, "FirstUpgrade", new FirstUpgradeSkillTutorial
            {
                Text = "tutorial.hire_skill", Arrow = arrow, ArrowData = LeftOfButton, SkillsWindow = main.Skills, CloseButton = s.SkillsClose,
            }),
        ]);

        // When it finishes it turns on both abilities switches, which makes the menu place visible
        // and usable at once.
        var upgrade = Step(logic, "UpgradeSkill", new UpgradeFirstSkillTutorial { Text = "tutorial.skill_level", AbilitiesShown = s.AbilitiesShown, AbilitiesButton = s.AbilitiesButton });
        var reach = Step(logic, "ReachStage", new CompleteLevelForPrestigeTutorial { Text = "tutorial.reach_stage", AbilitiesWindow = abilities.Abilities });

        var prestigeWindow = abilities.Prestige;
        var prestige = Step(logic, "Prestige", new PrestugeTutorial
        {
            Text = "tutorial.open_abilities", AbilitiesWindow = abilities.Abilities, AbilitiesButton = s.AbilitiesButton, SkillsButton = s.SkillsButton, TaskIcon = icon, TaskText = text,
        });
        // The sub-steps lead from the menu to the abilities list and on to the prestige window.
        // The scroll view is looked up with inactive nodes included, since the list may be hidden
        // while the scene is built and would otherwise not be found.
        prestige.Init(
        [
            Step(prestige.Node, "OpenAbilities", new OpenAbilitiesPrestigeTutorial
            {
                Text = "tutorial.open_abilities", Arrow = arrow, ArrowData = OverMenuPlace, ArrowParent = menu.ButtonOf(MenuPlace.Abilities).Node,
                AbilitiesWindow = abilities.Abilities, AbilitiesButton = s.AbilitiesButton, SkillsButton = s.SkillsButton,
            }),
            Step(prestige.Node, "SelectPrestige", new SelectPrestigeItemTutorial
            {
                Text = "tutorial.select_prestige", Arrow = arrow, ArrowData = LeftOfButton, AbilitiesWindow = abilities.Abilities,
                AbilitiesScroll = abilities.Abilities.Node.GetComponentInChildren<ScrollView>(includeInactive: true), CloseButton = s.AbilitiesClose,
            }),
            Step(prestige.Node, "ReceivePrestige", new ReceivePrestigeTutorial
            {
                Text = "tutorial.take_prestige", Arrow = arrow, ArrowData = UnderButton, ArrowParent = prestigeWindow.CollectButton.Node,
                PrestigeWindow = prestigeWindow, CloseButtons = s.PrestigeClose,
            }),
        ]);

        var relic = Step(logic, "Relic", new RelicTutorial
        {
            Text = "tutorial.open_relics", Buttons = [s.SkillsButton, s.AbilitiesButton, s.RelicsShown, s.RelicsButton], TaskIcon = icon, TaskText = text,
        });
        // OpenRelics alone gets ButtonsOff, with the skills, abilities and relics buttons;
        // CollectRelic gets the switch of the window's close button.
        relic.Init(
        [
            Step(relic.Node, "OpenRelics", new OpenRelicWindowTutorial
            {
                Text = "tutorial.open_relics", Arrow = arrow, ArrowData = OverMenuPlace, ArrowParent = menu.ButtonOf(MenuPlace.Relics).Node,
                RelicsWindow = relics.Window, RelicsShown = s.RelicsShown, RelicsButton = s.RelicsButton,
                ButtonsOff = [s.SkillsButton, s.AbilitiesButton, s.RelicsButton],
            }),
            Step(relic.Node, "CollectRelic", new CollectRelicTutorial
            {
                Text = "tutorial.open_relic", Arrow = arrow, ArrowData = LeftOfButton, ArrowParent = relics.OpeningPanel.OpenButton.Node,
                RelicsWindow = relics.Window, CloseButton = s.RelicsClose,
            }),
        ]);

        // The order must match EventNames, because the loop below pairs them by index. For
        // example, i = 4 pairs reach with "stage_26" on the node "Analytics_stage_26". A step
        // added without a name would fail with an index out of range.
        ITutorial[] root = [tap, stage, skill, upgrade, reach, prestige, relic];
        // Groups are reported as a whole; their sub-steps get no analytics of their own.
        for (int i = 0; i < root.Length; i++)
            logic.AddChild("Analytics_" + EventNames[i]).AddComponent(new TutorialAnalytics { Tutorial = root[i], Event = EventNames[i] });
        return root;
    }

    /// <summary>
    /// Returns the step with its own type, so a group can still be given its sub-steps and its node
    /// can serve as their parent.
    /// </summary>
    private static T Step<T>(Node parent, string name, T step) where T : Component => parent.AddChild(name).AddComponent(step);

    // A window's close button (and, for a dialog, its dimmed backdrop) that a step can turn off.
    private static void CloseSwitch(Node logic, Window window, Switch on)
    {
        // A window without this kind of animation or without a close button gets no switcher at
        // all, so its switch then has no effect on it.
        if (window.WindowAnimation is not WindowAnimation animation || animation.CloseButton is not { } close) return;
        logic.AddComponent(new EntitieActivitySwitcher { Switch = on, Entity = close.Node });
        // The backdrop also dims the screen, so it only stops reacting to presses while its node
        // stays active and the dimming remains.
        if (animation is CenteredWindowAnimation { AdditionalCloseButton: { } backdrop })
            logic.AddComponent(new InteractableSwitcher { Switch = on, Button = backdrop });
    }

    private static (RectTransform Panel, LocalizedText Text, TaskIconTutorial Icon) BuildPanel(Node screen, Node sheets, ScreenResources resources)
    {
        // From x 120 with a width of 840 the panel ends at 960. With raycast off, taps on it go
        // through to what lies behind.
        var image = UiKit.Panel(screen, "TutorialPanel", r => r.Place(Vector2.Zero, new Vector2(840f, 116f), new Vector2(120f, PanelY), Vector2.Zero),
            PanelColor, 30f, PanelEdge, 4f, shadow: false, raycast: false);
        var panel = image.RectTransform;
        // Under the sheets and dialogs: a window out covers the panel, not the other way round.
        panel.Node.SetSiblingIndex(IndexOf(screen, sheets));
        var iconRect = UiKit.At(panel.Node, "TaskIcon", 14f, 12f, 92f, 92f);
        // The pivot moves to the middle so that scaling or turning happens around the centre. The
        // position then has to become 14 + 46 = 60 and 12 + 46 = 58, or the icon would jump.
        iconRect.Pivot = new Vector2(0.5f, 0.5f);
        iconRect.AnchoredPosition = new Vector2(60f, 58f);
        UiKit.Picture(iconRect, resources.Sprite(UiIcons.TutorialTask));
        var icon = panel.Node.AddComponent(new TaskIconTutorial { Icon = iconRect });
        // The text ends at 120 + 700 = 820, which leaves 20 free on the right, and has 8 above and
        // below it.
        var textRect = UiKit.At(panel.Node, "TaskText", 120f, 8f, 700f, 100f);
        var text = UiKit.Localized(textRect, "tutorial.tap", 38f, UiColors.Text, TextAlign.Left, resources.Bold);
        text.Text.Wrap = true;
        return (panel, text, icon);
    }

    private static Node BuildCursor(Node screen, Node sheets, WorldCamera camera, ScreenResources resources)
    {
        // Worked out once, while building: the hand does not follow later changes of the camera.
        var enemy = camera.WorldToCanvas(new Vector2(0f, 1.0f));
        var rect = UiKit.Rect(screen, "TutorialCursor");
        // Under the sheets and dialogs, like the panel: the hand points at the enemy, not through a window.
        rect.Node.SetSiblingIndex(IndexOf(screen, sheets));
        // The fingertip of the picture is the point that taps.
        rect.Place(Vector2.Zero, new Vector2(170f, 170f), enemy + new Vector2(60f, 40f), new Vector2(58f / 128f, 18f / 128f));
        UiKit.Picture(rect, resources.Sprite(UiIcons.TutorialCursor));
        // The scale swings between 1 and 0.82 without end, 0.4 each way. Scaling keeps the pivot
        // in place, so the fingertip stays on its point while the hand shrinks from 170 to about
        // 139.
        rect.ScaleTo(0.82f, 0.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        rect.Node.SetActive(false);
        return rect.Node;
    }

    private static Arrow BuildArrow(Node home, ScreenResources resources)
    {
        var rect = UiKit.Rect(home, "TutorialArrow");
        rect.Place(Vector2.Zero, new Vector2(104f, 104f), Vector2.Zero, new Vector2(0.5f, 0.5f));
        var icon = UiKit.Picture(UiKit.Fill(rect.Node, "Icon"), resources.Sprite(UiIcons.TutorialArrowDown));
        // The pictures go in quarter turns: down, left, up, right. That agrees with the turns
        // above, as 180 / 90 = 2 is up and 270 / 90 = 3 is right. An entry may be null.
        Sprite?[] turns = [resources.Sprite(UiIcons.TutorialArrowDown), resources.Sprite(UiIcons.TutorialArrowLeft), resources.Sprite(UiIcons.TutorialArrowUp), resources.Sprite(UiIcons.TutorialArrowRight)];
        var arrow = rect.Node.AddComponent(new Arrow { Home = home, Rect = rect, Icon = icon, Turns = turns });
        rect.Node.SetActive(false);
        return arrow;
    }

    /// <summary>
    /// Finds where to insert a node so that it is drawn just below the given child.
    /// </summary>
    private static int IndexOf(Node parent, Node child)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i] == child) return i;
        // For a child that is not directly under the parent, the last place is used. The callers
        // have just added their own node there, so it simply stays on top.
        return parent.Children.Count - 1;
    }
}
