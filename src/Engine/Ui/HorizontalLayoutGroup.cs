namespace Runetap.Engine.Ui;

/// <summary>Lines children up left to right.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    protected override void Arrange(RectTransform own, IReadOnlyList<RectTransform> children)
    {
        var rect = own.Rect;
        var padding = Padding;
        var (alignX, alignY) = AlignmentFractions();
        float innerWidth = rect.Width - padding.Horizontal;
        float innerHeight = rect.Height - padding.Vertical;
        int count = children.Count;
        float shared = count == 0 ? 0f : (innerWidth - Spacing * (count - 1)) / count;

        float contentWidth = 0f;
        for (int i = 0; i < count; i++) contentWidth += ControlChildMainSize ? shared : children[i].Rect.Width;
        contentWidth += Spacing * Math.Max(0, count - 1);

        float x = padding.Left + (FitContent ? 0f : (innerWidth - contentWidth) * alignX);
        for (int i = 0; i < count; i++)
        {
            var child = children[i];
            var size = child.Rect.Size;
            float width = ControlChildMainSize ? shared : size.X;
            float height = ControlChildCrossSize ? innerHeight : size.Y;
            float y = padding.Top + (innerHeight - height) * alignY;
            PlaceChild(child, x, y, width, height);
            x += width + Spacing;
        }

        if (FitContent) own.SetSize(contentWidth + padding.Horizontal, rect.Height);
    }
}
