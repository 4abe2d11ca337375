/*
 * Hands the children to the shared line-arranging code with the horizontal flag off.
 */
namespace Runetap.Engine.Ui;

/// <summary>Stacks children top to bottom.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    protected override void Arrange(RectTransform own, IReadOnlyList<RectTransform> children) =>
        ArrangeLine(own, children, horizontal: false);
}
