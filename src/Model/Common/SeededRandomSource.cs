namespace Runetap.Model.Common;

/// <summary>Random numbers from <see cref="Random"/>; a fixed seed repeats the same sequence.</summary>
public sealed class SeededRandomSource : IRandomSource
{
    private readonly Random _random;

    public SeededRandomSource() => _random = new Random();

    public SeededRandomSource(int seed) => _random = new Random(seed);

    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Range(float min, float max)
    {
        if (max <= min)
            return min;
        // Map [0, 1) onto the closed range by letting the top bucket reach max exactly.
        var t = _random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)Math.Min(max, min + ((max - min) * t));
    }
}
