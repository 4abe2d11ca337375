/*
 * Checks that MusicAhead reads a looping source before its chunks are asked for, and that a source
 * that throws does no harm. The test is the consumer: Next polls Peek until a chunk is there,
 * copies it and calls Release to move on to the following one.
 */
using Runetap.Engine.Audio;

namespace Runetap.Engine.Tests.Audio;

public sealed class MusicAheadTests
{
    // A loop of 0, 1, …, length − 1, counting how often it was read.
    private sealed class CountingLoop(int length) : IMusicSource
    {
        public int Reads;

        public int Length => length;

        public int Read(int position, Span<short> into)
        {
            Interlocked.Increment(ref Reads);
            // Returns where the next read begins: with length 7, five samples from 0 are 0 to 4
            // and give back 5, so the next five are 5, 6, 0, 1, 2.
            for (var i = 0; i < into.Length; i++, position = (position + 1) % length) into[i] = (short)position;
            return position;
        }
    }

    private static short[] Next(MusicAhead ahead)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        short[]? chunk;
        while ((chunk = ahead.Peek()) is null)
        {
            Assert.True(DateTime.UtcNow < deadline, "no chunk was made");
            Thread.Sleep(1);
        }
        var copy = chunk.ToArray();
        ahead.Release();
        return copy;
    }

    [Fact]
    public void Chunks_come_in_order_round_the_loop_and_only_two_are_made_ahead()
    {
        var loop = new CountingLoop(7);
        var ahead = new MusicAhead(loop, 5);
        SpinWait.SpinUntil(() => ahead.IsFull, TimeSpan.FromSeconds(10));
        // Gives an unwanted third read time to show up in the count.
        Thread.Sleep(20);
        Assert.Equal(2, loop.Reads);

        var played = Enumerable.Range(0, 6).SelectMany(_ => Next(ahead)).ToArray();

        Assert.Equal(Enumerable.Range(0, 30).Select(i => (short)(i % 7)), played);
    }

    [Fact]
    public void A_failing_source_leaves_the_music_silent_without_stopping_the_game()
    {
        var ahead = new MusicAhead(new FailingLoop(), 4);
        Thread.Sleep(50);
        Assert.Null(ahead.Peek());
        Assert.False(ahead.IsFull);
    }

    private sealed class FailingLoop : IMusicSource
    {
        public int Length => 4;

        public int Read(int position, Span<short> into) => throw new InvalidOperationException("broken");
    }
}
