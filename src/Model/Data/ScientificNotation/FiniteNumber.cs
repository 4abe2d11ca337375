namespace Runetap.Model.Data.ScientificNotation;

/// <summary>
/// Keeps growing quantities finite before they are saved or shown: a value that overflowed counts as the largest
/// finite double, and NaN as 0, so a runaway number can never produce a save file that cannot be read back.
/// </summary>
public static class FiniteNumber
{
    public static double Clamp(double value)
    {
        if (double.IsNaN(value))
            return 0;
        if (double.IsPositiveInfinity(value))
            return double.MaxValue;
        if (double.IsNegativeInfinity(value))
            return double.MinValue;
        return value;
    }
}
