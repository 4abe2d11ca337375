/*
 * Drives a scrolling, masked list through a real headless UI host and checks wheel, drag, range
 * and clipping behaviour. Build fills a caller-supplied List with the scroll view, the mask and
 * one button per row, so a test can feed input, step the host and read the result from the same
 * object. Input takes effect only when the host steps, so each input is followed by a step before
 * its assertion. The expected numbers follow from the viewport and row sizes set in Build.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;

namespace Runetap.Engine.Tests.Ui;

public sealed class MaskAndScrollTests
{
    /// <summary>
    /// Non-generic holder for the parts under test; inside this class `new List()` means this type,
    /// while `List&lt;Button&gt;` is still the collection.
    /// </summary>
    private sealed class List
    {
        public ScrollView Scroll = null!;
        public RectMask Mask = null!;
        public readonly List<Button> Rows = [];
        /// <summary>
        /// Index of the last row clicked; -1 means that no click has reached a row.
        /// </summary>
        public int Clicked = -1;
    }

    /// <summary>A 400x500 viewport at (100, 100) over 20 rows of 100 (content 2000 high: scroll range 1500).</summary>
    private static UiFixture Build(List l, IRenderer? renderer = null) => new(f =>
    {
        var viewport = UiFixture.AddImage(f.CanvasNode, "Viewport", new Rect(100, 100, 400, 500));
        l.Mask = viewport.Node.AddComponent<RectMask>();
        var content = viewport.Node.AddChild("Content").AddComponent(new RectTransform());
        var group = content.Node.AddComponent<VerticalLayoutGroup>();
        group.ControlChildCrossSize = true;
        group.FitContent = true;
        for (int i = 0; i < 20; i++)
        {
            var row = UiFixture.AddImage(content.Node, $"Row{i}", new Rect(0, 0, 400, 100));
            var button = row.Node.AddComponent<Button>();
            // The for loop shares one `i` among its closures, so without this copy a click on any
            // row would report 20.
            int index = i;
            button.Clicked += () => l.Clicked = index;
            l.Rows.Add(button);
        }

        l.Scroll = viewport.Node.AddComponent(new ScrollView { Viewport = viewport.RectTransform, Content = content });
    }, renderer);

    [Fact]
    public void WheelScrollsAndClampsAtBothEnds()
    {
        var l = new List();
        using var ui = Build(l);
        Assert.Equal(new Vector2(0, 1500), l.Scroll.MaxScrollOffset);

        ui.Host.Input!.MoveTo(new Vector2(300, 300));
        ui.Host.Input.Scroll(-2);
        ui.Host.Step();
        // Two notches down move the content 240, so one notch is worth 120; positive offsets move
        // the rows up.
        Assert.Equal(240f, l.Scroll.ScrollOffset.Y);
        Assert.Equal(100 + 0 * 100 - 240f, l.Rows[0].RectTransform.WorldRect.Y);

        // 100 notches would ask for 12000 more, so this reaches the clamp at 1500, where the
        // normalized position is 1.
        ui.Host.Input.Scroll(-100);
        ui.Host.Step();
        Assert.Equal(1500f, l.Scroll.ScrollOffset.Y);
        Assert.Equal(1f, l.Scroll.NormalizedPosition.Y);

        ui.Host.Input.Scroll(100);
        ui.Host.Step();
        Assert.Equal(0f, l.Scroll.ScrollOffset.Y);
    }

    [Fact]
    public void ContentThatShrinksPullsTheScrollBackIntoRange()
    {
        var l = new List();
        using var ui = Build(l);
        l.Scroll.ScrollOffset = new Vector2(0, 1500);
        // Hidden rows leave the fitted content height, so 10 x 100 - 500 gives the new range, and
        // the old offset of 1500 must be pulled back to it.
        for (int i = 10; i < 20; i++) l.Rows[i].Node.SetActive(false);   // 1000 of content left: range 500
        ui.Host.Step(2);
        Assert.Equal(500f, l.Scroll.ScrollOffset.Y);
    }

    [Fact]
    public void DragScrollsCoastsAfterReleaseAndStopMovementHalts()
    {
        var l = new List();
        using var ui = Build(l);
        var input = ui.Host.Input!;

        input.Press(new Vector2(300, 500));
        ui.Host.Step();
        // Five moves of 40, each in its own frame, carry the pointer 200 up from the press at 500.
        // The lower bound of 160 below allows up to one of those moves to be missing from the
        // offset.
        for (int y = 460; y >= 300; y -= 40)
        {
            input.MoveTo(new Vector2(300, y));
            ui.Host.Step();
        }

        input.Release();
        ui.Host.Step();
        Assert.Equal(-1, l.Clicked);           // a drag is not a click
        float released = l.Scroll.ScrollOffset.Y;
        Assert.True(released >= 160f);

        ui.Host.Step(5);
        float coasted = l.Scroll.ScrollOffset.Y;
        Assert.True(coasted > released);

        // Halting has to come while the list is coasting; the exact equality after five more
        // frames then shows that no leftover speed is applied.
        l.Scroll.StopMovement();
        ui.Host.Step(5);
        Assert.Equal(coasted, l.Scroll.ScrollOffset.Y);
    }

    [Fact]
    public void MaskClipsDrawingAndHitsToItsPaddedArea()
    {
        var l = new List();
        var recorder = new RecordingRenderer();
        using var ui = Build(l, recorder);

        l.Mask.PaddingRight = 150;
        ui.Host.Step();
        // The width is 400 - 150 = 250, so the visible area ends at x = 350. Single holds only
        // because the recorder is emptied between frames.
        Assert.Equal(new Rect(100, 100, 250, 500), Assert.Single(recorder.Clips));
        // Rows 0-4 are in view; the culled ones are not drawn at all (viewport image + 5 rows).
        Assert.Equal(6, recorder.Rects.Count);

        ui.Tap(new Vector2(400, 150));          // inside row 0 but in the masked-off padding
        Assert.Equal(-1, l.Clicked);
        // 350 - 100 = 250 below the viewport top, which falls in row 2 (200 to 300) with the list
        // unscrolled.
        ui.Tap(new Vector2(300, 350));
        Assert.Equal(2, l.Clicked);
        // Row 5 covers y 600 to 700 while the viewport ends at 600, so Clicked must keep the 2
        // from the previous tap.
        ui.Tap(new Vector2(300, 650));          // row 5 lies below the viewport: masked away
        Assert.Equal(2, l.Clicked);
    }
}
