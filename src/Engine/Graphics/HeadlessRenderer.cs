/*
 * Accepts the full set of drawing calls without a window and discards them, keeping only two
 * counters of open clips and open transforms. Each push raises its counter and the matching pop
 * lowers it, so a surplus pop throws at once, while a forgotten pop shows only as a depth left
 * above zero.
 */
using System.Numerics;

namespace Runetap.Engine.Graphics;

/// <summary>Draws nothing: the renderer of tests, benchmarks and <c>--headless</c> runs. It only checks push/pop balance.</summary>
public sealed class HeadlessRenderer : IRenderer
{
    /// <summary>
    /// Never negative, since the pop checks for zero before lowering it. Clear leaves both depths
    /// alone, so an unclosed push carries over into the next frame.
    /// </summary>
    private int _clipDepth;
    private int _transformDepth;

    public int ClipDepth => _clipDepth;
    public int TransformDepth => _transformDepth;

    public void Clear(Rgba color) { }
    public void FillRect(Rect rect, Rgba color) { }
    public void FillRectRotated(Rect rect, Vector2 origin, float rotationDegrees, Rgba color) { }
    public void FillRoundedRect(Rect rect, float radius, Rgba color) { }
    public void StrokeRect(Rect rect, float thickness, Rgba color) { }
    public void StrokeRoundedRect(Rect rect, float radius, float thickness, Rgba color) { }
    public void FillRectGradient(Rect rect, Rgba topLeft, Rgba topRight, Rgba bottomRight, Rgba bottomLeft) { }
    public void FillCircle(Vector2 center, float radius, Rgba color) { }
    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Rgba color) { }
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba color) { }
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Rgba color) { }
    public void DrawSprite(Sprite sprite, Rect destination, Rgba tint) { }
    public void DrawSpriteRegion(Sprite sprite, Rect source, Rect destination, Vector2 origin, float rotationDegrees, Rgba tint) { }
    public void DrawRadialFill(Sprite? sprite, Rect destination, float fillAmount, RadialOrigin origin, bool clockwise, Rgba tint) { }
    public void DrawText(FontFace font, ReadOnlySpan<int> codepoints, Vector2 position, float fontSize, float spacing, Rgba color) { }

    /// <summary>
    /// The rectangle is ignored, so an empty one still counts and needs its own pop.
    /// </summary>
    public void PushClip(Rect rect) => _clipDepth++;

    public void PopClip()
    {
        // Checked before the decrement, so a caught exception leaves the depth at 0 and later
        // pairs still balance.
        if (_clipDepth == 0) throw new InvalidOperationException("PopClip without a matching PushClip.");
        _clipDepth--;
    }

    public void PushTransform(Vector2 offset, float scale) => _transformDepth++;

    public void PopTransform()
    {
        // Looks at transforms alone: push clip, push transform, pop clip, pop transform passes,
        // with both depths back at 0.
        if (_transformDepth == 0) throw new InvalidOperationException("PopTransform without a matching PushTransform.");
        _transformDepth--;
    }
}
