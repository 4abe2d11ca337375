namespace Runetap.Model.Common;

/// <summary>The fixed texts of caller errors; other code and tests compare against them.</summary>
public static class ErrorTexts
{
    public const string NegativeValue = "The value cannot be less than zero";
    public const string EmptyList = "IList is null or empty";
    public const string NullEnumText = "The value can not is null";

    /// <summary>A negative amount or damage passed by a caller.</summary>
    public static ArgumentOutOfRangeException Negative() => new(null, NegativeValue);
}
