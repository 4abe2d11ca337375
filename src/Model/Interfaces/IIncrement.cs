namespace Runetap.Model.Interfaces;

/// <summary>A value that grows with a level by a fixed law, and the arithmetic of buying several levels.</summary>
public interface IIncrement : IValue<double>
{
    int Level { get; }

    /// <summary>The value at the given level.</summary>
    double GetValueForCount(int count);

    /// <summary>The total of the next <paramref name="count"/> values, starting with the current one.</summary>
    double GetSumValueForNextCount(int count);

    /// <summary>How many levels <paramref name="value"/> buys one after another, clamped to the levels left and at least 1.</summary>
    int GetCountIterationForValue(double value);
}
