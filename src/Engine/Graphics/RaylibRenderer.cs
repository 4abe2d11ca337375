using System.Numerics;
using Raylib_cs;

namespace Runetap.Engine.Graphics;

/// <summary>
/// Draws through Raylib; the window backend calls it between BeginDrawing and EndDrawing. A frame starts with the
/// canvas's own transform into the target (the letterbox for the window, none for a canvas-sized picture) and a
/// base clip to the canvas, so the bars stay black and clips from the UI are mapped like everything else.
/// Allocation-free: text is drawn glyph by glyph from the atlas, clip and transform stacks are fixed arrays.
/// </summary>
public sealed unsafe class RaylibRenderer : IRenderer, IDisposable
{
    private readonly RoundCorners _corners = new();
    private const int MaxDepth = 32;

    private readonly Rect[] _clips = new Rect[MaxDepth];
    private readonly Vector2[] _offsets = new Vector2[MaxDepth];
    private readonly float[] _scales = new float[MaxDepth];
    private int _clipDepth;
    private int _transformDepth;
    private Vector2 _offset = Vector2.Zero;
    private float _scale = 1f;
    private Rect _baseClip;
    private bool _framed;
    // The scale text atlases are rasterised for; it follows the frame's scale only when that changes noticeably,
    // so dragging a window's edge does not rasterise the fonts every frame.
    private float _atlasScale = 1f;

    // A change of scale beyond which the fonts are rasterised again for the new size.
    private const float AtlasRescaleRatio = 1.15f;

    // Raylib's flat shapes draw from a white patch of a texture; by default the patch is in its own font's texture,
    // so every rounded panel (flat bands, then corners from the disc) was two draws. Taking the patch from the disc
    // makes it one: about 40% fewer draws in the field, and the software renderer keeps tens of KB for each.
    private int _shapesGeneration = -1;
    private Texture2D _raylibShapes;
    private Rectangle _raylibShapesRegion;

    /// <summary>
    /// Resets the stacks and maps the canvas into the target by <c>target = canvas * scale + offset</c>, clipped
    /// to <paramref name="canvasSize"/>; call at the start of every frame and <see cref="EndFrame"/> at its end.
    /// </summary>
    public void BeginFrame(Vector2 offset, float scale, Vector2 canvasSize)
    {
        _clipDepth = 0;
        _transformDepth = 0;
        _offset = offset;
        _scale = scale;
        if (scale > _atlasScale * AtlasRescaleRatio || scale * AtlasRescaleRatio < _atlasScale) _atlasScale = scale;
        _baseClip = new Rect(offset.X, offset.Y, canvasSize.X * scale, canvasSize.Y * scale);
        _framed = true;
        ShapesFromDisc();
        Rlgl.PushMatrix();
        Rlgl.Translatef(offset.X, offset.Y, 0f);
        Rlgl.Scalef(scale, scale, 1f);
        ApplyScissor(_baseClip);
    }

    /// <summary>Undoes <see cref="BeginFrame"/>'s transform and clip.</summary>
    public void EndFrame()
    {
        if (!_framed) return;
        _framed = false;
        Raylib.EndScissorMode();
        Rlgl.PopMatrix();
    }

    /// <summary>Fills the canvas (the clear honours the scissor, so the bars are left alone).</summary>
    public void Clear(Rgba color) => Raylib.ClearBackground(ToColor(color));

    public void FillRect(Rect rect, Rgba color) => Raylib.DrawRectangleRec(ToRectangle(rect), ToColor(color));

    public void FillRectRotated(Rect rect, Vector2 origin, float rotationDegrees, Rgba color) =>
        Raylib.DrawRectanglePro(new Rectangle(rect.X + origin.X, rect.Y + origin.Y, rect.Width, rect.Height), origin, rotationDegrees, ToColor(color));

    public void FillRoundedRect(Rect rect, float radius, Rgba color)
    {
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) * 0.5f);
        if (radius <= 0f)
        {
            FillRect(rect, color);
            return;
        }

        // Three bands that do not overlap (translucent fills blend once) and four soft corners.
        var tint = ToColor(color);
        float x = rect.X, y = rect.Y, w = rect.Width, h = rect.Height, r = radius;
        Raylib.DrawRectangleRec(new Rectangle(x + r, y, w - 2f * r, h), tint);
        Raylib.DrawRectangleRec(new Rectangle(x, y + r, r, h - 2f * r), tint);
        Raylib.DrawRectangleRec(new Rectangle(x + w - r, y + r, r, h - 2f * r), tint);
        DrawCorners(_corners.Disc, new Rect(x, y, w, h), r, tint);
    }

    public void StrokeRect(Rect rect, float thickness, Rgba color) =>
        Raylib.DrawRectangleLinesEx(ToRectangle(rect), thickness, ToColor(color));

    /// <summary>With rounded corners the line runs outside the rectangle: its inner edge follows the rectangle's own edge.</summary>
    public void StrokeRoundedRect(Rect rect, float radius, float thickness, Rgba color)
    {
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) * 0.5f);
        if (radius <= 0f)
        {
            StrokeRect(rect, thickness, color);
            return;
        }

        if (thickness <= 0f) return;
        var tint = ToColor(color);
        float x = rect.X, y = rect.Y, w = rect.Width, h = rect.Height, r = radius, t = thickness;
        Raylib.DrawRectangleRec(new Rectangle(x + r, y - t, w - 2f * r, t), tint);
        Raylib.DrawRectangleRec(new Rectangle(x + r, y + h, w - 2f * r, t), tint);
        Raylib.DrawRectangleRec(new Rectangle(x - t, y + r, t, h - 2f * r), tint);
        Raylib.DrawRectangleRec(new Rectangle(x + w, y + r, t, h - 2f * r), tint);
        DrawCorners(_corners.Ring(r / (r + t)), new Rect(x - t, y - t, w + 2f * t, h + 2f * t), r + t, tint);
    }

    /// <summary>The four quarters of a corner picture, each stretched over an <paramref name="r"/>-sized corner of <paramref name="box"/>.</summary>
    private static void DrawCorners(Texture2D texture, Rect box, float r, Color tint)
    {
        const float q = RoundCorners.Radius;
        float right = box.X + box.Width - r, bottom = box.Y + box.Height - r;
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, q, q), new Rectangle(box.X, box.Y, r, r), Vector2.Zero, 0f, tint);
        Raylib.DrawTexturePro(texture, new Rectangle(q, 0, q, q), new Rectangle(right, box.Y, r, r), Vector2.Zero, 0f, tint);
        Raylib.DrawTexturePro(texture, new Rectangle(0, q, q, q), new Rectangle(box.X, bottom, r, r), Vector2.Zero, 0f, tint);
        Raylib.DrawTexturePro(texture, new Rectangle(q, q, q, q), new Rectangle(right, bottom, r, r), Vector2.Zero, 0f, tint);
    }

    public void FillRectGradient(Rect rect, Rgba topLeft, Rgba topRight, Rgba bottomRight, Rgba bottomLeft) =>
        Raylib.DrawRectangleGradientEx(ToRectangle(rect), ToColor(topLeft), ToColor(bottomLeft), ToColor(bottomRight), ToColor(topRight));

    public void FillCircle(Vector2 center, float radius, Rgba color)
    {
        if (radius <= 0f) return;
        const float size = RoundCorners.Radius * 2;
        Raylib.DrawTexturePro(_corners.Disc, new Rectangle(0, 0, size, size), new Rectangle(center.X - radius, center.Y - radius, 2f * radius, 2f * radius), Vector2.Zero, 0f, ToColor(color));
    }

    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Rgba color) =>
        Raylib.DrawRing(center, innerRadius, outerRadius, startDegrees, endDegrees, 0, ToColor(color));

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba color)
    {
        // Raylib culls triangles not wound counter-clockwise on screen.
        if (Cross(a, b, c) > 0f) (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, ToColor(color));
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Rgba color) =>
        Raylib.DrawLineEx(from, to, thickness, ToColor(color));

    public void DrawSprite(Sprite sprite, Rect destination, Rgba tint)
    {
        if (!sprite.IsUploaded) return;
        Raylib.DrawTexturePro(sprite.Texture, sprite.Region, ToRectangle(destination), Vector2.Zero, 0f, ToColor(tint));
    }

    public void DrawSpriteRegion(Sprite sprite, Rect source, Rect destination, Vector2 origin, float rotationDegrees, Rgba tint)
    {
        if (!sprite.IsUploaded) return;
        var src = sprite.TextureSource(source);
        var dst = new Rectangle(destination.X + origin.X, destination.Y + origin.Y, destination.Width, destination.Height);
        Raylib.DrawTexturePro(sprite.Texture, src, dst, origin, rotationDegrees, ToColor(tint));
    }

    public void DrawRadialFill(Sprite? sprite, Rect destination, float fillAmount, RadialOrigin origin, bool clockwise, Rgba tint)
    {
        if (sprite is { IsUploaded: false }) return;
        Span<Vector2> points = stackalloc Vector2[RadialFillGeometry.MaxPoints];
        int count = RadialFillGeometry.Build(destination, fillAmount, origin, clockwise, points);
        if (count < 3) return;
        if (sprite == null)
        {
            for (int i = 1; i < count - 1; i++) FillTriangle(points[0], points[i], points[i + 1], tint);
            return;
        }

        DrawTexturedFan(sprite, destination, points[..count], tint);
    }

    public void DrawText(FontFace font, ReadOnlySpan<int> codepoints, Vector2 position, float fontSize, float spacing, Rgba color)
    {
        if (codepoints.IsEmpty || color.A == 0) return;
        var atlas = font.GetGpuFont(font.AtlasSizeFor(_atlasScale));
        if (atlas.Texture.Id == 0) return;
        // The glyphs sit centred in the taller line box that measurement uses.
        position.Y += (font.GetLineHeight(fontSize) - fontSize) * 0.5f;
        // Glyph pictures come from an atlas of any size, but the pen moves by the measured advances, so the text
        // drawn is exactly as wide as the layout measured it.
        float k = fontSize / atlas.BaseSize;
        float pad = atlas.GlyphPadding;
        var tint = ToColor(color);
        float x = position.X;
        foreach (int c in codepoints)
        {
            if (c != ' ' && c != '\t' && c != '\n')
            {
                int i = font.GlyphIndex(c);
                if (i >= 0)
                {
                    Rectangle r = atlas.Recs[i];
                    GlyphInfo g = atlas.Glyphs[i];
                    var src = new Rectangle(r.X - pad, r.Y - pad, r.Width + 2f * pad, r.Height + 2f * pad);
                    var dst = new Rectangle(x + (g.OffsetX - pad) * k, position.Y + (g.OffsetY - pad) * k, src.Width * k, src.Height * k);
                    Raylib.DrawTexturePro(atlas.Texture, src, dst, Vector2.Zero, 0f, tint);
                }
            }

            x += font.GetAdvance(c, fontSize) + spacing;
        }
    }

    public void PushClip(Rect rect)
    {
        if (_clipDepth == MaxDepth) throw new InvalidOperationException("Clip stack overflow.");
        var screen = new Rect(rect.X * _scale + _offset.X, rect.Y * _scale + _offset.Y, rect.Width * _scale, rect.Height * _scale);
        if (_clipDepth > 0) screen = screen.Intersect(_clips[_clipDepth - 1]);
        else if (_framed) screen = screen.Intersect(_baseClip);
        _clips[_clipDepth++] = screen;
        ApplyScissor(screen);
    }

    public void PopClip()
    {
        if (_clipDepth == 0) throw new InvalidOperationException("PopClip without a matching PushClip.");
        _clipDepth--;
        if (_clipDepth > 0) ApplyScissor(_clips[_clipDepth - 1]);
        else if (_framed) ApplyScissor(_baseClip);
        else Raylib.EndScissorMode();
    }

    public void PushTransform(Vector2 offset, float scale)
    {
        if (_transformDepth == MaxDepth) throw new InvalidOperationException("Transform stack overflow.");
        _offsets[_transformDepth] = _offset;
        _scales[_transformDepth] = _scale;
        _transformDepth++;
        _offset += offset * _scale;
        _scale *= scale;
        Rlgl.PushMatrix();
        Rlgl.Translatef(offset.X, offset.Y, 0f);
        Rlgl.Scalef(scale, scale, 1f);
    }

    public void PopTransform()
    {
        if (_transformDepth == 0) throw new InvalidOperationException("PopTransform without a matching PushTransform.");
        _transformDepth--;
        _offset = _offsets[_transformDepth];
        _scale = _scales[_transformDepth];
        Rlgl.PopMatrix();
    }

    private static void ApplyScissor(Rect screen)
    {
        int x = (int)MathF.Floor(screen.X), y = (int)MathF.Floor(screen.Y);
        int w = Math.Max(0, (int)MathF.Ceiling(screen.Right) - x), h = Math.Max(0, (int)MathF.Ceiling(screen.Bottom) - y);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    private static void DrawTexturedFan(Sprite sprite, Rect destination, ReadOnlySpan<Vector2> points, Rgba tint)
    {
        var texture = sprite.Texture;
        var region = sprite.Region;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 1; i < points.Length - 1; i++)
        {
            Vector2 a = points[0], b = points[i], c = points[i + 1];
            if (Cross(a, b, c) > 0f) (b, c) = (c, b);
            TexturedVertex(a, destination, region, texture);
            TexturedVertex(b, destination, region, texture);
            TexturedVertex(c, destination, region, texture);
            TexturedVertex(c, destination, region, texture);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void TexturedVertex(Vector2 p, Rect destination, Rectangle region, Texture2D texture)
    {
        float u = (region.X + (p.X - destination.X) / destination.Width * region.Width) / texture.Width;
        float v = (region.Y + (p.Y - destination.Y) / destination.Height * region.Height) / texture.Height;
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private void ShapesFromDisc()
    {
        if (_shapesGeneration == GpuContext.Generation) return;
        _shapesGeneration = GpuContext.Generation;
        _raylibShapes = Raylib.GetShapesTexture();
        _raylibShapesRegion = Raylib.GetShapesTextureRectangle();
        Raylib.SetShapesTexture(_corners.Disc, RoundCorners.OpaqueCentre);
    }

    public void Dispose()
    {
        // The disc goes with the corners: shapes drawn after this (another renderer, Raylib itself) use Raylib's own patch.
        if (_shapesGeneration == GpuContext.Generation && GpuContext.IsCurrent) Raylib.SetShapesTexture(_raylibShapes, _raylibShapesRegion);
        _shapesGeneration = -1;
        _corners.Dispose();
    }

    private static Rectangle ToRectangle(Rect r) => new(r.X, r.Y, r.Width, r.Height);

    private static Color ToColor(Rgba c) => new(c.R, c.G, c.B, c.A);
}
