using System.Numerics;

namespace Runetap.Engine.Graphics;

/// <summary>Distance from a point to a shape's edge: negative inside, positive outside (pixels).</summary>
public delegate float SignedDistance(Vector2 point);

/// <summary>Shapes for <see cref="PixelCanvas"/>. Built once per picture at start-up, so the closures are fine.</summary>
public static class Shapes
{
    public static SignedDistance Circle(Vector2 center, float radius) => p => Vector2.Distance(p, center) - radius;

    public static SignedDistance Ellipse(Vector2 center, float radiusX, float radiusY) => p =>
    {
        // Scaled-circle approximation: exact on the axes, close enough for soft edges elsewhere.
        var q = new Vector2((p.X - center.X) / radiusX, (p.Y - center.Y) / radiusY);
        float k = q.Length();
        return (k - 1f) * MathF.Min(radiusX, radiusY);
    };

    public static SignedDistance RoundedRect(Rect rect, float radius) => p =>
    {
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) * 0.5f);
        Vector2 half = rect.Size * 0.5f;
        Vector2 q = Vector2.Abs(p - rect.Center) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    };

    /// <summary>A line segment with round ends of the given thickness.</summary>
    public static SignedDistance Capsule(Vector2 from, Vector2 to, float thickness) => p =>
    {
        Vector2 pa = p - from, ba = to - from;
        float h = Math.Clamp(Vector2.Dot(pa, ba) / MathF.Max(Vector2.Dot(ba, ba), 1e-6f), 0f, 1f);
        return (pa - ba * h).Length() - thickness * 0.5f;
    };

    /// <summary>A closed polygon (any winding, may be concave).</summary>
    public static SignedDistance Polygon(params Vector2[] vertices) => p =>
    {
        float best = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = vertices.Length - 1; i < vertices.Length; j = i++)
        {
            Vector2 a = vertices[j], b = vertices[i];
            Vector2 e = b - a, w = p - a;
            float h = Math.Clamp(Vector2.Dot(w, e) / MathF.Max(Vector2.Dot(e, e), 1e-6f), 0f, 1f);
            best = MathF.Min(best, (w - e * h).LengthSquared());
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }

        float d = MathF.Sqrt(best);
        return inside ? -d : d;
    };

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

    public static SignedDistance Union(SignedDistance a, SignedDistance b) => p => MathF.Min(a(p), b(p));

    public static SignedDistance Subtract(SignedDistance shape, SignedDistance hole) => p => MathF.Max(shape(p), -hole(p));

    public static SignedDistance Intersect(SignedDistance a, SignedDistance b) => p => MathF.Max(a(p), b(p));
}
