namespace Runetap.Engine.Audio;

/// <summary>
/// A loop of 16-bit mono samples made as it is played rather than kept whole (the music). Reads come in order from
/// one thread at a time, a worker's, never the main thread's.
/// </summary>
public interface IMusicSource
{
    /// <summary>Samples in one lap of the loop.</summary>
    int Length { get; }

    /// <summary>
    /// Fills <paramref name="into"/> with the loop from <paramref name="position"/> on, going round as often as
    /// needed, and returns the next position. Reading from 0 starts the loop afresh.
    /// </summary>
    int Read(int position, Span<short> into);
}
