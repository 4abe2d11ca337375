/*
 * Lays out the field's interface at fixed canvas coordinates and wires its parts to the components
 * that drive them. Build creates the panels and texts under the canvas node, while the displays,
 * switches and boss controls sit on a separate Controls node and receive those elements through
 * constructors or properties. Each element must therefore exist before the component that uses it.
 * No game values are read here; the texts and bars are filled by their components afterwards.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Boss;
using Runetap.Game.Field.Displays;
using ZuviLibrary.UI;

namespace Runetap.Game.Field;

/// <summary>The field's interface over the play area, on its own canvas.</summary>
public static class FieldHud
{
    private static readonly Rgba PanelColor = new(22, 16, 38, 215);
    private static readonly Rgba PanelEdge = new(120, 90, 170, 210);
    private static readonly Rgba Gold = new(255, 222, 120);

    public static FieldHudView Build(Node root, SpriteRegistry sprites, FontFace font)
    {
        Node canvasNode = root.AddChild("FieldCanvas");
        Canvas canvas = canvasNode.AddComponent(new Canvas { DefaultFont = font });
        Node controls = canvasNode.AddChild("Controls");

        // Purse along the top.
        Text coins = Pill(canvasNode, "Coins", new Rect(24, 24, 400, 96), sprites.Get(Art.GameArt.Coin));
        Text orbs = Pill(canvasNode, "ChaosOrbs", new Rect(440, 24, 300, 96), sprites.Get(Art.GameArt.ChaosOrb));
        Text gems = Pill(canvasNode, "Gems", new Rect(756, 24, 300, 96), sprites.Get(Art.GameArt.Gem));
        // All three arguments are Text, so their order alone decides which currency lands in which
        // pill.
        controls.AddComponent(new GameCurrencyDisplay(coins, orbs, gems));

        // Stage and wave.
        FieldUi.Panel(canvasNode, "StagePanel", new Rect(290, 140, 500, 150), PanelColor, 28f, 4f, PanelEdge);
        Text stage = FieldUi.Label(canvasNode, "Stage", new Rect(290, 146, 500, 80), 64f, Gold);
        Text wave = FieldUi.Label(canvasNode, "Wave", new Rect(290, 222, 500, 56), 40f, new Rgba(220, 210, 245));
        controls.AddComponent(new MainLevelDisplay(stage));
        controls.AddComponent(new WaveLevelDisplay(wave));

        // Boss countdown, shown while a fight runs.
        Image timerPanel = FieldUi.Panel(canvasNode, "BossTimer", new Rect(240, 306, 600, 70), PanelColor, 35f, 4f, new Rgba(255, 120, 80, 230));
        // A child of the timer panel, so its rectangle is relative to that panel: an inset of 8 on
        // each side leaves 584 of 600 and 54 of 70.
        Image timerFill = FieldUi.Panel(timerPanel.Node, "Fill", new Rect(8, 8, 584, 54), new Rgba(255, 110, 60), 27f);
        timerFill.FillMethod = ImageFillMethod.Horizontal;
        timerFill.FillAmount = 1f;
        Text timerText = FieldUi.Label(timerPanel.Node, "Seconds", new Rect(0, 0, 600, 70), 44f, Rgba.White);
        var timerBar = controls.AddComponent(new ImageFillProgressBar { Fill = timerFill });
        var timerActivity = controls.AddComponent<Switch>();
        // Switches the whole panel node, taking the fill and the seconds with it. The switcher and
        // BossTimer sit on Controls, outside the node being hidden, so hiding the panel does not
        // take them along.
        controls.AddComponent(new EntitieActivitySwitcher { Switch = timerActivity, Entity = timerPanel.Node });
        var bossTimer = controls.AddComponent(new BossTimer(timerActivity, timerText, timerBar));

        // Boss control at the right of the stage panel.
        var (button, image, label) = FieldUi.Button(canvasNode, "BossSummon", new Rect(820, 160, 236, 110), new Rgba(214, 64, 52), 34f);
        var offered = controls.AddComponent<Switch>();
        var summoned = controls.AddComponent<Switch>();
        var locked = controls.AddComponent<Switch>();
        // Gives the lock a definite unlocked state before BossSummon receives it.
        locked.TrySetState(false);
        controls.AddComponent(new EntitieActivitySwitcher { Switch = offered, Entity = image.Node });
        // ColorOff repeats the colour the button was created with, so the unsummoned look is the
        // same before and after a switch; change both together.
        controls.AddComponent(new GraphicColorSwitcher { Switch = summoned, Graphic = image, ColorOn = new Rgba(128, 84, 186), ColorOff = new Rgba(214, 64, 52) });
        var bossSummon = controls.AddComponent(new BossSummon(button, label, offered, summoned, locked));

        // Enemy health under the field.
        FieldUi.Panel(canvasNode, "HealthBack", new Rect(140, 1112, 800, 76), PanelColor, 38f, 4f, PanelEdge);
        // Unlike the timer's fill, this is a child of the canvas, so the inset of 10 is written
        // into absolute coordinates: 140 + 10 = 150 across and 1112 + 10 = 1122 down. Moving the
        // back panel means moving this and the number too.
        Image healthFill = FieldUi.Panel(canvasNode, "HealthFill", new Rect(150, 1122, 780, 56), new Rgba(226, 58, 72), 28f);
        healthFill.FillMethod = ImageFillMethod.Horizontal;
        healthFill.FillAmount = 1f;
        Text healthText = FieldUi.Label(canvasNode, "Health", new Rect(140, 1112, 800, 76), 40f, Rgba.White);
        var healthBar = controls.AddComponent(new ImageFillProgressBar { Fill = healthFill, IsAnimation = true });
        controls.AddComponent(new ProgressBarHealth(healthBar, healthText));

        // Damage figures.
        Text passive = FieldUi.Label(canvasNode, "Passive", new Rect(40, 1196, 500, 56), 36f, new Rgba(160, 230, 255), TextAlign.Left);
        Text tap = FieldUi.Label(canvasNode, "Tap", new Rect(540, 1196, 500, 56), 36f, new Rgba(255, 214, 140), TextAlign.Right);
        controls.AddComponent(new DamageDisplay(passive, tap));

        // The last four members are all Text, so a mistaken order here would compile and hand out
        // the wrong element.
        return new FieldHudView(canvas, bossTimer, bossSummon, button, healthText, stage, wave, coins);
    }

    /// <summary>
    /// Builds a panel with a square icon at the left and returns the text for the amount. For a 400
    /// by 96 pill the icon is 80 wide and ends at 90, the text starts at 96, and 400 - 96 - 20 =
    /// 284 remains for it; a 300 wide pill leaves 184.
    /// </summary>
    private static Text Pill(Node parent, string name, Rect rect, Sprite icon)
    {
        Image panel = FieldUi.Panel(parent, name, rect, PanelColor, rect.Height / 2f, 4f, PanelEdge);
        FieldUi.Picture(panel.Node, "Icon", new Rect(10, 8, rect.Height - 16, rect.Height - 16), icon);
        Text value = FieldUi.Label(panel.Node, "Value", new Rect(rect.Height, 0, rect.Width - rect.Height - 20, rect.Height), PillFontSize, Rgba.White, TextAlign.Left);
        // A long amount ("198.19M", or a Russian one) stays on one line and shrinks to fit.
        value.Wrap = false;
        value.Overflow = TextOverflow.Shrink;
        // The floor for shrinking is 46 * 0.6 = 27.6, and follows the base size if that changes.
        value.MinFontSize = PillFontSize * 0.6f;
        return value;
    }

    public const float PillFontSize = 46f;
}
