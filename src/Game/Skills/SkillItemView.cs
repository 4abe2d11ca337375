/*
 * Builds one row of the skills list and returns its SkillItem. Details and the preview caption
 * share the same area, and SkillItem turns them on and off by the skill's level. Milestone signs
 * are not made here: the presenter receives a factory and calls it from its own Init. The row
 * still needs Construct and then Init on the returned item before it shows a skill.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using ZuviLibrary.UI;

namespace Runetap.Game.Skills;

/// <summary>Builds one skills-list row: portrait on its element badge, name, level and damage, milestones, buy button.</summary>
internal static class SkillItemView
{
    public const float Height = 176f;
    /// <summary>
    /// Also sets how much of the row the select area gives up, so widening the button narrows that
    /// area with it.
    /// </summary>
    public const float BuyWidth = 300f;
    private const float SmallSize = 52f;

    /// <summary>Builds the row outside the scene; it joins the list when the window puts it there, all at once.</summary>
    public static SkillItem Build(int index, ScreenResources resources)
    {
        var row = new Node("Skill" + index).AddComponent(new RectTransform());
        row.SizeDelta = new Vector2(1000f, Height);
        var main = UiKit.Fill(row.Node, "Main");
        var background = UiKit.Image(main, UiColors.Row, 30f, raycast: true);
        background.OutlineWidth = 3f;
        background.OutlineColor = UiColors.RowEdge;

        // Stops 330 short of the right edge, at 670, while the buy button starts at 1000 - 20 -
        // 300 = 680. The two click areas therefore don't overlap.
        var select = UiKit.Fill(main.Node, "Select", 0f, 0f, BuyWidth + 30f, 0f);
        var selectButton = select.Node.AddComponent(new Button());
        // Invisible, but with raycast on so that the select area can be hit.
        UiKit.Image(select, Rgba.Transparent, raycast: true);

        // Centred in the row's height: 13 + 150 + 13 = 176.
        var badgeRect = UiKit.At(main.Node, "Badge", 14f, 13f, 150f, 150f);
        var badge = UiKit.Image(badgeRect, UiColors.Well, 32f);
        badge.OutlineWidth = 4f;
        badge.OutlineColor = new Rgba(255, 255, 255, 40);
        var icon = UiKit.Picture(UiKit.Fill(badgeRect.Node, "Icon", 8f, 8f, 8f, 8f), null);
        var element = UiKit.Picture(UiKit.At(badgeRect.Node, "Element", 100f, 100f, 58f, 58f), null);

        var nameRect = UiKit.At(main.Node, "Name", 184f, 12f, 480f, 58f);
        var name = UiKit.Localized(nameRect, "", 44f, UiColors.Text, TextAlign.Left, resources.Bold);

        // Level, damage and milestones share this parent, so SkillItem hides them all for an
        // unhired skill with one SetActive.
        var info = UiKit.At(main.Node, "Information", 184f, 68f, 480f, 100f);
        var level = UiKit.Localized(UiKit.At(info.Node, "Level", 0f, 0f, 170f, 44f), "skill.level", 36f, UiColors.TextMuted, TextAlign.Left);
        var damage = UiKit.Localized(UiKit.At(info.Node, "Damage", 170f, 0f, 300f, 44f), "skill.damage", 36f, UiColors.Gold, TextAlign.Left, resources.Bold);
        // Five signs, the most the presenter shows, need 5 × 52 + 4 × 10 = 300 of the 470 width.
        var bonusRow = UiKit.At(info.Node, "Bonuses", 0f, 48f, 470f, SmallSize);
        bonusRow.Node.AddComponent(new HorizontalLayoutGroup { Spacing = 10f, ChildAlignment = ChildAlignment.MiddleLeft });

        // Lies within the information block's space, which works because the caption is meant for
        // level 0, when that block is hidden.
        var previewRect = UiKit.At(main.Node, "Preview", 184f, 80f, 480f, 50f);
        UiKit.Localized(previewRect, "skill.preview", 34f, UiColors.TextMuted, TextAlign.Left);

        // The size is given twice, to the button's builder and to its placement, and both have to
        // agree.
        var buy = BuyButtonView.Build(main.Node, "Buy", new Vector2(BuyWidth, 140f),
            r => r.Place(new Vector2(1f, 0.5f), new Vector2(BuyWidth, 140f), new Vector2(-20f, 0f), new Vector2(1f, 0.5f)), resources);

        // On means preview: SkillItem sets it while the level is 0 and clears it at the first
        // level.
        var preview = row.Node.AddComponent<Switch>();
        row.Node.AddComponent(new EntitieActivitySwitcher { Switch = preview, Entity = previewRect.Node });
        var presentor = row.Node.AddComponent(new SkillBonusesPresentor { Row = bonusRow.Node, CreateItem = p => SmallItem(p, resources) });
        return row.Node.AddComponent(new SkillItem
        {
            Main = main.Node,
            Icon = icon,
            ElementIcon = element,
            Badge = badge,
            NameText = name,
            LevelText = level,
            DamageText = damage,
            Information = info.Node,
            PreviewSwitch = preview,
            SelectButton = selectButton,
            UpgradeButton = buy,
            Bonuses = presentor,
        });
    }

    /// <summary>
    /// Makes one milestone sign; the picture and the unlock level are written later by Show.
    /// </summary>
    private static SkillBonusSmallItem SmallItem(Node parent, ScreenResources resources)
    {
        var rect = UiKit.Rect(parent, "Bonus");
        rect.SizeDelta = new Vector2(SmallSize, SmallSize);
        UiKit.Image(rect, UiColors.Well, 14f);
        var icon = UiKit.Picture(UiKit.Fill(rect.Node, "Icon", 4f, 4f, 4f, 4f), null);
        // The shade, padlock and level text hang under this one node, so toggling it locks or
        // unlocks the whole sign.
        var lockRect = UiKit.Fill(rect.Node, "Lock");
        UiKit.Image(lockRect, new Rgba(10, 6, 20, 185), 14f);
        // These insets leave a 20 by 22 padlock near the top of the 52 square, keeping the lower
        // part free for the level number.
        UiKit.Picture(UiKit.Fill(lockRect.Node, "Padlock", 16f, 4f, 16f, 26f), resources.Sprite(Art.Icons.UiIcons.Lock));
        var text = UiKit.Label(UiKit.Fill(lockRect.Node, "Level", 0f, 0f, 0f, 2f), 22f, UiColors.Text, font: resources.Bold);
        // The lock text begins with a line break, so the number lands on a second line; bottom
        // alignment and overflow keep it under the padlock even when two lines don't fit.
        text.Wrap = true;
        text.Overflow = TextOverflow.Overflow;
        text.VerticalAlignment = TextVerticalAlign.Bottom;
        text.LineSpacing = 0.9f;
        return rect.Node.AddComponent(new SkillBonusSmallItem { Icon = icon, Lock = lockRect.Node, LockText = text });
    }
}
