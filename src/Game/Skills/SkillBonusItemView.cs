/*
 * Builds a milestone row whose open and closed looks both exist from the start. SkillBonusItem
 * sets one Switch, and the EntitiesSwitcher on the same node uses it to choose between the open
 * label and the locked label with its dimmer. Texts and picture are left blank for SetSkillBonus.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using ZuviLibrary.UI;

namespace Runetap.Game.Skills;

/// <summary>Builds one milestone row of the detail window; a closed milestone is dimmed with its unlock level shown.</summary>
internal static class SkillBonusItemView
{
    public const float Height = 150f;

    public static SkillBonusItem Build(Node parent, ScreenResources resources)
    {
        var row = UiKit.Rect(parent, "Bonus");
        row.SizeDelta = new Vector2(900f, Height);
        var background = UiKit.Image(row, UiColors.Row, 26f, raycast: true);
        background.OutlineWidth = 3f;
        background.OutlineColor = UiColors.RowEdge;
        // The 110 badge at offset 20 leaves 20 on the other side too, filling the 150 height; a
        // change to Height calls for new offsets here.
        var badge = UiKit.At(row.Node, "Badge", 18f, 20f, 110f, 110f);
        UiKit.Image(badge, UiColors.Well, 24f);
        var icon = UiKit.Picture(UiKit.Fill(badge.Node, "Icon", 8f, 8f, 8f, 8f), null);
        var name = UiKit.Localized(UiKit.At(row.Node, "Name", 150f, 18f, 500f, 54f), "", 40f, UiColors.Text, TextAlign.Left, resources.Bold);
        var description = UiKit.Localized(UiKit.At(row.Node, "Description", 150f, 78f, 540f, 50f), "", 34f, UiColors.TextMuted, TextAlign.Left);

        // Both labels fill this one box, so they occupy the same place and must not be active
        // together.
        var status = UiKit.Rect(row.Node, "Status").Place(new Vector2(1f, 0.5f), new Vector2(210f, 70f), new Vector2(-18f, 0f), new Vector2(1f, 0.5f));
        var opened = UiKit.Fill(status.Node, "Opened");
        UiKit.Image(opened, UiColors.Buy.WithAlpha(0.3f), 35f);
        UiKit.Localized(UiKit.Fill(opened.Node, "Text", 8f, 0f, 8f, 0f), "skill.bonus.open", 32f, Rgba.FromHex(0x9CF5BE), font: resources.Bold);
        var locked = UiKit.Fill(status.Node, "Locked");
        UiKit.Image(locked, UiColors.Well, 35f);
        var unlock = UiKit.Localized(UiKit.Fill(locked.Node, "Text", 8f, 0f, 8f, 0f), "skill.bonus.unlock", 32f, UiColors.Gold, font: resources.Bold);
        // Covers the whole row, unlike the two labels, and starts inactive until the switch state
        // is set.
        var dim = UiKit.Fill(row.Node, "Dim");
        UiKit.Image(dim, new Rgba(10, 6, 20, 110), 26f);
        dim.Node.SetActive(false);

        // The same Switch instance goes to the switcher and to the item; with separate ones,
        // SetState would not reach the labels.
        var unlocked = row.Node.AddComponent<Switch>();
        var switcher = row.Node.AddComponent(new EntitiesSwitcher { Switch = unlocked });
        // The on list holds the open label. The off list holds the locked label and the dimmer, so
        // a closed row gets both.
        switcher.EntitiesOn.Add(opened.Node);
        switcher.EntitiesOff.Add(locked.Node);
        switcher.EntitiesOff.Add(dim.Node);
        return row.Node.AddComponent(new SkillBonusItem
        {
            Icon = icon,
            NameText = name,
            DescriptionText = description,
            UnlockText = unlock,
            UnlockSwitch = unlocked,
        });
    }
}
