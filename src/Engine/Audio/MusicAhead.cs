namespace Runetap.Engine.Audio;

/// <summary>
/// Two chunks of a streamed loop made ahead on the thread pool, so the main thread only copies a finished chunk
/// to the device and never makes music itself. A chunk taken is given back with <see cref="Release"/>, which
/// has the worker make the next one; nothing is allocated once the chunks exist.
/// </summary>
internal sealed class MusicAhead : IThreadPoolWorkItem
{
    private readonly IMusicSource _source;
    private readonly short[][] _chunks;
    private readonly bool[] _full = new bool[2];
    private int _position;
    private int _nextToFill;
    private int _nextToTake;
    private int _working;

    public MusicAhead(IMusicSource source, int chunkLength)
    {
        _source = source;
        _chunks = [new short[chunkLength], new short[chunkLength]];
        Request();
    }

    /// <summary>The next chunk in order when it is made; give it back with <see cref="Release"/> once copied.</summary>
    public short[]? Peek() => Volatile.Read(ref _full[_nextToTake]) ? _chunks[_nextToTake] : null;

    public void Release()
    {
        Volatile.Write(ref _full[_nextToTake], false);
        _nextToTake ^= 1;
        Request();
    }

    /// <summary>Both chunks are made: the stream can start with both its halves filled.</summary>
    public bool IsFull => Volatile.Read(ref _full[0]) && Volatile.Read(ref _full[1]);

    private void Request()
    {
        if (Interlocked.Exchange(ref _working, 1) == 0) ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            try
            {
                while (!Volatile.Read(ref _full[_nextToFill]))
                {
                    _position = _source.Read(_position, _chunks[_nextToFill]);
                    Volatile.Write(ref _full[_nextToFill], true);
                    _nextToFill ^= 1;
                }
            }
            catch (Exception)
            {
                // A source that fails leaves the music silent (no chunk comes), never the game stopped.
                return;
            }

            Volatile.Write(ref _working, 0);
            // A chunk given back between the last check and now would otherwise wait for the next release.
            if (Volatile.Read(ref _full[_nextToFill]) || Interlocked.Exchange(ref _working, 1) != 0) return;
        }
    }
}
