/*
 * Draws one rectangle through the renderer, either whole or cut down to a fill fraction. OnDraw
 * settles the colour and the aspect-fitted rectangle first, then picks a path: DrawWhole when
 * there is nothing to cut, the renderer's radial fill, or LinearFill, which yields the visible
 * part and the matching sprite region. Without a sprite, the whole and linear paths draw a rounded
 * rectangle instead.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Engine.Ui;

/// <summary>A solid, rounded or sprite rectangle with an optional fill amount (progress bars, cooldowns).</summary>
public sealed class Image : UiGraphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Corner radius in canvas units (solid images only); 0 draws a plain rectangle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Width of an outline drawn in <see cref="OutlineColor"/> inside the edge; 0 for none.</summary>
    public float OutlineWidth { get; set; }
    public Rgba OutlineColor { get; set; } = Rgba.Black;

    public ImageFillMethod FillMethod { get; set; }
    public ImageFillOrigin FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    /// <summary>Keeps a sprite's aspect ratio, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    protected override void OnDraw(IRenderer renderer, Rect rect, float scale, float groupAlpha)
    {
        var color = EffectiveColor(groupAlpha);
        // Fitting comes before the fill is cut, so the fill fraction applies to the fitted sprite
        // and not to the empty margins around it.
        if (Sprite is not null && PreserveAspect) rect = FitAspect(rect, Sprite.Width, Sprite.Height);
        // With no fill method the amount is ignored, so even an amount of 0 draws the whole image.
        if (FillMethod == ImageFillMethod.None || _fillAmount >= 1f)
        {
            DrawWhole(renderer, rect, scale, color);
            return;
        }

        if (_fillAmount <= 0f) return;
        if (FillMethod == ImageFillMethod.Radial)
        {
            renderer.DrawRadialFill(Sprite, rect, _fillAmount, ToRadialOrigin(FillOrigin), FillClockwise, color);
            return;
        }

        var (part, source) = LinearFill(rect);
        if (Sprite is null)
        {
            // A nearly empty bar can be narrower than its corners, so the radius is capped at half
            // the shorter side: a part 6 wide and 20 high with radius 10 uses 3.
            renderer.FillRoundedRect(part, MathF.Min(CornerRadius * scale, MathF.Min(part.Width, part.Height) * 0.5f), color);
        }
        else
        {
            renderer.DrawSpriteRegion(Sprite, source, part, Vector2.Zero, 0f, color);
        }
    }

    private void DrawWhole(IRenderer renderer, Rect rect, float scale, Rgba color)
    {
        if (Sprite is not null)
        {
            renderer.DrawSprite(Sprite, rect, color);
            return;
        }

        float radius = CornerRadius * scale;
        renderer.FillRoundedRect(rect, radius, color);
        if (OutlineWidth > 0f)
        {
            // The outline has its own colour but takes on the image's effective alpha, so both
            // fade together.
            var outline = OutlineColor.MultiplyAlpha(color.Alpha);
            renderer.StrokeRoundedRect(rect, radius, OutlineWidth * scale, outline);
        }
    }

    /// <summary>The shown part of the rectangle and the matching part of the sprite.</summary>
    private (Rect Part, Rect Source) LinearFill(Rect rect)
    {
        // Without a sprite the source rectangle is empty, which is harmless because OnDraw then
        // uses only the part.
        float w = Sprite?.Width ?? 0, h = Sprite?.Height ?? 0;
        float f = _fillAmount;
        if (FillMethod == ImageFillMethod.Horizontal)
        {
            bool fromRight = FillOrigin == ImageFillOrigin.Right;
            // Part and source are cut by the same fraction, so the sprite is revealed rather than
            // squeezed. From the right at 0.25, a rectangle at x 10 and 200 wide gives a part at x
            // 160, 50 wide, and a 64-wide sprite gives a source at x 48, 16 wide.
            var part = new Rect(fromRight ? rect.Right - rect.Width * f : rect.X, rect.Y, rect.Width * f, rect.Height);
            var source = new Rect(fromRight ? w * (1f - f) : 0f, 0f, w * f, h);
            return (part, source);
        }

        // Any origin other than Top grows from the bottom, including the default Left.
        bool fromTop = FillOrigin == ImageFillOrigin.Top;
        var vPart = new Rect(rect.X, fromTop ? rect.Y : rect.Bottom - rect.Height * f, rect.Width, rect.Height * f);
        var vSource = new Rect(0f, fromTop ? 0f : h * (1f - f), w, h * f);
        return (vPart, vSource);
    }

    private static RadialOrigin ToRadialOrigin(ImageFillOrigin origin) => origin switch
    {
        ImageFillOrigin.Left => RadialOrigin.Left,
        ImageFillOrigin.Right => RadialOrigin.Right,
        ImageFillOrigin.Bottom => RadialOrigin.Bottom,
        _ => RadialOrigin.Top,
    };

    private static Rect FitAspect(Rect rect, float width, float height)
    {
        if (width <= 0f || height <= 0f || rect.IsEmpty) return rect;
        // The smaller ratio makes both sides fit: a 100 by 50 sprite in a 200 by 200 rectangle
        // scales by 2 to 200 by 100, with 50 left above and below.
        float scale = MathF.Min(rect.Width / width, rect.Height / height);
        float w = width * scale, h = height * scale;
        return new Rect(rect.X + (rect.Width - w) * 0.5f, rect.Y + (rect.Height - h) * 0.5f, w, h);
    }
}
