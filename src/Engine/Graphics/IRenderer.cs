using System.Numerics;

namespace Runetap.Engine.Graphics;

/// <summary>
/// The drawing seam between scenes and the backend. Coordinates are y down in the current space
/// (the reference canvas for UI; the host pushes a transform that letterboxes it into the window).
/// Implementations must not allocate per call.
/// </summary>
public interface IRenderer
{
    void Clear(Rgba color);

    void FillRect(Rect rect, Rgba color);

    /// <summary>A rectangle rotated by <paramref name="rotationDegrees"/> (clockwise) around <paramref name="origin"/>, given relative to its top-left.</summary>
    void FillRectRotated(Rect rect, Vector2 origin, float rotationDegrees, Rgba color);

    void FillRoundedRect(Rect rect, float radius, Rgba color);

    void StrokeRect(Rect rect, float thickness, Rgba color);

    void StrokeRoundedRect(Rect rect, float radius, float thickness, Rgba color);

    /// <summary>Vertex colours at the four corners, blended across the rectangle.</summary>
    void FillRectGradient(Rect rect, Rgba topLeft, Rgba topRight, Rgba bottomRight, Rgba bottomLeft);

    void FillCircle(Vector2 center, float radius, Rgba color);

    /// <summary>Ring or pie slice between two angles in degrees (0 = right, clockwise, y down).</summary>
    void FillRing(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Rgba color);

    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba color);

    void DrawLine(Vector2 from, Vector2 to, float thickness, Rgba color);

    /// <summary>The whole sprite stretched over <paramref name="destination"/>.</summary>
    void DrawSprite(Sprite sprite, Rect destination, Rgba tint);

    /// <summary>
    /// Part of a sprite: <paramref name="source"/> is in the sprite's own pixels (0,0 = its top-left),
    /// drawn into <paramref name="destination"/> rotated around <paramref name="origin"/> (relative to the destination's top-left).
    /// </summary>
    void DrawSpriteRegion(Sprite sprite, Rect source, Rect destination, Vector2 origin, float rotationDegrees, Rgba tint);

    /// <summary>
    /// A pie-shaped reveal of a sprite (or of a solid rectangle when <paramref name="sprite"/> is null):
    /// <paramref name="fillAmount"/> of the full turn, starting at <paramref name="origin"/>.
    /// </summary>
    void DrawRadialFill(Sprite? sprite, Rect destination, float fillAmount, RadialOrigin origin, bool clockwise, Rgba tint);

    /// <summary>One line of text from cached codepoints; <paramref name="position"/> is the top-left of the line box.</summary>
    void DrawText(FontFace font, ReadOnlySpan<int> codepoints, Vector2 position, float fontSize, float spacing, Rgba color);

    /// <summary>Clips further drawing to <paramref name="rect"/> intersected with the current clip.</summary>
    void PushClip(Rect rect);

    void PopClip();

    /// <summary>Maps further drawing by <c>screen = local * scale + offset</c>, composed with the current transform.</summary>
    void PushTransform(Vector2 offset, float scale);

    void PopTransform();
}
