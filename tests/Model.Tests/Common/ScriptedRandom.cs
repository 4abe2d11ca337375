using Runetap.Model.Common;

namespace Runetap.Model.Tests.Common;

/// <summary>Hands out the scripted integers in order (clamped into the asked range) and the lower bound for floats.</summary>
internal sealed class ScriptedRandom(params int[] values) : IRandomSource
{
    private int _next;

    public int Range(int min, int max)
    {
        if (max <= min)
            return min;
        var value = values[_next++ % values.Length];
        return Math.Clamp(value, min, max - 1);
    }

    public float Range(float min, float max) => min;
}
