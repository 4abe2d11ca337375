using Raylib_cs;

namespace Runetap.Engine.Audio;

/// <summary>
/// A sound made by the game's own code: mono samples in [-1, 1] at a sample rate. It is handed to the audio device
/// on first play (and only if there is one); a few voices let the same effect overlap itself.
/// </summary>
public sealed unsafe class SoundClip : IDisposable
{
    public const int Voices = 4;
    private readonly float[] _samples;
    private Sound[]? _voices;
    private int _next;

    public SoundClip(string name, float[] samples, int sampleRate = 44100)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        _samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public float Duration => (float)_samples.Length / SampleRate;

    internal bool IsLoaded => _voices is not null;

    /// <summary>The next voice to play (uploading the samples the first time); call only with a ready device.</summary>
    internal Sound NextVoice()
    {
        _voices ??= Upload();
        var voice = _voices[_next];
        _next = (_next + 1) % _voices.Length;
        return voice;
    }

    internal Sound FirstVoice()
    {
        _voices ??= Upload();
        return _voices[0];
    }

    private Sound[] Upload()
    {
        var pcm = new short[Math.Max(1, _samples.Length)];
        for (var i = 0; i < _samples.Length; i++) pcm[i] = (short)(Math.Clamp(_samples[i], -1f, 1f) * short.MaxValue);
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
