using System.Numerics;

namespace Runetap.Engine.Graphics;

/// <summary>Distance from a point to a shape's edge: negative inside, positive outside (pixels).</summary>
public delegate float SignedDistance(Vector2 point);

/// <summary>
/// Signed distances of the shapes pictures are built from. Each shape comes in two forms: the distance of a point
/// (for pictures that combine shapes in their own lambda) and a <see cref="SignedDistance"/> closure over it (for
/// <see cref="PixelCanvas"/>). Built once per picture at start-up, so the closures are fine.
/// </summary>
public static class Shapes
{
    public static float Circle(Vector2 p, Vector2 center, float radius) => Vector2.Distance(p, center) - radius;

    public static SignedDistance Circle(Vector2 center, float radius) => p => Circle(p, center, radius);

    /// <summary>Scaled-circle approximation: exact on the axes, close enough for soft edges elsewhere.</summary>
    public static float Ellipse(Vector2 p, Vector2 center, Vector2 radii)
    {
        Vector2 q = (p - center) / radii;
        return (q.Length() - 1f) * MathF.Min(radii.X, radii.Y);
    }

    public static SignedDistance Ellipse(Vector2 center, float radiusX, float radiusY)
    {
        var radii = new Vector2(radiusX, radiusY);
        return p => Ellipse(p, center, radii);
    }

    /// <summary>A box given by its centre and half size, its corners rounded by <paramref name="radius"/>.</summary>
    public static float RoundedBox(Vector2 p, Vector2 center, Vector2 half, float radius)
    {
        Vector2 q = Vector2.Abs(p - center) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>A rectangle with rounded corners; the radius is limited to half the shorter side.</summary>
    public static SignedDistance RoundedRect(Rect rect, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) * 0.5f);
        Vector2 center = rect.Center;
        Vector2 half = rect.Size * 0.5f;
        return p => RoundedBox(p, center, half, radius);
    }

    /// <summary>A line segment with round ends, <paramref name="radius"/> pixels from the segment.</summary>
    public static float Capsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        Vector2 pa = p - a;
        Vector2 ba = b - a;
        float h = Math.Clamp(Vector2.Dot(pa, ba) / MathF.Max(Vector2.Dot(ba, ba), 1e-6f), 0f, 1f);
        return (pa - ba * h).Length() - radius;
    }

    /// <summary>A line segment with round ends of the given thickness.</summary>
    public static SignedDistance Capsule(Vector2 from, Vector2 to, float thickness) => p => Capsule(p, from, to, thickness * 0.5f);

    /// <summary>Exact distance to a closed polygon (any winding, may be concave).</summary>
    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> v)
    {
        float d = Vector2.DistanceSquared(p, v[0]);
        float s = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            Vector2 e = v[j] - v[i];
            Vector2 w = p - v[i];
            Vector2 b = w - e * Math.Clamp(Vector2.Dot(w, e) / MathF.Max(Vector2.Dot(e, e), 1e-6f), 0f, 1f);
            d = MathF.Min(d, Vector2.Dot(b, b));
            bool c1 = p.Y >= v[i].Y;
            bool c2 = p.Y < v[j].Y;
            bool c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3))
            {
                s = -s;
            }
        }

        return s * MathF.Sqrt(d);
    }

    public static SignedDistance Polygon(params Vector2[] vertices) => p => Polygon(p, vertices);

    /// <summary>A star with <paramref name="points"/> tips, the first pointing up.</summary>
    public static SignedDistance Star(Vector2 center, float outerRadius, float innerRadius, int points)
    {
        var vertices = new Vector2[points * 2];
        for (int i = 0; i < vertices.Length; i++)
        {
            float angle = -MathF.PI / 2f + i * MathF.PI / points;
            float r = i % 2 == 0 ? outerRadius : innerRadius;
            vertices[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }

        return Polygon(vertices);
    }

    public static float Union(float a, float b) => MathF.Min(a, b);

    public static float Subtract(float shape, float hole) => MathF.Max(shape, -hole);

    public static float Intersect(float a, float b) => MathF.Max(a, b);

    /// <summary>Blends two shapes into one with a rounded seam of width <paramref name="k"/>.</summary>
    public static float SmoothUnion(float a, float b, float k)
    {
        float h = Math.Clamp(0.5f + 0.5f * (b - a) / k, 0f, 1f);
        return float.Lerp(b, a, h) - k * h * (1f - h);
    }

    public static SignedDistance Union(SignedDistance a, SignedDistance b) => p => Union(a(p), b(p));

    public static SignedDistance Subtract(SignedDistance shape, SignedDistance hole) => p => Subtract(shape(p), hole(p));

    public static SignedDistance Intersect(SignedDistance a, SignedDistance b) => p => Intersect(a(p), b(p));
}
