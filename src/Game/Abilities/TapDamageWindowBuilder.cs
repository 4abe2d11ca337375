/*
 * Assembles the tap damage window's node tree in code and wires its components together. Build
 * lays out the figures panel and a masked scroll list, then has BonusRow make a row for each
 * mastery bonus and binds it with Init. The finished rows and the three figure texts are handed to
 * the TapDamageWindow component, which keeps them up to date while enabled.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Art.Icons;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>Builds the tap damage window: the three figures on top, the mastery bonuses in a scrolling list below.</summary>
internal static class TapDamageWindowBuilder
{
    private const float RowWidth = 944f;
    /// <summary>
    /// The pitch of the list, not the visible height: the back panel is 12 shorter, so 148 is drawn
    /// and 12 is left as the gap.
    /// </summary>
    private const float RowHeight = 160f;

    /// <summary>
    /// Does not call Construct on the window; the tap damage must be supplied that way before the
    /// window is enabled, because its OnEnable listens to it.
    /// </summary>
    public static TapDamageWindow Build(Node canvas, TapDamage tapDamage, SpriteRegistry sprites, FontFace? bold)
    {
        var frame = AbilityFrames.Centered(canvas, "TapDamageWindow", new Rect(30, 200, 1020, 1500), "abilities.tap.title", sprites, bold);
        var p = frame.Panel;
        UiKit.Panel(p, "Figures", new Rect(28, 132, 964, 200), UiColors.Row, 30f, UiColors.RowEdge, shadow: false);
        UiKit.Box(UiKit.At(p, "Well", new Rect(48, 154, 156, 156)), UiColors.Well, 28f);
        UiKit.Picture(p, "Icon", new Rect(56, 162, 140, 140), AbilityIcons.Get(sprites, tapDamage.Config.Icon));
        var damage = UiKit.Label(p, "Damage", new Rect(228, 150, 740, 70), 60f, UiColors.Gold, TextAlign.Left);
        var chance = UiKit.Caption(p, "Chance", new Rect(228, 226, 740, 44), "abilities.tap.crit_chance", 34f, UiColors.Text, TextAlign.Left);
        var multiplier = UiKit.Caption(p, "CritDamage", new Rect(228, 272, 740, 44), "abilities.tap.crit_damage", 34f, UiColors.Text, TextAlign.Left);
        UiKit.Caption(p, "MasteryTitle", new Rect(40, 346, 940, 56), "abilities.tap.mastery", 42f, UiColors.Gold, TextAlign.Left);

        var viewport = UiKit.At(p, "Bonuses", new Rect(38, 410, RowWidth, 1060));
        // Invisible but still a raycast target, so the gaps between rows also take pointer input
        // for the list.
        UiKit.Box(viewport, Rgba.Transparent, raycast: true);
        viewport.Node.AddComponent<RectMask>();
        var content = viewport.Node.AddChild("Content").AddComponent(new RectTransform());
        // Spacing stays 0 because each row's height already holds its gap; a value here would
        // widen it.
        var group = content.Node.AddComponent(new VerticalLayoutGroup { Spacing = 0f, FitContent = true });
        viewport.Node.AddComponent(new ScrollView { Viewport = viewport, Content = content });

        var rows = new List<TapDamageBonusItem>(tapDamage.Bonuses.Count);
        // Yields indexes into Bonuses, not bonuses. Stages 50, 10, 10 give 1, 2, 0, and both the
        // child nodes and the rows list follow that order.
        foreach (int i in TapDamageWindow.ByUnlockStage(tapDamage))
        {
            var row = BonusRow(content.Node, tapDamage.Bonuses[i], sprites);
            // The row's OnEnable needs its bonus, so this has to happen before the row is enabled.
            row.Init(tapDamage.Bonuses[i]);
            rows.Add(row);
        }

        var window = frame.Root.AddComponent(new TapDamageWindow { Texts = new TapDamageTexts(damage, chance, multiplier), BonusItems = rows });
        // The rows were added after the group was created, so its layout has to be worked out
        // again.
        group.SetDirty();
        return window;
    }

    /// <summary>
    /// Makes the row's nodes and the component over them but leaves the bonus unbound; Build calls
    /// Init. Child rectangles are relative to the row, and the row itself is placed at zero because
    /// the layout group positions it.
    /// </summary>
    private static TapDamageBonusItem BonusRow(Node list, TapDamageBonus bonus, SpriteRegistry sprites)
    {
        var row = list.AddChild("Mastery" + bonus.Config.Id).AddComponent(new RectTransform()).Place(Vector2.Zero, new Vector2(RowWidth, RowHeight)).Node;
        UiKit.Panel(row, "Back", new Rect(0, 0, RowWidth, RowHeight - 12), UiColors.Row, 28f, UiColors.RowEdge, shadow: false);
        UiKit.Box(UiKit.At(row, "Well", new Rect(16, 12, 124, 124)), UiColors.Well, 24f);
        UiKit.Picture(row, "Icon", new Rect(22, 18, 112, 112), AbilityIcons.Get(sprites, bonus.Config.Icon));
        var name = UiKit.Caption(row, "Name", new Rect(160, 14, 460, 52), bonus.Config.Name, 40f, UiColors.Text, TextAlign.Left);
        var level = UiKit.Caption(row, "Level", new Rect(560, 18, 360, 46), "abilities.mastery.level", 30f, UiColors.Gold, TextAlign.Right);
        var description = UiKit.Caption(row, "Description", new Rect(160, 74, 760, 56), bonus.Config.Description, 34f, UiColors.TextMuted, TextAlign.Left);

        // A closed bonus is covered, with the stage that opens it.
        var closed = UiKit.At(row, "Closed", new Rect(0, 0, RowWidth, RowHeight - 12)).Node;
        UiKit.Box(closed.GetComponent<RectTransform>()!, AbilityColors.Locked, 28f);
        UiKit.Picture(closed, "Lock", new Rect(700, 38, 72, 72), AbilityIcons.Get(sprites, AbilityIcons.Lock));
        var unlock = UiKit.Caption(closed, "Unlock", new Rect(160, 76, 520, 56), "abilities.mastery.unlock", 34f, UiColors.Gold, TextAlign.Left);

        var open = row.AddComponent<Switch>();
        // Inverted, so the cover is active while the switch is off; the description and level
        // below follow the switch directly. The name and icon have no switcher and stay active
        // under the cover. TapDamageBonusItem sets the switch from the bonus's IsOpen and its
        // Opened event.
        row.AddComponent(new EntitieActivitySwitcher { Switch = open, Entity = closed, IsInversion = true });
        row.AddComponent(new EntitieActivitySwitcher { Switch = open, Entity = description.Node });
        row.AddComponent(new EntitieActivitySwitcher { Switch = open, Entity = level.Node });
        return row.AddComponent(new TapDamageBonusItem { Name = name, Description = description, UnlockText = unlock, LevelText = level, UnlockSwitch = open });
    }
}
