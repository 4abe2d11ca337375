namespace Runetap.Model.Data.ScientificNotation;

/// <summary>
/// The saved form of a large number: values from 10^14 on keep a mantissa between 10^14 and 10^15 and move the
/// rest of their size into <see cref="Order"/>. The default (0, 0) is the number 0.
/// </summary>
public readonly record struct ScientificNotationData
{
    /// <summary>Decimal orders a mantissa keeps before scaling starts.</summary>
    public const int Epsilon = 14;

    private readonly double _mantissa;

    public ScientificNotationData(double value)
    {
        value = FiniteNumber.Clamp(value);
        var order = ScientificNotationExtension.OrderOf(value);
        if (order < Epsilon)
        {
            _mantissa = value;
            Order = 0;
        }
        else
        {
            Order = order - Epsilon;
            _mantissa = value / Math.Pow(10, Order);
        }
    }

    public double Mantissa
    {
        get => _mantissa;
        init => _mantissa = FiniteNumber.Clamp(value);
    }

    public int Order { get; init; }

    /// <summary><see cref="Mantissa"/> × 10^<see cref="Order"/>, kept finite even for a damaged record.</summary>
    public double ToDouble() => FiniteNumber.Clamp(_mantissa * Math.Pow(10, Order));
}
