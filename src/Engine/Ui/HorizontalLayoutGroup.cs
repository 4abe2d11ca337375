namespace Runetap.Engine.Ui;

/// <summary>Lines children up left to right.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    protected override void Arrange(RectTransform own, IReadOnlyList<RectTransform> children) =>
        ArrangeLine(own, children, horizontal: true);
}
