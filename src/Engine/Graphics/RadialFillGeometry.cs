using System.Numerics;

namespace Runetap.Engine.Graphics;

/// <summary>
/// The outline of a pie-shaped reveal of a rectangle: the centre, the boundary point at the start angle,
/// every corner swept over, and the boundary point at the end angle. Exact, because between corners the boundary is straight.
/// </summary>
public static class RadialFillGeometry
{
    /// <summary>Most points <see cref="Build"/> writes (start, four corners, end, plus the centre).</summary>
    public const int MaxPoints = 7;

    /// <summary>Writes the fan (centre first) into <paramref name="points"/> and returns how many were written (0 when nothing shows).</summary>
    public static int Build(Rect rect, float fillAmount, RadialOrigin origin, bool clockwise, Span<Vector2> points)
    {
        fillAmount = Math.Clamp(fillAmount, 0f, 1f);
        if (fillAmount <= 0f || rect.IsEmpty) return 0;
        float sweep = fillAmount * 360f;
        float start = StartAngle(origin);
        float direction = clockwise ? 1f : -1f;
        Vector2 center = rect.Center;
        float hw = rect.Width * 0.5f, hh = rect.Height * 0.5f;

        int count = 0;
        points[count++] = center;
        points[count++] = Boundary(center, hw, hh, start);

        // Corner angles relative to the start in the sweep direction, in sweep order.
        Span<float> corners = stackalloc float[4];
        float cornerAngle = MathF.Atan2(hh, hw) * 180f / MathF.PI;
        corners[0] = cornerAngle;
        corners[1] = 180f - cornerAngle;
        corners[2] = 180f + cornerAngle;
        corners[3] = 360f - cornerAngle;
        Span<float> relative = stackalloc float[4];
        for (int i = 0; i < 4; i++) relative[i] = Wrap((corners[i] - start) * direction);
        relative.Sort();
        for (int i = 0; i < 4; i++)
        {
            if (relative[i] <= 0f || relative[i] >= sweep) continue;
            points[count++] = Boundary(center, hw, hh, start + relative[i] * direction);
        }

        points[count++] = Boundary(center, hw, hh, start + sweep * direction);
        return count;
    }

    private static float StartAngle(RadialOrigin origin) => origin switch
    {
        RadialOrigin.Right => 0f,
        RadialOrigin.Bottom => 90f,
        RadialOrigin.Left => 180f,
        _ => 270f,
    };

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees < 0f ? degrees + 360f : degrees;
    }

    /// <summary>Where the ray from the centre at <paramref name="degrees"/> (y down, clockwise) leaves the rectangle.</summary>
    private static Vector2 Boundary(Vector2 center, float hw, float hh, float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        float dx = MathF.Cos(radians), dy = MathF.Sin(radians);
        float tx = MathF.Abs(dx) < 1e-6f ? float.MaxValue : hw / MathF.Abs(dx);
        float ty = MathF.Abs(dy) < 1e-6f ? float.MaxValue : hh / MathF.Abs(dy);
        float t = MathF.Min(tx, ty);
        return new Vector2(center.X + dx * t, center.Y + dy * t);
    }
}
