/*
 * Builds the abilities canvas from the game's services and returns its parts in one view. Build
 * makes the sheet node first, then the windows, and fills the sheet last through BuildList,
 * because the rows and the list window need those finished windows. Drawing order follows the
 * order of children, so the sequence of calls also decides what covers what. Both resets share one
 * loading cover and one notice.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Ui;
using Runetap.Game.Art.Icons;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Abilities;

/// <summary>
/// Adds the abilities screens to the game scene on their own canvas: the spell bar with the mana display, the
/// abilities list (a sheet sliding up above the bottom menu), and the tap damage, spell details, prestige and
/// runestones windows with the loading cover of the resets.
/// </summary>
public static class AbilitiesBuilder
{
    public const string CanvasName = "AbilitiesCanvas";
    public const int SortOrder = 20;
    public const float SheetTop = 236f;
    public const float MenuTop = 1776f;

    public static AbilitiesView Build(Scene scene, Node root)
    {
        var gameInfo = scene.Services.Resolve<GameInfo>();
        var sprites = scene.Services.Resolve<SpriteRegistry>();
        var localization = scene.Services.Resolve<ILocalization>();
        // Registered before any builder runs, since they take their pictures from this registry.
        AbilityIcons.Register(sprites);

        var canvasNode = root.AddChild(CanvasName);
        var canvas = canvasNode.AddComponent(new Canvas { SortOrder = SortOrder });
        // The font is optional: without a registered one the canvas keeps its own default.
        if (scene.Services.TryResolve(typeof(FontFace)) is FontFace font) canvas.DefaultFont = font;

        var (appointer, mana) = SpellBarBuilder.Build(canvasNode, gameInfo, sprites);

        // The list's node first, so the windows it opens are drawn above it.
        var sheet = AbilityFrames.Sheet(canvasNode, "AbilitiesWindow", SheetTop, MenuTop - SheetTop + 40f, "abilities.title", sprites);
        var tapDamage = TapDamageWindowBuilder.Build(canvasNode, gameInfo.TapDamage, sprites);
        var spellStats = AbilityWindowsBuilder.SpellStats(canvasNode, gameInfo, sprites, localization);
        var loading = AbilityFrames.Loading(canvasNode, sprites);
        var notice = AbilityWindowsBuilder.Notice(canvasNode);
        // Made before the prestige and runestones windows because both take it.
        var reset = new ResetBehindLoading(loading, notice);
        var prestige = AbilityWindowsBuilder.Prestige(canvasNode, gameInfo, sprites, reset);
        var runestones = AbilityWindowsBuilder.Runestones(canvasNode, gameInfo, sprites, reset);
        // The loading cover and the notice go over every window.
        loading.Node.SetParent(null);
        // Detaching and adding again moves a node to the end of the children. The notice goes
        // second, so it also lies over the loading cover.
        loading.Node.SetParent(canvasNode);
        notice.Node.SetParent(null);
        notice.Node.SetParent(canvasNode);

        var abilities = BuildList(sheet, gameInfo, sprites, localization, tapDamage, prestige, spellStats, runestones);
        return new AbilitiesView(canvas, abilities, tapDamage, spellStats, prestige, runestones, loading, notice, appointer, mana);
    }

    private static AbilitiesWindow BuildList(AbilityFrame sheet, GameInfo gameInfo, SpriteRegistry sprites, ILocalization localization,
        TapDamageWindow tapDamageWindow, PrestigeWindow prestigeWindow, SpellStatsWindow spellStats, RunestonesWindow runestonesWindow)
    {
        var panel = sheet.Panel;
        var multiplier = AbilityButtons.Multiplier(panel, "AbilitiesMultiplier", new Rect(28, 20, 150, 90), localization);
        panel.AddComponent(new MultiplierIndexSync { Multiplier = multiplier }).Init(gameInfo.Spells.MultiplierIndex);

        // The 24 is 12 under the header and 12 above the menu. The sheet's extra 40 is left out,
        // so the last row can scroll clear of the menu.
        float height = MenuTop - SheetTop - AbilityFrames.HeaderHeight - 24f;
        var viewport = AbilitiesUi.At(panel, "List", new Rect(20, AbilityFrames.HeaderHeight + 12f, AbilityRows.Width, height));
        // An invisible box that still receives touches, so a drag that starts between rows can
        // scroll the list.
        AbilitiesUi.Box(viewport, Rgba.Transparent, raycast: true);
        viewport.Node.AddComponent<RectMask>();
        var content = viewport.Node.AddChild("Content").AddComponent(new RectTransform());
        // The content grows with its rows, which gives the scroll view its range.
        content.Node.AddComponent(new VerticalLayoutGroup { Spacing = 0f, FitContent = true });
        viewport.Node.AddComponent(new ScrollView { Viewport = viewport, Content = content });
        var list = content.Node;

        // Filled in display order, spacers included, and handed to the window as Rows.
        var rows = new List<Node>();
        var tapDamage = AbilityRows.TapDamage(list, gameInfo.TapDamage, sprites);
        rows.Add(tapDamage.Node);
        rows.Add(AbilityRows.Spacer(list, "Spacer10", 10f));
        var prestige = AbilityRows.Prestige(list, sprites);
        prestige.Init(gameInfo.Currency.AccumulatedChaosOrbs);
        rows.Add(prestige.Node);
        var runestone = AbilityRows.Runestone(list, sprites, runestonesWindow);
        rows.Add(runestone.Node);
        rows.Add(AbilityRows.Spacer(list, "Spacer50", 50f));
        var spells = new List<SpellItem>();
        IReadOnlyList<Spell> ordered = gameInfo.Spells.Ordered;
        // The index serves as the row's number and as the place in Ordered, so both lists keep the
        // same order. With no spells only the fixed rows remain.
        for (int i = 0; i < ordered.Count; i++)
        {
            var item = AbilityRows.Spell(list, i, ordered[i], sprites, localization);
            // All spell rows share one multiplier, so changing it affects the whole list.
            item.Init(ordered[i], gameInfo.Currency.Coins, multiplier);
            spells.Add(item);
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
        window.Init(tapDamage, prestige, runestone, spells);
        return window;
    }
}
