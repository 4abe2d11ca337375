/*
 * Checks that the scale falls as the screen gets wider, yet is still 0.1 for an extreme ratio of
 * 100.
 */
using Runetap.Game.UI;

namespace Runetap.Game.Tests.UI;

public sealed class AspectRatioStretchingTests
{
    [Theory]
    [InlineData(2340f / 1080f, 1.077f)]
    [InlineData(1920f / 1080f, 1.2f)]
    [InlineData(100f, 0.1f)]
    public void ScaleComparesTheScreenWithTheReferenceShape(float resolution, float expected) =>
        Assert.Equal(expected, AspectRatioStretching.ScaleFor(resolution), 3);
}
