/*
 * Tests a scrolling list that renders only the rows near its viewport. Build lays the rows into a
 * vertical layout, adds the display that watches the scroll view, and registers the rows with it.
 * Tests then set ScrollOffset or reorder a row and read back which rows report IsRendered, how
 * often a row was shown or hidden, and the offset of the last evaluation in PreviousStep.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace ZuviLibrary.Tests.UI;

public sealed class ListDisplayTests
{
    private sealed class Row : LayoutItem
    {
        public int Shown;
        public int Hidden;
        protected override void OnContentShown() => Shown++;
        protected override void OnContentHidden() => Hidden++;
    }

    private sealed class Fixture
    {
        public ScrollView Scroll = null!;
        public VerticalLayoutGroupDisplay Display = null!;
        public readonly List<Row> Rows = [];
    }

    /// <summary>A 300-high viewport over 20 rows of 100.</summary>
    private static UiScene Build(Fixture f) => new(s =>
    {
        var viewport = UiScene.AddRect(s.CanvasNode, "Viewport", new Rect(0, 0, 400, 300));
        viewport.Node.AddComponent<Image>();
        viewport.Node.AddComponent<RectMask>();
        var content = viewport.Node.AddChild("Content").AddComponent(new RectTransform());
        content.Node.AddComponent(new VerticalLayoutGroup { FitContent = true, ControlChildCrossSize = true });
        f.Scroll = viewport.Node.AddComponent(new ScrollView { Viewport = viewport, Content = content });
        for (int i = 0; i < 20; i++)
        {
            var rowRect = UiScene.AddRect(content.Node, $"Row{i}", new Rect(0, 0, 400, 100));
            var main = UiScene.AddRect(rowRect.Node, "Main", new Rect(0, 0, 400, 100)).Node;
            f.Rows.Add(rowRect.Node.AddComponent(new Row { Main = main }));
        }

        f.Display = content.Node.AddComponent(new VerticalLayoutGroupDisplay { ScrollRect = f.Scroll, Viewport = viewport });
        foreach (var row in f.Rows) f.Display.Add(row);
    });

    private static int[] Rendered(Fixture f) => f.Rows.Select((r, i) => (r, i)).Where(x => x.r.IsRendered).Select(x => x.i).ToArray();

    [Fact]
    public void FirstDisplayHappensAtCreationAndShowsRowsNearTheViewport()
    {
        var f = new Fixture();
        using var ui = Build(f);
        // Build has already evaluated the list once; after this further call Shown is still 1 for
        // row 0, so a row that stays visible is not told again.
        f.Display.Display();
        Assert.Equal(0f, f.Display.PreviousStep);
        Assert.Equal([0, 1, 2, 3, 4], Rendered(f));   // the viewport plus the row touching its bottom edge
        Assert.Equal(1, f.Rows[0].Shown);
        Assert.Equal(0, f.Rows[10].Shown);
    }

    /// <summary>
    /// The threshold is inclusive: 15 leaves PreviousStep at 0, while exactly 20 triggers a new
    /// evaluation and is stored.
    /// </summary>
    [Theory]
    [InlineData(15f, 0f)]
    [InlineData(20f, 20f)]
    public void ScrollingLessThanTheStepKeepsTheLastEvaluation(float scrolled, float expectedStep)
    {
        var f = new Fixture();
        using var ui = Build(f);
        f.Scroll.ScrollOffset = new Vector2(0, scrolled);
        Assert.Equal(expectedStep, f.Display.PreviousStep);
    }

    [Fact]
    public void ScrollingFarShowsTheRowsInViewAndHidesTheRest()
    {
        var f = new Fixture();
        using var ui = Build(f);
        f.Scroll.ScrollOffset = new Vector2(0, 1000);
        // The viewport covers 1000 to 1300. Row 9 ends at its top edge, rows 10 to 12 lie inside,
        // row 13 starts at its bottom edge and row 14 starts 100 below that.
        Assert.Equal([9, 10, 11, 12, 13, 14], Rendered(f));
        Assert.Equal((1, 1), (f.Rows[0].Shown, f.Rows[0].Hidden));
        Assert.Equal((1, 0), (f.Rows[12].Shown, f.Rows[12].Hidden));
    }

    [Fact]
    public void MovingARowReordersTheLayoutAndTellsTheListAtTheEndOfTheFrame()
    {
        var f = new Fixture();
        using var ui = Build(f);
        int changed = 0;
        f.Rows[15].Changed += () => changed++;

        f.Rows[15].SetSiblingIndex(0);
        Assert.Equal(0, changed);
        ui.Host.Step();
        Assert.Equal(1, changed);
        Assert.Equal(0f, f.Rows[15].Rect.Rect.Y);
        Assert.Equal(100f, f.Rows[0].Rect.Rect.Y);
        // Row 15 takes the first slot and pushes rows 0 to 3 down to 100 to 400, so row 4 at 500
        // drops out. Indices are those of creation, which is why 15 comes last.
        Assert.Equal([0, 1, 2, 3, 15], Rendered(f));
    }
}
