/*
 * Hides the middle of three stacked rows and checks that the last one closes the gap, once with
 * the scene drawn and once without. The recorder shows that the flag really switched drawing on or
 * off.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;

namespace Runetap.Engine.Tests.Ui;

/// <summary>A headless run that draws nothing still lays out its layout groups each frame, as a drawn one does.</summary>
public sealed class UndrawnLayoutTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rows_follow_a_hidden_row_whether_or_not_the_scene_is_drawn(bool drawsScene)
    {
        var renderer = new RecordingRenderer();
        var rows = new List<RectTransform>();
        using var ui = new UiFixture(f =>
        {
            var list = UiFixture.AddRect(f.CanvasNode, "List", new Rect(0, 0, 500, 100));
            var group = list.Node.AddComponent<VerticalLayoutGroup>();
            group.Spacing = 5;
            for (int i = 0; i < 3; i++)
            {
                rows.Add(UiFixture.AddRect(list.Node, $"Row{i}", new Rect(0, 0, 50, 100)));
                rows[i].Node.AddComponent<Image>();
            }
        }, renderer, drawsScene);

        rows[1].Node.SetActive(false);
        ui.Host.Step();

        // Row 0's height of 100 plus one spacing of 5; a hidden row that still took space would
        // give 210.
        Assert.Equal(105f, rows[2].WorldRect.Y);
        Assert.Equal(drawsScene, renderer.Rects.Count > 0);
    }
}
