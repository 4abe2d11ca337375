/*
 * Checks how rectangles are laid out: first the plain anchor formula, then live RectTransforms and
 * layout groups on a canvas. Rectangles are given as x, y, width and height, and y grows in the
 * direction in which rows are stacked. The live tests keep references that the fixture's build
 * callback assigns, change a property and compare the resulting world rectangles.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;

namespace Runetap.Engine.Tests.Ui;

public sealed class LayoutTests
{
    /// <summary>
    /// In the third case the anchor is the parent's far corner (1100, 700); the position moves the
    /// pivot to (1090, 690), and a pivot of 1 puts the whole size before it, giving (990, 640).
    /// With spread anchors sizeDelta is added to the span: 1000 - 40 = 960, centred at x = 120.
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, position, sizeDelta -> x, y, w, h inside a 1000x500 parent at (100, 200)
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 110f, 220f, 100f, 50f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 550f, 425f, 100f, 50f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 100f, 50f, 990f, 640f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -20f, 120f, 210f, 960f, 480f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 80f, 100f, 620f, 1000f, 80f)]
    public void AnchorsPivotAndSizeGiveTheRectangle(float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY, float x, float y, float w, float h)
    {
        var rect = RectLayoutMath.Compute(new Rect(100, 200, 1000, 500), new Vector2(minX, minY), new Vector2(maxX, maxY),
            new Vector2(pivotX, pivotY), new Vector2(posX, posY), new Vector2(sizeX, sizeY));
        Assert.Equal(new Rect(x, y, w, h), rect);
    }

    [Fact]
    public void ChildFollowsParentChangesAndScaleAroundPivot()
    {
        RectTransform parent = null!, child = null!;
        using var ui = new UiFixture(f =>
        {
            parent = UiFixture.AddRect(f.CanvasNode, "Panel", new Rect(100, 100, 400, 200));
            child = parent.Node.AddChild("Fill").AddComponent(new RectTransform()).Stretch(10, 10, 10, 10);
        });

        Assert.Equal(new Rect(110, 110, 380, 180), child.WorldRect);
        // Idle frames must leave the version alone, so it can tell whether the rectangle was
        // worked out anew.
        int version = child.Version;
        ui.Host.Step(3);
        Assert.Equal(version, child.Version);

        parent.AnchoredPosition = new Vector2(200, 100);
        // Read without a step: a change to the parent shows in the child's rectangle at once.
        Assert.Equal(new Rect(210, 110, 380, 180), child.WorldRect);

        // The pivot and the position change together, so the panel is back at x = 100 before it is
        // scaled.
        parent.Pivot = new Vector2(0.5f, 0.5f);
        parent.AnchoredPosition = new Vector2(300, 200);   // centre (300, 200), rect 100..500 x 100..300
        parent.Scale = 0.5f;
        Assert.Equal(new Rect(200, 150, 200, 100), parent.WorldRect);
        // The margins shrink with the parent: 10 becomes 5 on each side, so 200 × 100 leaves 190 ×
        // 90.
        Assert.Equal(new Rect(205, 155, 190, 90), child.WorldRect);
        Assert.Equal(0.5f, child.WorldScale);
    }

    [Fact]
    public void VerticalGroupStacksActiveChildrenWithPaddingAndSpacingAndFitsItsContent()
    {
        RectTransform list = null!;
        VerticalLayoutGroup group = null!;
        var rows = new List<RectTransform>();
        using var ui = new UiFixture(f =>
        {
            list = UiFixture.AddRect(f.CanvasNode, "List", new Rect(0, 0, 500, 100));
            group = list.Node.AddComponent<VerticalLayoutGroup>();
            // The order is left, top, right, bottom: rows start at (10, 20) and are 500 - 10 - 30
            // = 460 wide.
            group.Padding = new UiPadding(10, 20, 30, 40);
            group.Spacing = 5;
            // Replaces the rows' own width of 50 with the free width; their height of 100 is kept.
            group.ControlChildCrossSize = true;
            group.FitContent = true;
            for (int i = 0; i < 3; i++) rows.Add(UiFixture.AddRect(list.Node, $"Row{i}", new Rect(0, 0, 50, 100)));
        });

        Assert.Equal(new Rect(10, 20, 460, 100), rows[0].WorldRect);
        Assert.Equal(new Rect(10, 125, 460, 100), rows[1].WorldRect);
        Assert.Equal(new Rect(10, 230, 460, 100), rows[2].WorldRect);
        // Top padding, three rows, two gaps of 5 and bottom padding make 370, in place of the 100
        // set at first.
        Assert.Equal(20 + 300 + 10 + 40, list.Rect.Height);

        rows[1].Node.SetActive(false);
        ui.Host.Step();
        // The inactive row takes up neither height nor a gap, so the third row moves up into its
        // place.
        Assert.Equal(new Rect(10, 125, 460, 100), rows[2].WorldRect);
        Assert.Equal(20 + 200 + 5 + 40, list.Rect.Height);
        // Nothing has changed since the last pass, so there is nothing left to apply.
        Assert.False(group.ApplyIfChanged());
    }

    /// <summary>
    /// The content is 80 + 20 + 100 = 200 wide and 50 high, which leaves 300 × 50 free in the bar.
    /// The centre takes half of that, (150, 25), and the lower right all of it.
    /// </summary>
    [Theory]
    [InlineData(ChildAlignment.UpperLeft, 0f, 0f)]
    [InlineData(ChildAlignment.MiddleCenter, 150f, 25f)]
    [InlineData(ChildAlignment.LowerRight, 300f, 50f)]
    public void HorizontalGroupAlignsItsChildren(ChildAlignment alignment, float firstX, float firstY)
    {
        var rows = new List<RectTransform>();
        using var ui = new UiFixture(f =>
        {
            var bar = UiFixture.AddRect(f.CanvasNode, "Bar", new Rect(0, 0, 500, 100));
            var group = bar.Node.AddComponent<HorizontalLayoutGroup>();
            group.Spacing = 20;
            group.ChildAlignment = alignment;
            rows.Add(UiFixture.AddRect(bar.Node, "A", new Rect(0, 0, 80, 50)));
            rows.Add(UiFixture.AddRect(bar.Node, "B", new Rect(0, 0, 100, 50)));
        });

        Assert.Equal(new Rect(firstX, firstY, 80, 50), rows[0].WorldRect);
        // The second child stays 80 + 20 to the right of the first, whatever the alignment.
        Assert.Equal(new Rect(firstX + 100, firstY, 100, 50), rows[1].WorldRect);
    }
}
