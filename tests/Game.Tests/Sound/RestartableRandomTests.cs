/*
 * Checks that RestartableRandom gives the same numbers as SeededRandomSource for a seed, both when
 * new and after Restart, with seeds that include zero, negatives and both ends of int.
 */
using Runetap.Game.Sound;
using Runetap.Model.Common;

namespace Runetap.Game.Tests.Sound;

public sealed class RestartableRandomTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(101)]
    [InlineData(606)]
    [InlineData(-12345)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Draws_what_the_seeded_source_draws_and_again_after_a_restart(int seed)
    {
        var random = new RestartableRandom(seed);
        // The first lap tests the constructor and the second tests Restart, each against a fresh
        // reference.
        for (int lap = 0; lap < 2; lap++)
        {
            var reference = new SeededRandomSource(seed);
            for (int i = 0; i < 5000; i++)
            {
                Assert.Equal(reference.Range(-1f, 1f), random.Range(-1f, 1f));
                Assert.Equal(reference.Range(-2, 3), random.Range(-2, 3));
                Assert.Equal(reference.Range(int.MinValue, int.MaxValue), random.Range(int.MinValue, int.MaxValue));
                // An empty range must use up as much of the sequence as the reference does, or
                // later draws drift apart.
                Assert.Equal(reference.Range(5f, 5f), random.Range(5f, 5f));
            }

            random.Restart(seed);
        }
    }
}
