/*
 * Checks the sounds the game computes by measuring their samples instead of listening: loudness,
 * clipping, length and jumps that would be heard as clicks. Effects are rendered one by one by
 * name, while the music is rendered once and shared. The music is also compared across its three
 * forms: the whole float track, the 16-bit track made in windows and the stream the player reads.
 */
using Runetap.Game.Sound;

namespace Runetap.Game.Tests.Sound;

public sealed class SynthesisedSoundTests
{
    /// <summary>
    /// Evaluated on each access, so it may stand above EffectNames; as an initialised field it
    /// would run first and find the dictionary still null.
    /// </summary>
    public static TheoryData<string> Effects => new(EffectNames.Keys);

    private static readonly Dictionary<string, Func<float[]>> EffectNames = new()
    {
        ["tap"] = EffectSounds.Tap,
        ["critical"] = EffectSounds.Critical,
        ["coin"] = EffectSounds.Coin,
        ["level-up"] = EffectSounds.LevelUp,
        ["boss-arrival"] = EffectSounds.BossArrival,
        ["boss-defeat"] = EffectSounds.BossDefeat,
        ["spell-cast"] = EffectSounds.SpellCast,
        ["window-open"] = EffectSounds.WindowOpen,
        ["window-close"] = EffectSounds.WindowClose,
    };

    /// <summary>
    /// Rendered on first use and then shared, so a test must not write into this array.
    /// </summary>
    private static readonly Lazy<float[]> Music = new(MusicTrack.Render);

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_effect_is_heard_is_not_clipped_and_starts_and_ends_at_rest(string name)
    {
        var samples = EffectNames[name]();

        AssertAudibleAndUnclipped(samples);
        Assert.InRange(samples.Length / (float)Synth.SampleRate, 0.05f, 2f);
        // A sound that starts or stops far from zero jumps against the silence around it and is
        // heard as a click.
        Assert.True(MathF.Abs(samples[0]) < 0.01f && MathF.Abs(samples[^1]) < 0.01f, $"{name} clicks at an end");
    }

    [Fact]
    public void The_music_lasts_one_to_three_minutes_is_heard_and_is_not_clipped()
    {
        var samples = Music.Value;

        Assert.InRange(samples.Length / (float)Synth.SampleRate, 60f, 180f);
        AssertAudibleAndUnclipped(samples);
    }

    [Fact]
    public void The_music_loop_joins_without_a_click()
    {
        var samples = Music.Value;
        var steps = new float[samples.Length - 1];
        for (int i = 1; i < samples.Length; i++) steps[i - 1] = MathF.Abs(samples[i] - samples[i - 1]);
        Array.Sort(steps);
        float typical = steps[steps.Length / 2];
        // The steps are sorted, so this is the size that 99% of them stay within: with 1000 steps,
        // the one at index 990. The jump from the last sample back to the first may not exceed it.
        float loudStep = steps[(int)(steps.Length * 0.99)];

        float join = MathF.Abs(samples[0] - samples[^1]);

        // A median above zero shows that at least half of the steps are real movement, so the
        // limit is not taken from silence.
        Assert.True(typical > 0f);
        Assert.True(join <= loudStep, $"the join jumps {join}, while 99% of steps are within {loudStep} (median {typical})");
    }

    [Fact]
    public void Every_section_of_the_music_is_heard()
    {
        var samples = Music.Value;
        int sections = 6;
        // Whole division may leave up to five samples at the end outside the last section.
        int length = samples.Length / sections;
        for (int s = 0; s < sections; s++)
            Assert.True(Rms(samples.AsSpan(s * length, length)) > 0.05f, $"section {s} is nearly silent");
    }

    // The game makes the music window by window straight into 16 bits; it must be the whole-buffer track's samples,
    // which are also the samples earlier versions of the game played (their hash).
    [Fact]
    public void The_music_made_in_windows_is_the_whole_track_in_16_bits()
    {
        var whole = Music.Value;
        var windowed = MusicTrack.RenderPcm();

        Assert.Equal(whole.Length, windowed.Length);
        int largest = 0;
        for (int i = 0; i < whole.Length; i++)
            largest = Math.Max(largest, Math.Abs((short)(Math.Clamp(whole[i], -1f, 1f) * short.MaxValue) - windowed[i]));
        Assert.True(largest <= 1, $"samples differ by up to {largest} steps");
        var bytes = System.Runtime.InteropServices.MemoryMarshal.AsBytes(windowed.AsSpan());
        // Stricter than the comparison above: a change of one step in a single sample passes there
        // but changes this hash.
        Assert.Equal("2894dd0d0b66b59d512e8a553541483210eb16ca59993d26da808343a38ade64",
            Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(bytes)));
    }

    // The player streams the music in chunks of 1.25 s, lap after lap: every lap is the same loop.
    [Fact]
    public void The_streamed_music_plays_the_loop_lap_after_lap()
    {
        var sounds = new GameSounds();
        sounds.Music.Render();
        var source = Assert.IsAssignableFrom<Runetap.Engine.Audio.IMusicSource>(sounds.Music.Source);
        var loop = MusicTrack.RenderPcm();
        Assert.Equal(loop.Length, source.Length);
        Assert.InRange(sounds.Music.Duration, MusicTrack.Seconds - 0.01f, MusicTrack.Seconds + 0.01f);

        var chunk = new short[27_562];
        // The spare chunk lets whole chunks cover both laps. With a loop of 10 and chunks of 3 the
        // array holds 23, and seven chunks fill 21, past the 20 that are compared.
        var played = new short[loop.Length * 2 + chunk.Length];
        int position = 0;
        for (int at = 0; at + chunk.Length <= played.Length; at += chunk.Length)
        {
            // Read returns the position to go on from, and passing it back is what carries
            // playback over the end of the loop.
            position = source.Read(position, chunk);
            chunk.CopyTo(played, at);
        }

        int largest = 0;
        for (int i = 0; i < loop.Length * 2; i++) largest = Math.Max(largest, Math.Abs(played[i] - loop[i % loop.Length]));
        Assert.True(largest <= 1, $"a lap differs from the loop by up to {largest} steps");
        // Reading exactly one lap must return 0, the start of the next, and not the length.
        Assert.Equal(0, source.Read(0, new short[loop.Length]));
    }

    [Fact]
    public void Every_kind_of_effect_the_game_plays_has_a_clip_that_can_be_made()
    {
        var sounds = new GameSounds();

        foreach (var type in GameSoundTypes.All)
        {
            // Exactly one entry per type: a missing one fails here, and so does a duplicate.
            var entry = Assert.Single(sounds.Effects, e => e.Type == type);
            Assert.NotNull(entry.Clip);
            entry.Clip!.Render();
            Assert.True(entry.Clip.IsReady);
            Assert.True(entry.Clip.Duration > 0f);
        }
    }

    private static void AssertAudibleAndUnclipped(float[] samples)
    {
        Assert.True(Rms(samples) > 0.02f, $"nearly silent: RMS {Rms(samples)}");
        int nearFull = 0;
        foreach (var s in samples)
        {
            Assert.InRange(s, -1f, 1f);
            if (MathF.Abs(s) > 0.98f) nearFull++;
        }

        // At most one sample in a thousand may come near full scale: 5500 samples allow 5, and
        // fewer than 1000 allow none.
        Assert.True(nearFull <= samples.Length / 1000, $"{nearFull} samples at full scale");
    }

    private static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var s in samples) sum += s * s;
        // The divisor is at least 1, so an empty span gives 0 instead of NaN.
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }
}
