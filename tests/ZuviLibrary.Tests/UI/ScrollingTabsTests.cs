/*
 * Checks that tapping a tab scrolls a list to the section belonging to it. The scene holds four
 * tab buttons above a viewport whose content stacks four sections. The test taps one button, lets
 * the scroll finish and reads the offset.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace ZuviLibrary.Tests.UI;

public sealed class ScrollingTabsTests
{
    /// <summary>
    /// The content is 50 + 4 × 200 + 50 = 900 high. Tab i aims at 200 × i, so tab 1 gives 200,
    /// while tab 3 would give 600 and is held at 900 - 500 = 400.
    /// </summary>
    [Theory]
    [InlineData(1, 200f)]    // section 1 starts 250 down, less the 50 of top padding
    [InlineData(3, 400f)]    // section 3 would need 650, the list only scrolls 400 (900 of content in 500)
    public void TabScrollsToItsSectionButNotPastTheEnd(int section, float expected)
    {
        ScrollingTabs tabs = null!;
        ScrollView scroll = null!;
        var buttons = new List<Button>();
        using var ui = new UiScene(s =>
        {
            var viewport = UiScene.AddRect(s.CanvasNode, "Viewport", new Rect(0, 200, 600, 500));
            viewport.Node.AddComponent<Image>();
            var content = viewport.Node.AddChild("Content").AddComponent(new RectTransform());
            var group = content.Node.AddComponent(new VerticalLayoutGroup { FitContent = true, Padding = new UiPadding(0, 50, 0, 50) });
            scroll = viewport.Node.AddComponent(new ScrollView { Viewport = viewport, Content = content });
            tabs = s.CanvasNode.AddComponent(new ScrollingTabs { ScrollRect = scroll, Content = group });
            var items = new ScrollTabItem[4];
            for (int i = 0; i < 4; i++)
            {
                var tabNode = UiScene.AddRect(s.CanvasNode, $"Tab{i}", new Rect(i * 150, 0, 150, 100)).Node;
                tabNode.AddComponent<Image>();
                var button = tabNode.AddComponent<Button>();
                buttons.Add(button);
                items[i] = tabNode.AddComponent(new ScrollTabItem { Button = button });
            }

            // Items is set before the SetItem calls, which take no index and match each section to
            // a tab by call order.
            tabs.Items = items;
            for (int i = 0; i < 4; i++) tabs.SetItem(UiScene.AddRect(content.Node, $"Section{i}", new Rect(0, 0, 600, 200)));
        });

        ui.Tap(buttons[section]);
        ui.Run(0.3f);
        Assert.Equal(expected, scroll.ScrollOffset.Y, 2);
    }
}
