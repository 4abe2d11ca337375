using Raylib_cs;

namespace Runetap.Engine.Audio;

/// <summary>
/// A sound made by the game's own code: mono samples in [-1, 1] at a sample rate, kept as 16-bit samples (half the
/// memory of floats). A clip may be given its samples at once or a renderer that makes them later, on any thread
/// (<see cref="Render"/>); until then the players skip it. Effects are handed to the audio device on first play
/// (and only if there is one); a few voices let the same effect overlap itself. Music is streamed from the samples.
/// </summary>
public sealed unsafe class SoundClip : IDisposable
{
    public const int Voices = 4;
    private readonly Func<short[]>? _render;
    private readonly Func<IMusicSource>? _prepare;
    private IMusicSource? _source;
    private readonly Lock _rendering = new();
    private short[]? _pcm;
    private Sound[]? _voices;
    private int _next;

    public SoundClip(string name, float[] samples, int sampleRate = 44100)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        _pcm = ToPcm(samples);
    }

    /// <summary>A clip whose samples are made by <paramref name="render"/> when <see cref="Render"/> is first called.</summary>
    public SoundClip(string name, Func<float[]> render, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        _render = () => ToPcm(render());
    }

    /// <summary>
    /// A clip that is never kept whole: <see cref="Render"/> prepares a source the music player streams from,
    /// made a chunk at a time as it plays. Music only; it cannot be played as an effect.
    /// </summary>
    public static SoundClip Streamed(string name, Func<IMusicSource> prepare, int sampleRate) => new(name, prepare, sampleRate);

    private SoundClip(string name, Func<IMusicSource> prepare, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentNullException.ThrowIfNull(prepare);
        Name = name;
        SampleRate = sampleRate;
        _prepare = prepare;
    }

    public string Name { get; }
    public int SampleRate { get; }

    /// <summary>The samples exist (made at construction or by <see cref="Render"/>), or the stream is prepared.</summary>
    public bool IsReady => Volatile.Read(ref _pcm) is not null || Volatile.Read(ref _source) is not null;

    /// <summary>Seconds of sound; 0 until the samples exist.</summary>
    public float Duration =>
        Volatile.Read(ref _pcm) is { } pcm ? (float)pcm.Length / SampleRate
        : Volatile.Read(ref _source) is { } source ? (float)source.Length / SampleRate
        : 0f;

    /// <summary>The 16-bit samples; empty until the clip is ready, and always for a streamed clip.</summary>
    public ReadOnlySpan<short> Samples => Volatile.Read(ref _pcm);

    /// <summary>What a streamed clip plays from, once prepared; null for a clip kept whole.</summary>
    public IMusicSource? Source => Volatile.Read(ref _source);

    internal bool IsLoaded => _voices is not null;

    /// <summary>Makes the samples if they are not made yet. Safe from any thread; a second caller waits for the first.</summary>
    public void Render()
    {
        if (IsReady || (_render is null && _prepare is null)) return;
        lock (_rendering)
        {
            if (IsReady) return;
            if (_prepare is not null)
            {
                Volatile.Write(ref _source, _prepare());
                return;
            }

            var pcm = _render!();
            Volatile.Write(ref _pcm, pcm.Length > 0 ? pcm : new short[1]);
        }
    }

    /// <summary>The next voice to play (uploading the samples the first time); call only with a ready device and clip.</summary>
    internal Sound NextVoice()
    {
        _voices ??= Upload();
        var voice = _voices[_next];
        _next = (_next + 1) % _voices.Length;
        return voice;
    }

    private static short[] ToPcm(float[] samples)
    {
        var pcm = new short[Math.Max(1, samples.Length)];
        for (var i = 0; i < samples.Length; i++) pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        return pcm;
    }

    private Sound[] Upload()
    {
        var pcm = _pcm ?? throw new InvalidOperationException($"The clip {Name} is streamed and plays only as music.");
        Sound source;
        fixed (short* data = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)SampleRate, SampleSize = 16, Channels = 1, Data = data };
            source = Raylib.LoadSoundFromWave(wave); // copies the samples
        }
        var voices = new Sound[Voices];
        voices[0] = source;
        for (var i = 1; i < Voices; i++) voices[i] = Raylib.LoadSoundAlias(source);
        return voices;
    }

    public void Dispose()
    {
        if (_voices is null) return;
        for (var i = Voices - 1; i >= 1; i--) Raylib.UnloadSoundAlias(_voices[i]);
        Raylib.UnloadSound(_voices[0]);
        _voices = null;
    }
}
