/*
 * Assembles the abilities UI once the main screen exists, since most of it hangs on that screen.
 * Build puts only the spell bar on the new canvas; the list goes into a menu sheet and the windows
 * into the main screen's dialog layer. The windows are made before the list because BuildList
 * hands them to the rows and to the AbilitiesWindow. Everything is then gathered in one
 * AbilitiesView, through which the registered window names open.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.Currency;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>
/// Adds the abilities screens to the game scene on their own canvas: the spell bar with the mana display, the
/// abilities list (a sheet of the bottom menu), and the tap damage, spell details, prestige and
/// runestones windows with the loading cover of the resets.
/// </summary>
public static class AbilitiesBuilder
{
    public const string CanvasName = "AbilitiesCanvas";
    public const int SortOrder = 5;

    public static AbilitiesView Build(Node root, SpellCollection spells, TapDamage tapDamage, GameCurrency currency, ScreenResources resources, MainScreenView main)
    {
        var sprites = resources.Pictures;
        var localization = resources.Localization;

        // The spell bar sits on the field under the main screen, so the menu's sheets cover it when they are out.
        var canvasNode = root.AddChild(CanvasName);
        var canvas = canvasNode.AddComponent(new Canvas { SortOrder = SortOrder, DefaultFont = resources.Regular });
        // The index is looked up before the move, while the new canvas is already a child of the
        // root.
        canvasNode.SetSiblingIndex(IndexOf(root, main.Canvas.Node));
        var (appointer, mana) = SpellBarBuilder.Build(canvasNode, spells, sprites);

        var sheet = MainScreenBuilder.Sheet(main, "AbilitiesWindow", "abilities.title", resources);
        var dialogs = main.DialogLayer;
        var tapDamageWindow = TapDamageWindowBuilder.Build(dialogs, tapDamage, sprites, resources.Bold);
        var spellStats = AbilityWindowsBuilder.SpellStats(dialogs, sprites, localization, resources.Bold);
        var loading = AbilityFrames.Loading(dialogs, sprites);
        var notice = AbilityWindowsBuilder.Notice(dialogs);
        // One instance serves both the prestige and the runestones window, so their resets share
        // the same cover and notice; it must exist before either window.
        var reset = new ResetBehindLoading(loading, notice);
        var prestige = AbilityWindowsBuilder.Prestige(dialogs, sprites, reset, resources.Bold);
        var runestones = AbilityWindowsBuilder.Runestones(dialogs, sprites, reset, resources.Bold);
        // The loading cover and the notice go over every window.
        loading.Node.SetSiblingIndex(dialogs.Children.Count - 1);
        // Moved after the cover, so the notice ends up as the last child and a message is not
        // hidden behind the cover.
        notice.Node.SetSiblingIndex(dialogs.Children.Count - 1);

        var abilities = BuildList(sheet, spells, tapDamage, currency, sprites, localization, tapDamageWindow, prestige, spellStats, runestones);
        var view = new AbilitiesView(canvas, abilities, tapDamageWindow, spellStats, prestige, runestones, loading, notice, appointer, mana);
        main.Menu.Bind(MenuPlace.Abilities, abilities);
        foreach (var name in AbilitiesView.WindowNames)
        {
            string window = name;
            // The lambda captures the finished view, so registration has to follow its
            // construction; the window opens only when the lambda is run.
            main.Windows.Register(window, () => view.Open(window, spells));
        }
        return view;
    }

    /// <summary>
    /// Finds the child's position by a linear search. A node that is not a child gives the last
    /// position, for example 3 among four children.
    /// </summary>
    private static int IndexOf(Node parent, Node child)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i] == child) return i;
        return parent.Children.Count - 1;
    }

    /// <summary>
    /// Fills the sheet from top to bottom: tap damage, prestige, runestones, then one row per spell
    /// in the collection's order.
    /// </summary>
    private static AbilitiesWindow BuildList(WindowShell sheet, SpellCollection spellCollection, TapDamage tapDamageModel, GameCurrency currency, SpriteRegistry sprites, ILocalization localization,
        TapDamageWindow tapDamageWindow, PrestigeWindow prestigeWindow, SpellStatsWindow spellStats, RunestonesWindow runestonesWindow)
    {
        // The sheet's panel must contain a node of this name, because the multiplier button is
        // placed in it.
        var header = sheet.Panel.Node.Find("Header")!;
        var multiplier = AbilityButtons.Multiplier(header, "AbilitiesMultiplier", new Rect(10, 7, 150, 92), localization);
        sheet.Panel.Node.AddComponent(new MultiplierIndexSync { Multiplier = multiplier, Index = spellCollection.MultiplierIndex });

        var viewport = UiKit.Fill(sheet.Body.Node, "List");
        // The box takes the pointer where no row does, so events in the gaps start at this node,
        // which also carries the scroll view.
        UiKit.Box(viewport, UiColors.Well, 30f, raycast: true);
        viewport.Node.AddComponent<RectMask>();
        var content = viewport.Node.AddChild("Content").AddComponent(new RectTransform());
        // The group adds no spacing of its own; the gaps come from the spacer rows, 10 after tap
        // damage and 50 before the spells.
        content.Node.AddComponent(new VerticalLayoutGroup { Spacing = 0f, FitContent = true });
        viewport.Node.AddComponent(new ScrollView { Viewport = viewport, Content = content });
        var list = content.Node;

        var rows = new List<Node>();
        var tapDamage = AbilityRows.TapDamage(list, tapDamageModel, sprites);
        rows.Add(tapDamage.Node);
        rows.Add(AbilityRows.Spacer(list, "Spacer10", 10f));
        var prestige = AbilityRows.Prestige(list, sprites);
        // The row is given the orbs' holder rather than its current Value.
        prestige.Init(currency.AccumulatedChaosOrbs);
        rows.Add(prestige.Node);
        // This row receives its window directly, while the tap damage, prestige and spell windows
        // reach the list through AbilitiesWindow below.
        var runestone = AbilityRows.Runestone(list, sprites, runestonesWindow);
        rows.Add(runestone.Node);
        rows.Add(AbilityRows.Spacer(list, "Spacer50", 50f));
        var spells = new List<SpellItem>();
        IReadOnlyList<Spell> ordered = spellCollection.Ordered;
        for (int i = 0; i < ordered.Count; i++)
        {
            var item = AbilityRows.Spell(list, i, ordered[i], sprites, localization);
            // Each spell row gets the same multiplier object, so one button in the header serves
            // the whole list.
            item.Init(ordered[i], currency.Coins, multiplier);
            spells.Add(item);
            // Rows also holds the five entries added above, so the spell at index 2 is row 7.
            rows.Add(item.Node);
        }

        var window = sheet.Root.AddComponent(new AbilitiesWindow
        {
            Multiplier = multiplier,
            TapDamageWindow = tapDamageWindow,
            PrestigeWindow = prestigeWindow,
            SpellStatsWindow = spellStats,
            Rows = rows,
        });
        // Runs after the initializer has set the windows and rows, and passes the typed row
        // components that Rows holds only as nodes.
        window.Init(tapDamage, prestige, runestone, spells);
        return window;
    }
}
