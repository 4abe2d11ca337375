/*
 * Lays out the skill-doubling panel and returns the LevelBonusDisplay that drives it. The texts
 * and bar made here are handed to that component, which stays idle until Bind gives it a bonus and
 * a level.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using ZuviLibrary.UI;

namespace Runetap.Game.Skills;

/// <summary>Builds the "next doubling" panel: title, level/target, a filling bar and the doubling text.</summary>
internal static class LevelBonusView
{
    public static LevelBonusDisplay Build(Node body, ScreenResources resources, float top)
    {
        // Children keep a 26 margin inside the 944 width: the bar spans 26 to 918, and the
        // progress label also ends at 918.
        var panel = UiKit.Panel(body, "LevelBonus", r => r.Place(Vector2.Zero, new Vector2(944f, 190f), new Vector2(0f, top), Vector2.Zero),
            UiColors.Row, 32f, UiColors.RowEdge, 3f, shadow: false, raycast: false).Node;
        UiKit.Localized(UiKit.At(panel, "Title", 26f, 14f, 600f, 56f), "skill.doubling.title", 42f, UiColors.Text, TextAlign.Left, resources.Bold);
        var progress = UiKit.Label(UiKit.At(panel, "Progress", 624f, 14f, 294f, 56f), 42f, UiColors.Gold, TextAlign.Right, resources.Bold);
        var back = UiKit.At(panel, "Bar", 26f, 78f, 892f, 40f);
        UiKit.Image(back, UiColors.Bar, 20f);
        // Inset by 5 on each side, so the back shows as a rim around the fill.
        var fill = UiKit.Image(UiKit.Fill(back.Node, "Fill", 5f, 5f, 5f, 5f), UiColors.Fill, 15f);
        // Filling from the left lets a ratio such as 30/40 cover three quarters of the width.
        fill.FillMethod = ImageFillMethod.Horizontal;
        fill.FillOrigin = ImageFillOrigin.Left;
        var bar = back.Node.AddComponent(new ImageFillProgressBar { Fill = fill, IsAnimation = true });
        var text = UiKit.Localized(UiKit.At(panel, "Bonus", 26f, 128f, 892f, 50f), "skill.doubling", 36f, UiColors.TextMuted, TextAlign.Left);
        return panel.AddComponent(new LevelBonusDisplay { ProgressText = progress, Bar = bar, BonusText = text });
    }
}
