/*
 * Builds the node trees of the spell details, prestige and runestones windows, and the notice
 * shown when a reset fails. The three windows take a titled frame from AbilityFrames.Centered,
 * fill its Panel in panel-local coordinates, and put the window component on the frame's Root with
 * references to the controls it drives. Texts and pictures that depend on a spell or on progress
 * are only laid out here; the components holding them supply the content later. The prestige and
 * runestones windows are also handed the ResetBehindLoading they work with. Stat and
 * CharacteristicRow build the repeated pieces of the spell window.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Ads;
using Runetap.Game.Art;
using Runetap.Game.Art.Icons;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>Builds the spell details, prestige and runestones windows.</summary>
internal static class AbilityWindowsBuilder
{
    /// <summary>
    /// The upper card shows the chosen spell with its coin upgrade, and the three rows below sell
    /// its characteristics for gems. The card ends at 132 + 400 = 532 and the rows begin at 556, so
    /// a taller card means moving the rows too.
    /// </summary>
    public static SpellStatsWindow SpellStats(Node canvas, SpriteRegistry sprites, ILocalization localization, FontFace? bold)
    {
        var frame = AbilityFrames.Centered(canvas, "SpellStatsWindow", new Rect(30, 260, 1020, 1300), "abilities.spell.details", sprites, bold);
        var p = frame.Panel;
        UiKit.Panel(p, "Selected", new Rect(28, 132, 964, 400), UiColors.Row, 30f, UiColors.RowEdge, shadow: false);
        UiKit.Box(UiKit.At(p, "Well", new Rect(48, 152, 180, 180)), UiColors.Well, 30f);
        // No sprite yet, because the spell is known only when the window is opened for one;
        // SelectedSpellItem keeps the reference so the picture can be set then.
        var icon = UiKit.Picture(p, "Icon", new Rect(56, 160, 164, 164), null);
        var name = UiKit.Caption(p, "Name", new Rect(250, 148, 500, 60), "", 50f, UiColors.Text, TextAlign.Left);
        var level = UiKit.Caption(p, "Level", new Rect(760, 152, 210, 52), "abilities.level", 40f, UiColors.Gold, TextAlign.Right);
        var description = UiKit.Caption(p, "Description", new Rect(250, 212, 720, 110), "", 34f, UiColors.TextMuted, TextAlign.Left, wrap: true);
        description.Text.VerticalAlignment = TextVerticalAlign.Top;
        // Three boxes 300 wide at a step of 312 leave gaps of 12. The last ends at 672 + 300 =
        // 972, 20 short of the card's right edge at 992, matching the 20 at the left.
        var duration = Stat(p, "Duration", 48, AbilityIcons.SpellDuration, "abilities.stat.duration", sprites);
        var cooldown = Stat(p, "Cooldown", 360, AbilityIcons.SpellCooldown, "abilities.stat.cooldown", sprites);
        var mana = Stat(p, "ManaCost", 672, AbilityIcons.SpellMana, "abilities.stat.mana", sprites);
        var multiplier = AbilityButtons.Multiplier(p, "SpellMultiplier", new Rect(48, 414, 180, 100), localization);
        var buy = AbilityButtons.Coins(p, "SpellStatsBuy", new Rect(700, 404, 270, 116), sprites, localization);
        UiKit.Caption(p, "BuyHint", new Rect(250, 430, 430, 70), "abilities.spell.buy_hint", 30f, UiColors.TextMuted, TextAlign.Left, wrap: true);
        var selected = p.AddComponent(new SelectedSpellItem
        {
            Icon = icon,
            Name = name,
            LevelText = level,
            Description = description,
            DurationText = duration,
            CooldownText = cooldown,
            ManaText = mana,
            UpgradeButton = buy,
            Multiplier = multiplier,
        });

        // Three rows at a step of 236 need 2 * 236 + 224 = 696 of the 720 given here. A fourth
        // would overrun both this box and the 1300-high panel.
        var rows = UiKit.At(p, "Characteristics", new Rect(28, 556, 964, 720)).Node;
        return frame.Root.AddComponent(new SpellStatsWindow
        {
            SelectedSpellItem = selected,
            Rows = [CharacteristicRow(rows, 0, sprites), CharacteristicRow(rows, 1, sprites), CharacteristicRow(rows, 2, sprites)],
        });
    }

    /// <summary>
    /// Offers the reward plainly or doubled. The two buttons are 400 wide with 20 between them and
    /// 50 at either side of the 920-wide panel.
    /// </summary>
    public static PrestigeWindow Prestige(Node canvas, SpriteRegistry sprites, ResetBehindLoading reset, FontFace? bold)
    {
        var frame = AbilityFrames.Centered(canvas, "PrestigeWindow", new Rect(80, 480, 920, 900), "abilities.prestige.title", sprites, bold);
        var p = frame.Panel;
        UiKit.Picture(p, "Icon", new Rect(350, 140, 220, 220), AbilityIcons.Get(sprites, AbilityIcons.Prestige));
        UiKit.Caption(p, "OrbsCaption", new Rect(60, 372, 800, 50), "abilities.prestige.reward", 36f, UiColors.TextMuted);
        UiKit.Picture(p, "OrbIcon", new Rect(250, 430, 76, 76), AbilityIcons.Get(sprites, GameArt.ChaosOrb));
        var orbs = UiKit.Label(p, "Orbs", new Rect(340, 428, 360, 80), 64f, UiColors.Gold, TextAlign.Left);
        var stage = UiKit.Caption(p, "StartStage", new Rect(60, 520, 800, 56), "abilities.prestige.start_stage", 40f, UiColors.Text);
        UiKit.Caption(p, "Explain", new Rect(70, 584, 780, 120), "abilities.prestige.explain", 30f, UiColors.TextMuted, wrap: true);
        var (collect, _, _) = UiKit.TextButton(p, "PrestigeCollect", new Rect(50, 730, 400, 130), "abilities.prestige.collect", AbilityColors.Prestige, AbilityColors.PrestigeEdge, 50f);
        // Doubling here goes through an ads activator, which takes one caption for watching and
        // one for a free doubling; the runestones window sells its doubling for gems instead.
        var doubled = AdsButtons.Activator(p, "PrestigeDouble", new Rect(470, 730, 400, 130), "ads.watch_double", "ads.free_double", 46f);
        return frame.Root.AddComponent(new PrestigeWindow { OrbsText = orbs, StartStageText = stage, CollectButton = collect, DoubleButton = doubled, Reset = reset });
    }

    public static RunestonesWindow Runestones(Node canvas, SpriteRegistry sprites, ResetBehindLoading reset, FontFace? bold)
    {
        var frame = AbilityFrames.Centered(canvas, "RunestonesWindow", new Rect(80, 480, 920, 900), "abilities.runestones.title", sprites, bold);
        var p = frame.Panel;
        UiKit.Picture(p, "Icon", new Rect(360, 140, 200, 200), AbilityIcons.Get(sprites, AbilityIcons.Runestone));
        var toCollect = UiKit.Caption(p, "ToCollect", new Rect(60, 360, 800, 76), "abilities.runestones.window_collect", 54f, UiColors.Gold);
        var restart = UiKit.Caption(p, "RestartStage", new Rect(60, 448, 800, 56), "abilities.runestones.restart", 40f, UiColors.Text);
        UiKit.Caption(p, "Explain", new Rect(70, 512, 780, 144), "relic.runestones.explain", 28f, UiColors.TextMuted, wrap: true);
        var closing = UiKit.Caption(p, "RelicsClosing", new Rect(60, 660, 800, 50), "relic.runestones.closing", 34f, UiColors.Gold);
        // The closing line is driven by its own component on the panel, so RunestonesWindow gets
        // no reference to it. The short name Relics resolves through the enclosing Runetap.Game
        // namespace.
        p.AddComponent(new Relics.RelicsClosingText { Text = closing });
        var (collect, _, _) = UiKit.TextButton(p, "RunestonesCollect", new Rect(60, 720, 380, 140), "abilities.runestones.collect", UiColors.Buy, AbilityColors.BuyEdge, 46f);
        // A gem button stays pressable when the balance is short, so the window has to act on a
        // completed purchase and not on the bare click. GemsAutoplay saves up
        // RunestonesWindow.DoublingPrice for this doubling.
        var doubling = AbilityButtons.Gems(p, "RunestonesDouble", new Rect(480, 720, 380, 140), sprites, "abilities.runestones.double");
        return frame.Root.AddComponent(new RunestonesWindow { ToCollectText = toCollect, RestartStageText = restart, CollectButton = collect, BuyButton = doubling, Reset = reset });
    }

    /// <summary>
    /// ResetNotice sits on the outer node, which stays active, and only the inner panel is hidden.
    /// On the panel itself, the component would be switched off together with what it has to show.
    /// </summary>
    public static ResetNotice Notice(Node canvas)
    {
        var node = canvas.AddChild("ResetNotice");
        node.AddComponent(new RectTransform()).Stretch();
        var panel = UiKit.At(node, "Panel", new Rect(90, 860, 900, 200)).Node;
        UiKit.Panel(panel, "Back", new Rect(0, 0, 900, 200), AbilityColors.Notice, 34f, AbilityColors.CloseEdge);
        var message = UiKit.Caption(panel, "Message", new Rect(40, 20, 820, 160), ResetBehindLoading.FailedKey, 38f, Rgba.White, wrap: true);
        // Hidden from the start, so the failure message set above is not seen until the notice is
        // raised.
        panel.SetActive(false);
        return node.AddComponent(new ResetNotice { Panel = panel, Message = message });
    }

    /// <summary>
    /// Everything is offset from x: the icon starts 8 in, and the text runs from x + 66 to x + 292,
    /// 8 short of the box's end. For x = 48 that gives an icon at 56 and text from 114 to 340.
    /// </summary>
    private static LocalizedText Stat(Node p, string name, float x, string icon, string key, SpriteRegistry sprites)
    {
        UiKit.Box(UiKit.At(p, name + "Back", new Rect(x, 340, 300, 60)), UiColors.Well, 22f);
        UiKit.Picture(p, name + "Icon", new Rect(x + 8, 344, 52, 52), AbilityIcons.Get(sprites, icon));
        return UiKit.Caption(p, name, new Rect(x + 66, 344, 226, 52), key, 32f, UiColors.Text, TextAlign.Left);
    }

    /// <summary>
    /// Index sets both the node names and the position: row 2 starts at 2 * 236 = 472, with 12 free
    /// between rows. The well, the picture and the buy button are all centred on 112, half the
    /// row's height.
    /// </summary>
    private static SpellBonusItem CharacteristicRow(Node rows, int index, SpriteRegistry sprites)
    {
        var row = UiKit.At(rows, "Characteristic" + index, new Rect(0, index * 236, 964, 224)).Node;
        UiKit.Panel(row, "Back", new Rect(0, 0, 964, 224), UiColors.Row, 30f, UiColors.RowEdge, shadow: false);
        UiKit.Box(UiKit.At(row, "Well", new Rect(20, 34, 156, 156)), UiColors.Well, 28f);
        var icon = UiKit.Picture(row, "Icon", new Rect(32, 46, 132, 132), null);
        var name = UiKit.Caption(row, "Name", new Rect(196, 18, 440, 56), "", 44f, UiColors.Text, TextAlign.Left);
        var level = UiKit.Caption(row, "Level", new Rect(500, 22, 180, 48), "abilities.level", 34f, UiColors.Gold, TextAlign.Right);
        var description = UiKit.Caption(row, "Description", new Rect(196, 80, 490, 48), "", 32f, UiColors.TextMuted, TextAlign.Left);
        var current = UiKit.Caption(row, "Current", new Rect(196, 134, 490, 56), "", 38f, UiColors.Gold, TextAlign.Left);
        var buy = AbilityButtons.Gems(row, "CharacteristicBuy" + index, new Rect(710, 52, 230, 120), sprites);
        // Has the same rectangle as the buy button because it takes the button's place.
        var max = UiKit.Caption(row, "Max", new Rect(710, 52, 230, 120), "abilities.max_level", 46f, UiColors.Gold);
        // With the switch on the buy button shows, and with it off the inverted switcher shows the
        // "max level" caption. SpellBonusItem gets only the switch, so the two cannot be set apart
        // from each other by mistake.
        var upgrade = row.AddComponent<Switch>();
        row.AddComponent(new EntitieActivitySwitcher { Switch = upgrade, Entity = buy.Node });
        row.AddComponent(new EntitieActivitySwitcher { Switch = upgrade, Entity = max.Node, IsInversion = true });
        return row.AddComponent(new SpellBonusItem
        {
            Icon = icon,
            Name = name,
            Description = description,
            CurrentText = current,
            LevelText = level,
            UpgradeSwitch = upgrade,
            BuyButton = buy,
        });
    }
}
