/*
 * Lays out the selected-skill panel and returns the SelectedSkill component wired to its parts.
 * Pictures and the name start empty, and SetSkill fills them later.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;

namespace Runetap.Game.Skills;

/// <summary>Builds the selected-skill panel at the top of the detail window.</summary>
internal static class SelectedSkillView
{
    public static SelectedSkill Build(Node body, ScreenResources resources)
    {
        var panel = UiKit.Panel(body, "SelectedSkill", r => r.Place(Vector2.Zero, new Vector2(944f, 310f), Vector2.Zero, Vector2.Zero),
            UiColors.Row, 32f, UiColors.RowEdge, 3f, shadow: false, raycast: false).Node;
        // The icon sits 10 inside this 200 square, while the element sign runs from 136 to 212 and
        // so overhangs the badge by 12.
        var badgeRect = UiKit.At(panel, "Badge", 20f, 20f, 200f, 200f);
        var badge = UiKit.Image(badgeRect, UiColors.Well, 40f);
        badge.OutlineWidth = 4f;
        badge.OutlineColor = new Rgba(255, 255, 255, 40);
        var icon = UiKit.Picture(UiKit.Fill(badgeRect.Node, "Icon", 10f, 10f, 10f, 10f), null);
        var element = UiKit.Picture(UiKit.At(badgeRect.Node, "Element", 136f, 136f, 76f, 76f), null);

        var name = UiKit.Localized(UiKit.At(panel, "Name", 244f, 22f, 500f, 66f), "", 52f, UiColors.Text, TextAlign.Left, resources.Bold);
        // Level and damage end at 544, short of the buy button, whose left edge is at 944 - 20 -
        // 360 = 564. The name above can be wider because it has to clear only the multiplier,
        // which starts at 774.
        var level = UiKit.Localized(UiKit.At(panel, "Level", 244f, 96f, 300f, 50f), "skill.level", 40f, UiColors.TextMuted, TextAlign.Left);
        var damage = UiKit.Localized(UiKit.At(panel, "Damage", 244f, 148f, 300f, 56f), "skill.damage", 46f, UiColors.Gold, TextAlign.Left, resources.Bold);

        // The multiplier takes 20 to 112 of the 310 height and the buy button 162 to 292, leaving
        // 50 between them.
        var multiplier = BuyButtonView.BuildMultiplier(panel, "Multiplier",
            r => r.Place(new Vector2(1f, 0f), new Vector2(150f, 92f), new Vector2(-20f, 20f), new Vector2(1f, 0f)), resources);
        var buy = BuyButtonView.Build(panel, "Buy", new Vector2(360f, 130f),
            r => r.Place(new Vector2(1f, 1f), new Vector2(360f, 130f), new Vector2(-20f, -18f), new Vector2(1f, 1f)), resources);

        return panel.AddComponent(new SelectedSkill
        {
            Icon = icon,
            ElementIcon = element,
            Badge = badge,
            NameText = name,
            DamageText = damage,
            LevelText = level,
            UpgradeButton = buy,
            Multiplier = multiplier,
        });
    }
}
