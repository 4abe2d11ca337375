/*
 * Lays out the spell bar in code, with fixed rectangles measured from one top edge. Build makes
 * the strip and the mana display at once but only hands the appointer a factory for the cast
 * buttons. They come into being when SpellAppointer.Construct calls that factory for each spell,
 * gives the item its spell and parents it to the bar. Each button is a root node with layers for
 * casting, running, cooling down and locked, and switches that SpellActivatingItem sets to choose
 * what shows.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Art.Icons;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;
using Timer = ZuviLibrary.Timers.Timer;

namespace Runetap.Game.Abilities;

/// <summary>Builds the spell bar above the bottom menu: the mana display at the left, then one cast button per spell.</summary>
internal static class SpellBarBuilder
{
    /// <summary>
    /// Upper edge of the strip; the vertical positions of the mana display and the buttons are
    /// offsets from it, so changing it moves the whole bar.
    /// </summary>
    public const float Top = 1548f;
    public const float ItemSize = 138f;
    /// <summary>
    /// Together with ItemSize this gives a step of 145 from one button to the next.
    /// </summary>
    public const float ItemGap = 7f;

    public static (SpellAppointer Appointer, ManaDisplay Mana) Build(Node canvas, SpellCollection spells, SpriteRegistry sprites)
    {
        var bar = canvas.AddChild("SpellBar");
        bar.AddComponent(new RectTransform()).Stretch();
        // The strip spans 8 to 1072 across and is 164 high, which leaves 12 above and below the
        // contents of height 140.
        UiKit.Panel(bar, "Strip", new Rect(8, Top, 1064, 164), UiColors.Panel.WithAlpha(0.92f), 36f, UiColors.PanelEdge);

        var mana = BuildMana(bar, sprites);
        // The node is made without a parent because SpellActivatingItem needs its spell when it is
        // enabled, and Init supplies that before the item joins the bar. The picture comes from
        // this collection and the spell from the one given to Construct, so both must have the
        // same order.
        var appointer = bar.AddComponent(new SpellAppointer { CreateItem = i => BuildItem(new Node("SpellBarItem"), i, spells.Ordered[i], sprites) });
        return (appointer, mana);
    }

    private static ManaDisplay BuildMana(Node bar, SpriteRegistry sprites)
    {
        var node = bar.AddChild("Mana");
        node.AddComponent(new RectTransform()).Stretch();
        UiKit.Box(UiKit.At(node, "Well", new Rect(20, Top + 12, 170, 140)), UiColors.Well, 26f);
        UiKit.Picture(node, "Drop", new Rect(26, Top + 18, 52, 52), AbilityIcons.Get(sprites, AbilityIcons.Mana));
        var value = UiKit.Label(node, "Value", new Rect(78, Top + 20, 108, 48), 36f, UiColors.Text);
        UiKit.Box(UiKit.At(node, "BarBack", new Rect(30, Top + 78, 150, 24)), UiColors.Shadow.WithAlpha(0.6f), 12f);
        // Inset by 2 on each side of its backing: 32 to 178 inside 30 to 180.
        var fill = UiKit.Box(UiKit.At(node, "BarFill", new Rect(32, Top + 80, 146, 20)), AbilityColors.Mana, 10f);
        fill.FillMethod = ImageFillMethod.Horizontal;
        var rate = UiKit.Caption(node, "Rate", new Rect(26, Top + 106, 158, 40), "abilities.mana.rate", 28f, AbilityColors.ManaLight);
        var progress = node.AddComponent(new ImageFillProgressBar { Fill = fill });
        return node.AddComponent(new ManaDisplay { ValueText = value, Bar = progress, RateText = rate });
    }

    private static SpellActivatingItem BuildItem(Node bar, int index, Spell spell, SpriteRegistry sprites)
    {
        // Index 0 starts at 202 and index 5 at 202 + 5 × 145 = 927, ending at 1065, just inside
        // the strip's right edge of 1072. A seventh button would start at 1072, outside the strip.
        var rect = new Rect(202 + index * (ItemSize + ItemGap), Top + 12, ItemSize, 140);
        var root = UiKit.At(bar, "SpellCast" + spell.Id, rect).Node;
        var (cast, back) = UiKit.Button(root, "Cast" + spell.Id, new Rect(0, 0, rect.Width, rect.Height), UiColors.Row, UiColors.RowEdge, 26f);
        UiKit.Picture(cast.Node, "Icon", new Rect(14, 4, 110, 110), AbilityIcons.Get(sprites, spell.Config.Icon));
        UiKit.Box(UiKit.At(cast.Node, "CostBack", new Rect(18, 104, 102, 30)), UiColors.Shadow.WithAlpha(0.55f), 15f);
        UiKit.Picture(cast.Node, "CostDrop", new Rect(22, 106, 26, 26), AbilityIcons.Get(sprites, AbilityIcons.Mana));
        var cost = UiKit.Label(cast.Node, "Cost", new Rect(48, 104, 68, 30), 26f, AbilityColors.ManaLight);

        // Not enough mana: the icon is washed out and the cost turns red; a press stays possible and is answered.
        var shortOfMana = UiKit.At(cast.Node, "ShortOfMana", new Rect(0, 0, rect.Width, 100)).Node;
        // The wash is 100 high and the cost begins at 104, so the price stays uncovered.
        UiKit.Box(shortOfMana.GetComponent<RectTransform>()!, AbilityColors.ShortOfMana, 26f);
        // Starts fully clear and is handed to RefusalShake. It sits beside the short-of-mana
        // layer, not in it, because a press is also refused when there is mana enough but the
        // spell cannot be activated.
        var flash = UiKit.Box(UiKit.At(cast.Node, "Flash", new Rect(0, 0, rect.Width, rect.Height)), AbilityColors.ShortOfMana.WithAlpha(0f), 26f);

        // The boost is running: a gold rim and the time it has left.
        var active = UiKit.At(root, "Active", new Rect(0, 0, rect.Width, rect.Height)).Node;
        // A faint warm wash, so the rim drawn with it shows (a fully clear image draws nothing).
        var rim = UiKit.Box(active.GetComponent<RectTransform>()!, AbilityColors.Active.WithAlpha(0.18f), 26f);
        rim.OutlineWidth = 6f;
        rim.OutlineColor = AbilityColors.Active;
        UiKit.Box(UiKit.At(active, "TimeBack", new Rect(24, 40, 90, 44)), UiColors.Shadow.WithAlpha(0.6f), 18f);
        var activeText = UiKit.Label(active, "Time", new Rect(24, 40, 90, 44), 32f, AbilityColors.Active);

        // Cooling down: a dark cover that shrinks as the cooldown runs out.
        var cooldown = UiKit.At(root, "Cooldown", new Rect(0, 0, rect.Width, rect.Height)).Node;
        // Built as a raycast target, as is the locked layer below, while the rim of a running
        // boost is not.
        var cover = UiKit.Box(cooldown.GetComponent<RectTransform>()!, AbilityColors.Cooldown, 26f, raycast: true);
        // Drains downwards; a linear fill keeps the rounded corners.
        cover.FillMethod = ImageFillMethod.Vertical;
        // SpellActivatingItem sets the fill to remaining time over total: with 3 of 12 seconds
        // left it is 0.25, and the bottom quarter stays covered.
        cover.FillOrigin = ImageFillOrigin.Bottom;
        // A dark backing keeps the digits readable over light and warm icons alike.
        UiKit.Box(UiKit.At(cooldown, "TimeBack", new Rect(12, 36, rect.Width - 24, 50)), UiColors.Shadow.WithAlpha(0.78f), 20f);
        var cooldownText = UiKit.Label(cooldown, "Time", new Rect(8, 36, rect.Width - 16, 50), 34f, Rgba.White);

        // No level yet: locked.
        var closed = UiKit.At(root, "Closed", new Rect(0, 0, rect.Width, rect.Height)).Node;
        UiKit.Box(closed.GetComponent<RectTransform>()!, AbilityColors.Locked, 26f, raycast: true);
        UiKit.Picture(closed, "Lock", new Rect(39, 30, 60, 60), AbilityIcons.Get(sprites, AbilityIcons.Lock));

        // Only indices 0 to 5 get a hotkey hint.
        if (index < 6) UI.Hotkeys.HotkeysBuilder.AddSpellHint(root, index);

        // Five switches share the root node, so they are told apart by these references and not by
        // component type; a mixed-up one would show the wrong layer.
        var closedSwitch = root.AddComponent<Switch>();
        var activitySwitch = root.AddComponent<Switch>();
        var cooldownSwitch = root.AddComponent<Switch>();
        var castSwitch = root.AddComponent<Switch>();
        var shortSwitch = root.AddComponent<Switch>();
        root.AddComponent(new EntitieActivitySwitcher { Switch = closedSwitch, Entity = closed });
        root.AddComponent(new EntitieActivitySwitcher { Switch = activitySwitch, Entity = active });
        root.AddComponent(new EntitieActivitySwitcher { Switch = cooldownSwitch, Entity = cooldown });
        root.AddComponent(new EntitieActivitySwitcher { Switch = shortSwitch, Entity = shortOfMana });
        // The second listener on the same switch, so the wash and the cost colour change together.
        root.AddComponent(new GraphicColorSwitcher { Switch = shortSwitch, Graphic = cost, ColorOn = AbilityColors.ShortCost, ColorOff = AbilityColors.ManaLight });
        root.AddComponent(new ButtonActivitySwitcher { Switch = castSwitch, Button = cast, Image = back, ActiveColor = UiColors.Row, InactiveColor = UiColors.Well });
        // No switch is set here. Init sets the closed, activity and cooldown states, and the first
        // enabling sets the cast and short ones.
        return root.AddComponent(new SpellActivatingItem
        {
            ManaCostText = cost,
            ClosedSwitch = closedSwitch,
            ActivityTimer = root.AddComponent<Timer>(),
            ActivitySwitch = activitySwitch,
            ActivityText = activeText,
            CooldownTimer = root.AddComponent<Timer>(),
            CooldownSwitch = cooldownSwitch,
            CooldownText = cooldownText,
            CooldownFill = cover,
            CastSwitch = castSwitch,
            CastButton = cast,
            ShortSwitch = shortSwitch,
            Refusal = root.AddComponent(new RefusalShake { Target = root.GetComponent<RectTransform>()!, Flash = flash }),
        });
    }
}
