/*
 * Covers clips whose samples come from a delegate that runs only on demand, and the looping copy
 * that feeds the music stream.
 */
using Runetap.Engine.Audio;

namespace Runetap.Engine.Tests.Audio;

public sealed class SoundClipTests
{
    [Fact]
    public void A_clip_made_later_is_made_once_even_when_asked_from_several_threads()
    {
        int made = 0;
        var clip = new SoundClip("later", () =>
        {
            Interlocked.Increment(ref made);
            // The pause keeps the first render busy long enough for the other threads to ask
            // meanwhile.
            Thread.Sleep(20);
            return [0.5f, -2f, 2f, 0f];
        }, 8000);
        Assert.False(clip.IsReady);
        Assert.Equal(0f, clip.Duration);

        Parallel.For(0, 4, _ => clip.Render());

        Assert.Equal(1, made);
        Assert.True(clip.IsReady);
        // Four samples at 8000 a second last 4 / 8000 = 0.0005 seconds.
        Assert.Equal(0.0005f, clip.Duration, 6);
        // 0.5 × 32767 = 16383.5 loses its fraction, and -2 and 2 are clamped to the ends of the
        // range first.
        Assert.Equal([16383, -short.MaxValue, short.MaxValue, 0], clip.Samples.ToArray());
    }

    [Fact]
    public void Players_take_a_clip_that_is_not_made_yet_without_making_it()
    {
        using var host = Runetap.Engine.Hosting.GameHost.CreateHeadless();
        bool made = false;
        var clip = new SoundClip("later", () =>
        {
            made = true;
            return new float[10];
        }, 8000);

        host.Music.Play(clip);
        host.Effects.PlayOneShot(clip);
        host.Step(2);

        Assert.False(made);
        Assert.True(host.Music.IsPlaying);
    }

    /// <summary>
    /// From 3, four samples are 3, 4, 0, 1 and the next start is 2; twelve from 4 pass the end
    /// three times and leave 1.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(3, 4)]
    [InlineData(4, 12)]
    [InlineData(1, 2)]
    public void The_music_stream_runs_round_the_end_of_the_track_without_a_gap(int start, int chunkLength)
    {
        short[] track = [0, 1, 2, 3, 4];
        var chunk = new short[chunkLength];

        int next = MusicPlayer.FillLooped(track, chunk, start);

        for (int i = 0; i < chunkLength; i++) Assert.Equal(track[(start + i) % track.Length], chunk[i]);
        Assert.Equal((start + chunkLength) % track.Length, next);
    }
}
