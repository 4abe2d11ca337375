namespace Runetap.Engine.Ui;

/// <summary>Stacks children top to bottom.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    protected override void Arrange(RectTransform own, IReadOnlyList<RectTransform> children)
    {
        var rect = own.Rect;
        var padding = Padding;
        var (alignX, alignY) = AlignmentFractions();
        float innerWidth = rect.Width - padding.Horizontal;
        float innerHeight = rect.Height - padding.Vertical;
        int count = children.Count;
        float shared = count == 0 ? 0f : (innerHeight - Spacing * (count - 1)) / count;

        float contentHeight = 0f;
        for (int i = 0; i < count; i++) contentHeight += ControlChildMainSize ? shared : children[i].Rect.Height;
        contentHeight += Spacing * Math.Max(0, count - 1);

        float y = padding.Top + (FitContent ? 0f : (innerHeight - contentHeight) * alignY);
        for (int i = 0; i < count; i++)
        {
            var child = children[i];
            var size = child.Rect.Size;
            float width = ControlChildCrossSize ? innerWidth : size.X;
            float height = ControlChildMainSize ? shared : size.Y;
            float x = padding.Left + (innerWidth - width) * alignX;
            PlaceChild(child, x, y, width, height);
            y += height + Spacing;
        }

        if (FitContent) own.SetSize(rect.Width, contentHeight + padding.Vertical);
    }
}
