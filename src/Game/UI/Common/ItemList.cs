using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace Runetap.Game.UI.Common;

/// <summary>The scrolling list of the relic and rune sheets and its row cards.</summary>
internal static class ItemList
{
    public const float Width = 1020f;

    /// <summary>A scrolling column over the sheet's body; returns the node rows go into.</summary>
    public static Node Build(Node body)
    {
        var viewport = UiKit.Fill(body, "List");
        UiKit.Box(viewport, UiColors.Well, 30f, raycast: true);
        viewport.Node.AddComponent<RectMask>();
        var content = viewport.Node.AddChild("Content").AddComponent(new RectTransform());
        content.Node.AddComponent(new VerticalLayoutGroup { Spacing = 0f, FitContent = true });
        viewport.Node.AddComponent(new ScrollView { Viewport = viewport, Content = content });
        return content.Node;
    }

    /// <summary>A row card with its picture on a dark well at the left; returns the row node.</summary>
    public static Node Card(Node list, string name, float height, Sprite? icon, Rgba color)
    {
        var row = list.AddChild(name).AddComponent(new RectTransform()).Place(Vector2.Zero, new Vector2(Width, height)).Node;
        UiKit.Panel(row, "Back", new Rect(0, 0, Width, height - 12), color, 30f, UiColors.RowEdge);
        UiKit.Box(UiKit.At(row, "Well", new Rect(20, (height - 12 - 156) * 0.5f, 156, 156)), UiColors.Well, 28f);
        UiKit.Picture(row, "Icon", new Rect(28, (height - 12 - 140) * 0.5f, 140, 140), icon);
        return row;
    }
}
