/*
 * Starts animations of UI properties through the tween runner reached from the component's node.
 * Each method hands over the component as target, a getter, a setter, the end value, the duration
 * and the owning node, and returns the handle. The lambdas are static, so they capture nothing and
 * must cast the target they are given back to its component type. Steps go through the public
 * property setters, so whatever a setter does on assignment also happens during the tween.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Tweens;

namespace Runetap.Engine.Ui;

/// <summary>Tweens of UI values. Each belongs to the component's node and ends when the node is destroyed.</summary>
public static class UiTweens
{
    /// <summary>Fades a whole group (windows, panels).</summary>
    public static TweenHandle FadeTo(this CanvasGroup group, float to, float duration) =>
        group.Node.Tweens().ToFloat(group, static g => ((CanvasGroup)g).Alpha, static (g, v) => ((CanvasGroup)g).Alpha = v, to, duration, group.Node);

    /// <summary>Fades one image or text.</summary>
    public static TweenHandle FadeTo(this UiGraphic graphic, float to, float duration) =>
        graphic.Node.Tweens().ToFloat(graphic, static g => ((UiGraphic)g).Alpha, static (g, v) => ((UiGraphic)g).Alpha = v, to, duration, graphic.Node);

    /// <summary>
    /// Animates Color alone; Tint and Alpha are multiplied in when drawing. Ending at a colour
    /// alpha of 0.5 while Alpha is 0.5 therefore shows 0.25, before any group's opacity.
    /// </summary>
    public static TweenHandle ColorTo(this UiGraphic graphic, Rgba to, float duration) =>
        graphic.Node.Tweens().ToColor(graphic, static g => ((UiGraphic)g).Color, static (g, v) => ((UiGraphic)g).Color = v, to, duration, graphic.Node);

    /// <summary>
    /// The casts in both lambdas must name the type of the component passed as target, which
    /// matters when copying this method for another property.
    /// </summary>
    public static TweenHandle FillTo(this Image image, float to, float duration) =>
        image.Node.Tweens().ToFloat(image, static i => ((Image)i).FillAmount, static (i, v) => ((Image)i).FillAmount = v, to, duration, image.Node);

    /// <summary>Animates the mask's right padding (a mask progress bar).</summary>
    public static TweenHandle PaddingRightTo(this RectMask mask, float to, float duration) =>
        mask.Node.Tweens().ToFloat(mask, static m => ((RectMask)m).PaddingRight, static (m, v) => ((RectMask)m).PaddingRight = v, to, duration, mask.Node);

    /// <summary>
    /// Left and right padding are separate properties, so this can run beside PaddingRightTo on the
    /// same mask.
    /// </summary>
    public static TweenHandle PaddingLeftTo(this RectMask mask, float to, float duration) =>
        mask.Node.Tweens().ToFloat(mask, static m => ((RectMask)m).PaddingLeft, static (m, v) => ((RectMask)m).PaddingLeft = v, to, duration, mask.Node);

    /// <summary>Scrolls the content to an offset (clamped to the scroll range at every step).</summary>
    public static TweenHandle ScrollTo(this ScrollView scroll, Vector2 offset, float duration) =>
        scroll.Node.Tweens().ToVector(scroll, static s => ((ScrollView)s).ScrollOffset, static (s, v) => ((ScrollView)s).ScrollOffset = v, offset, duration, scroll.Node);

    /// <summary>Moves the rectangle's anchored position.</summary>
    public static TweenHandle MoveTo(this RectTransform rect, Vector2 anchoredPosition, float duration) =>
        rect.Node.Tweens().ToVector(rect, static r => ((RectTransform)r).AnchoredPosition, static (r, v) => ((RectTransform)r).AnchoredPosition = v, anchoredPosition, duration, rect.Node);

    /// <summary>
    /// AnchoredPosition is set as a whole vector, so the setter reads the current Y at each step
    /// and writes it back. Capturing Y at the start would undo a vertical move made meanwhile.
    /// </summary>
    public static TweenHandle MoveXTo(this RectTransform rect, float x, float duration) =>
        rect.Node.Tweens().ToFloat(rect, static r => ((RectTransform)r).AnchoredPosition.X,
            static (r, v) => { var t = (RectTransform)r; t.AnchoredPosition = new Vector2(v, t.AnchoredPosition.Y); }, x, duration, rect.Node);

    /// <summary>
    /// Keeps the current X, so it combines with MoveXTo: if that has just written (25, 0), a step
    /// to 10 here writes (25, 10). MoveTo writes both axes and would overwrite either one.
    /// </summary>
    public static TweenHandle MoveYTo(this RectTransform rect, float y, float duration) =>
        rect.Node.Tweens().ToFloat(rect, static r => ((RectTransform)r).AnchoredPosition.Y,
            static (r, v) => { var t = (RectTransform)r; t.AnchoredPosition = new Vector2(t.AnchoredPosition.X, v); }, y, duration, rect.Node);

    /// <summary>Scales the rectangle (and its children) around its pivot.</summary>
    public static TweenHandle ScaleTo(this RectTransform rect, float scale, float duration) =>
        rect.Node.Tweens().ToFloat(rect, static r => ((RectTransform)r).Scale, static (r, v) => ((RectTransform)r).Scale = v, scale, duration, rect.Node);
}
