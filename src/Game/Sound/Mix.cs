namespace Runetap.Game.Sound;

/// <summary>
/// Where notes are added: the samples <see cref="Offset"/> to <see cref="Offset"/> + <see cref="Window"/>.Length
/// of a sound <see cref="Total"/> samples long. A whole buffer is a mix of itself; the music is made a window at a
/// time, so that no float copy of the whole track ever exists.
/// </summary>
public readonly struct Mix
{
    public Mix(float[] window, int offset, int total)
    {
        Window = window;
        Offset = offset;
        Total = total;
    }

    public float[] Window { get; }

    public int Offset { get; }

    public int Total { get; }

    public static implicit operator Mix(float[] samples) => new(samples, 0, samples.Length);

    /// <summary>
    /// How many of a note's first samples must be made (its state runs from its first sample) to cover every one
    /// it adds to the window; 0 when it adds none. A wrapping note's tail lands at the start of the sound.
    /// </summary>
    internal int Reach(int first, int count, bool wrap)
    {
        var last = first + count;
        if (wrap && last > Total && Offset < last - Total) return count;
        var stop = Math.Min(last, Math.Min(Offset + Window.Length, Total));
        return stop <= Math.Max(first, Offset) ? 0 : stop - first;
    }

    /// <summary>Adds <paramref name="value"/> at <paramref name="index"/> of the sound when that sample is in the window.</summary>
    internal void Add(int index, float value)
    {
        var local = index - Offset;
        if ((uint)local < (uint)Window.Length) Window[local] += value;
    }

    internal bool Holds(int index) => (uint)(index - Offset) < (uint)Window.Length;
}
