/*
 * Pins the signed distances that Shapes returns: negative inside a shape, zero on its edge and the
 * true distance outside. Probes calls the point forms while the theory data is built, so the first
 * test only compares finished numbers. The second test holds the closure-building overloads to the
 * point forms, and the last checks the operators that combine two distances.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Engine.Tests.Graphics;

public sealed class ShapesTests
{
    /// <summary>
    /// The legs run along the axes, so (5, 0) lies on the bottom leg and (-3, 5) is exactly 3 to
    /// the left of the upright one.
    /// </summary>
    private static readonly Vector2[] Triangle = [new(0, 0), new(10, 0), new(0, 10)];

    // Each shape is probed at a point inside, one on its edge and one outside whose distance is known.
    public static TheoryData<string, float, float, float, float> Probes => new()
    {
        { "circle", Shapes.Circle(new Vector2(5, 5), new Vector2(5, 5), 3), Shapes.Circle(new Vector2(8, 5), new Vector2(5, 5), 3), Shapes.Circle(new Vector2(10, 5), new Vector2(5, 5), 3), 2f },
        { "ellipse", Shapes.Ellipse(new Vector2(0, 0), Vector2.Zero, new Vector2(4, 2)), Shapes.Ellipse(new Vector2(4, 0), Vector2.Zero, new Vector2(4, 2)), Shapes.Ellipse(new Vector2(0, 3), Vector2.Zero, new Vector2(4, 2)), 1f },
        { "rounded box", Shapes.RoundedBox(new Vector2(0, 0), Vector2.Zero, new Vector2(5, 3), 1), Shapes.RoundedBox(new Vector2(5, 0), Vector2.Zero, new Vector2(5, 3), 1), Shapes.RoundedBox(new Vector2(0, 5), Vector2.Zero, new Vector2(5, 3), 1), 2f },
        { "capsule", Shapes.Capsule(new Vector2(5, 0), Vector2.Zero, new Vector2(10, 0), 2), Shapes.Capsule(new Vector2(12, 0), Vector2.Zero, new Vector2(10, 0), 2), Shapes.Capsule(new Vector2(5, 5), Vector2.Zero, new Vector2(10, 0), 2), 3f },
        { "polygon", Shapes.Polygon(new Vector2(1, 1), Triangle), Shapes.Polygon(new Vector2(5, 0), Triangle), Shapes.Polygon(new Vector2(-3, 5), Triangle), 3f },
    };

    [Theory]
    [MemberData(nameof(Probes))]
    public void Distances_are_negative_inside_zero_on_the_edge_and_measured_outside(string shape, float inside, float edge, float outside, float expected)
    {
        // The shape name is the failure message, since the bare distances would not tell which row
        // broke.
        Assert.True(inside < 0f, shape);
        Assert.Equal(0f, edge, 4);
        Assert.Equal(expected, outside, 4);
    }

    [Fact]
    public void Closures_measure_the_same_as_the_point_forms()
    {
        // The paired overloads take their sizes differently: Rect(0, 0, 10, 10) equals centre (5,
        // 5) with half extents (5, 5), and the capsule closure takes the full width 3 where the
        // point form takes the radius 1.5.
        var p = new Vector2(3.25f, 7.5f);
        Assert.Equal(Shapes.Circle(p, new Vector2(2, 2), 4), Shapes.Circle(new Vector2(2, 2), 4)(p));
        Assert.Equal(Shapes.Ellipse(p, new Vector2(2, 2), new Vector2(6, 3)), Shapes.Ellipse(new Vector2(2, 2), 6, 3)(p));
        Assert.Equal(Shapes.RoundedBox(p, new Vector2(5, 5), new Vector2(5, 5), 2), Shapes.RoundedRect(new Rect(0, 0, 10, 10), 2)(p));
        Assert.Equal(Shapes.Capsule(p, Vector2.Zero, new Vector2(10, 10), 1.5f), Shapes.Capsule(Vector2.Zero, new Vector2(10, 10), 3f)(p));
        Assert.Equal(Shapes.Polygon(p, Triangle), Shapes.Polygon(Triangle)(p));
    }

    [Theory]
    [InlineData(-2f, 3f, -2f)]
    [InlineData(4f, 1f, 1f)]
    public void Combinations_pick_the_nearer_edge(float a, float b, float union)
    {
        // For a = -2 and b = 3 the intersection is 3 and the subtraction max(-2, -3) = -2; for 4
        // and 1 both are 4.
        Assert.Equal(union, Shapes.Union(a, b));
        Assert.Equal(MathF.Max(a, b), Shapes.Intersect(a, b));
        Assert.Equal(MathF.Max(a, -b), Shapes.Subtract(a, b));
        // Far apart the blend is the plain union; near the seam it only ever adds material.
        Assert.Equal(union, Shapes.SmoothUnion(a, b, 0.5f));
        // The inputs lie 5 and 3 apart, within a blend of 10 but well outside the 0.5 used above.
        Assert.True(Shapes.SmoothUnion(a, b, 10f) <= union);
    }
}
