using Runetap.Engine.Graphics;

namespace Runetap.Engine.Ui;

/// <summary>Only the rounded edge of a rectangle, in <see cref="UiGraphic.Color"/>, with nothing filled inside (a focus ring).</summary>
public sealed class Outline : UiGraphic
{
    /// <summary>Width of the edge in canvas units, drawn inside the rectangle.</summary>
    public float Width { get; set; } = 6f;

    public float CornerRadius { get; set; }

    protected override void OnDraw(IRenderer renderer, Rect rect, float scale, float groupAlpha) =>
        renderer.StrokeRoundedRect(rect, CornerRadius * scale, Width * scale, EffectiveColor(groupAlpha));
}
