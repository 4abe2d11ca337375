using Runetap.Model.Common;

namespace Runetap.Model.Tests.Combat;

/// <summary>Hands out scripted integers and floats in order, each list repeating; floats default to the lower bound.</summary>
internal sealed class FixedRandom : IRandomSource
{
    private readonly int[] _ints;
    private readonly float[] _floats;
    private int _nextInt;
    private int _nextFloat;

    public FixedRandom(int[]? ints = null, float[]? floats = null)
    {
        _ints = ints ?? [0];
        _floats = floats ?? [];
    }

    public int Range(int min, int max)
    {
        if (max <= min)
            return min;
        return Math.Clamp(_ints[_nextInt++ % _ints.Length], min, max - 1);
    }

    public float Range(float min, float max) =>
        _floats.Length == 0 ? min : Math.Clamp(_floats[_nextFloat++ % _floats.Length], min, max);
}
