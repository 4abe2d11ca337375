using System.Numerics;

namespace Runetap.Engine.Graphics;

/// <summary>How a shape is coloured: one colour, or a linear or radial blend between two.</summary>
public readonly struct Brush
{
    private readonly Rgba _from;
    private readonly Rgba _to;
    private readonly Vector2 _a;
    private readonly Vector2 _b;
    private readonly byte _kind;

    private Brush(byte kind, Rgba from, Rgba to, Vector2 a, Vector2 b)
    {
        _kind = kind;
        _from = from;
        _to = to;
        _a = a;
        _b = b;
    }

    public static Brush Solid(Rgba color) => new(0, color, color, default, default);

    /// <summary><paramref name="from"/> at <paramref name="start"/>, <paramref name="to"/> at <paramref name="end"/>.</summary>
    public static Brush Linear(Vector2 start, Vector2 end, Rgba from, Rgba to) => new(1, from, to, start, end);

    /// <summary><paramref name="inner"/> at the centre, <paramref name="outer"/> at <paramref name="radius"/> and beyond.</summary>
    public static Brush Radial(Vector2 center, float radius, Rgba inner, Rgba outer) =>
        new(2, inner, outer, center, new Vector2(MathF.Max(radius, 1e-3f), 0f));

    public static implicit operator Brush(Rgba color) => Solid(color);

    public Rgba At(Vector2 p)
    {
        switch (_kind)
        {
            case 1:
                Vector2 axis = _b - _a;
                float t = Vector2.Dot(p - _a, axis) / MathF.Max(axis.LengthSquared(), 1e-6f);
                return Rgba.Lerp(_from, _to, t);
            case 2:
                return Rgba.Lerp(_from, _to, Vector2.Distance(p, _a) / _b.X);
            default:
                return _from;
        }
    }
}
