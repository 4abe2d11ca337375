using Raylib_cs;

namespace Runetap.Engine.Audio;

/// <summary>
/// Plays one clip in a seamless loop (the music), streamed from the clip's samples so the device never holds a
/// converted copy of the whole track. The stream's two halves are each long enough to outlast a frame of a
/// minimised window, and the read position wraps inside a half, so the loop has no gap. Silent without an audio
/// device; a clip that is not made yet starts as soon as it is.
/// </summary>
public sealed unsafe class MusicPlayer(AudioDevice device)
{
    /// <summary>Seconds in each half of the stream.</summary>
    private const float HalfSeconds = 1.25f;

    private SoundClip? _clip;
    private float _volume = 1f;
    private AudioStream _stream;
    private bool _hasStream;
    private int _streamRate;
    private short[] _chunk = [];
    private int _position;
    private MusicAhead? _ahead;
    private bool _started;

    public SoundClip? Clip => _clip;
    public bool IsPlaying { get; private set; }

    /// <summary>How many times a clip was started from its beginning (heard or not), for tests of silent runs.</summary>
    public int StartCount { get; private set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_hasStream) Raylib.SetAudioStreamVolume(_stream, _volume);
        }
    }

    /// <summary>Starts <paramref name="clip"/> from its beginning; the clip already playing carries on.</summary>
    public void Play(SoundClip clip)
    {
        if (IsPlaying && _clip == clip) return;
        Stop();
        _clip = clip;
        _position = 0;
        _ahead = null;
        IsPlaying = true;
        StartCount++;
        TryStart();
    }

    public void Stop()
    {
        if (_started) Raylib.StopAudioStream(_stream);
        _started = false;
        IsPlaying = false;
    }

    /// <summary>Called once per frame by the host: starts a clip that has just been made and tops the stream up.</summary>
    internal void Update()
    {
        if (!IsPlaying) return;
        if (!_started)
        {
            TryStart();
            return;
        }

        Feed();
    }

    internal void Release()
    {
        Stop();
        if (!_hasStream) return;
        Raylib.UnloadAudioStream(_stream);
        _hasStream = false;
    }

    private void TryStart()
    {
        if (!device.IsReady || _clip is not { IsReady: true } clip) return;
        if (!_hasStream || _streamRate != clip.SampleRate)
        {
            if (_hasStream) Raylib.UnloadAudioStream(_stream);
            var half = (int)(clip.SampleRate * HalfSeconds);
            Raylib.SetAudioStreamBufferSizeDefault(half);
            _stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 16, 1);
            Raylib.SetAudioStreamBufferSizeDefault(0);
            _hasStream = true;
            _streamRate = clip.SampleRate;
            _chunk = new short[half];
        }

        // A streamed clip starts once the worker has made both halves of the stream.
        if (clip.Source is { } source)
        {
            _ahead ??= new MusicAhead(source, _chunk.Length);
            if (!_ahead.IsFull) return;
        }

        Raylib.SetAudioStreamVolume(_stream, _volume);
        Feed();
        Raylib.PlayAudioStream(_stream);
        _started = true;
    }

    // Fills every half the device has finished with, wrapping round the end of the clip; a streamed clip hands
    // over the chunks its worker made ahead (one not ready yet is handed over on a later frame).
    private void Feed()
    {
        if (_ahead is { } ahead)
        {
            for (var filled = 0; filled < 2 && ahead.Peek() is { } made && Raylib.IsAudioStreamProcessed(_stream); filled++)
            {
                fixed (short* data = made) Raylib.UpdateAudioStream(_stream, data, made.Length);
                ahead.Release();
            }

            return;
        }

        var samples = _clip!.Samples;
        if (samples.Length == 0) return;
        for (var filled = 0; filled < 2 && Raylib.IsAudioStreamProcessed(_stream); filled++)
        {
            _position = FillLooped(samples, _chunk, _position);
            fixed (short* data = _chunk) Raylib.UpdateAudioStream(_stream, data, _chunk.Length);
        }
    }

    /// <summary>Copies the loop from <paramref name="position"/> into <paramref name="chunk"/>, going round as often as needed; returns the next position.</summary>
    internal static int FillLooped(ReadOnlySpan<short> samples, Span<short> chunk, int position)
    {
        var filled = 0;
        while (filled < chunk.Length)
        {
            var count = Math.Min(chunk.Length - filled, samples.Length - position);
            samples.Slice(position, count).CopyTo(chunk[filled..]);
            filled += count;
            position += count;
            if (position == samples.Length) position = 0;
        }

        return position;
    }
}
