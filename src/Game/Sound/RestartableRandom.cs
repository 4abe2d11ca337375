using Runetap.Model.Common;

namespace Runetap.Game.Sound;

/// <summary>
/// The same numbers as <see cref="SeededRandomSource"/> for the same seed (the runtime's seeded generator, a
/// subtractive one), but restartable in place: the music plays its score again for every chunk it streams, and a
/// fresh generator per section each time was the only garbage the stream made.
/// </summary>
public sealed class RestartableRandom : IRandomSource
{
    private const int Seed0 = 161803398;
    private readonly int[] _state = new int[56];
    private int _next;
    private int _nextP;

    public RestartableRandom(int seed) => Restart(seed);

    public void Restart(int seed)
    {
        var state = _state;
        Array.Clear(state);
        int subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        int mj = Seed0 - subtraction;
        state[55] = mj;
        int mk = 1;
        int ii = 0;
        for (int i = 1; i < 55; i++)
        {
            if ((ii += 21) >= 55) ii -= 55;
            state[ii] = mk;
            mk = mj - mk;
            if (mk < 0) mk += int.MaxValue;
            mj = state[ii];
        }

        for (int k = 1; k < 5; k++)
        {
            for (int i = 1; i < 56; i++)
            {
                int n = i + 30;
                if (n >= 55) n -= 55;
                state[i] -= state[1 + n];
                if (state[i] < 0) state[i] += int.MaxValue;
            }
        }

        _next = 0;
        _nextP = 21;
    }

    public int Range(int min, int max) => max <= min ? min : Next(min, max);

    public float Range(float min, float max)
    {
        if (max <= min)
            return min;
        // As SeededRandomSource: [0, 1) onto the closed range, the top bucket reaching max exactly.
        var t = Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)Math.Min(max, min + ((max - min) * t));
    }

    private int Next(int min, int max)
    {
        long range = (long)max - min;
        return range <= int.MaxValue
            ? (int)(Sample() * range) + min
            : (int)((long)(LargeRangeSample() * range) + min);
    }

    private double Sample() => Step() * (1.0 / int.MaxValue);

    private double LargeRangeSample()
    {
        int result = Step();
        if (Step() % 2 == 0) result = -result;
        double d = result;
        d += int.MaxValue - 1;
        d /= 2.0 * int.MaxValue - 1;
        return d;
    }

    private int Step()
    {
        int next = _next + 1;
        if (next >= 56) next = 1;
        int nextP = _nextP + 1;
        if (nextP >= 56) nextP = 1;
        int value = _state[next] - _state[nextP];
        if (value == int.MaxValue) value--;
        if (value < 0) value += int.MaxValue;
        _state[next] = value;
        _next = next;
        _nextP = nextP;
        return value;
    }
}
