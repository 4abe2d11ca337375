/*
 * Stands in for a drawing backend by keeping the arguments of selected draw calls in lists and
 * ignoring the rest. Clear empties the lists, so they describe what was drawn since the last
 * Clear, normally one frame. Tests pass it to the fixture, step the host and then count or compare
 * the entries.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Engine.Tests.Ui;

/// <summary>Remembers clip rectangles and text runs so tests can see what a canvas drew.</summary>
internal sealed class RecordingRenderer : IRenderer
{
    public List<Rect> Clips { get; } = [];
    public List<(string Text, Vector2 Position, float Size)> Texts { get; } = [];
    /// <summary>
    /// Mixes plain and rounded fills with sprite destinations in call order; strokes, gradients,
    /// rotated fills and radial fills leave no entry, so a count here is not a count of all
    /// drawing.
    /// </summary>
    public List<Rect> Rects { get; } = [];

    public void Clear(Rgba color)
    {
        Clips.Clear();
        Texts.Clear();
        Rects.Clear();
    }

    public void FillRect(Rect rect, Rgba color) => Rects.Add(rect);
    public void FillRectRotated(Rect rect, Vector2 origin, float rotationDegrees, Rgba color) { }
    public void FillRoundedRect(Rect rect, float radius, Rgba color) => Rects.Add(rect);
    public void StrokeRect(Rect rect, float thickness, Rgba color) { }
    public void StrokeRoundedRect(Rect rect, float radius, float thickness, Rgba color) { }
    public void FillRectGradient(Rect rect, Rgba topLeft, Rgba topRight, Rgba bottomRight, Rgba bottomLeft) { }
    public void FillCircle(Vector2 center, float radius, Rgba color) { }
    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Rgba color) { }
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba color) { }
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Rgba color) { }
    public void DrawSprite(Sprite sprite, Rect destination, Rgba tint) => Rects.Add(destination);
    /// <summary>
    /// Keeps the destination as passed; origin and rotation are not applied to it.
    /// </summary>
    public void DrawSpriteRegion(Sprite sprite, Rect source, Rect destination, Vector2 origin, float rotationDegrees, Rgba tint) => Rects.Add(destination);
    public void DrawRadialFill(Sprite? sprite, Rect destination, float fillAmount, RadialOrigin origin, bool clockwise, Rgba tint) { }

    /// <summary>
    /// Turns code points back into a string so tests can compare text. A code point above U+FFFF
    /// becomes two chars, and a lone surrogate value makes ConvertFromUtf32 throw.
    /// </summary>
    public void DrawText(FontFace font, ReadOnlySpan<int> codepoints, Vector2 position, float fontSize, float spacing, Rgba color)
    {
        var chars = new System.Text.StringBuilder();
        foreach (int c in codepoints) chars.Append(char.ConvertFromUtf32(c));
        Texts.Add((chars.ToString(), position, fontSize));
    }

    /// <summary>
    /// Stores the rectangle as given, without intersecting it with outer clips; PopClip removes
    /// nothing, so closed clips stay listed.
    /// </summary>
    public void PushClip(Rect rect) => Clips.Add(rect);
    public void PopClip() { }
    public void PushTransform(Vector2 offset, float scale) { }
    public void PopTransform() { }
}
