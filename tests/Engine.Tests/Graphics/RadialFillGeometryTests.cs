/*
 * Checks the fan of points that RadialFillGeometry writes into a caller's span for a partly filled
 * rectangle.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Engine.Tests.Graphics;

public sealed class RadialFillGeometryTests
{
    /// <summary>
    /// An empty fill gives no points at all. A full turn has the centre, the top middle, four
    /// corners and the top middle again, which makes 7.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.25f, 4)]   // centre, top middle, top-right corner, right middle
    [InlineData(1f, 7)]      // full turn passes every corner
    public void FanIncludesEverySweptCorner(float amount, int expected)
    {
        Span<Vector2> points = stackalloc Vector2[RadialFillGeometry.MaxPoints];
        int count = RadialFillGeometry.Build(new Rect(0, 0, 100, 100), amount, RadialOrigin.Top, clockwise: true, points);
        Assert.Equal(expected, count);
        if (expected == 4)
        {
            AssertNear(new Vector2(50, 0), points[1]);
            AssertNear(new Vector2(100, 0), points[2]);
            AssertNear(new Vector2(100, 50), points[3]);
        }
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
