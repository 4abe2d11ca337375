using System.Collections;
using System.Reflection;
using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Tests.Shared;

/// <summary>Every number of a saved-game record, by its path, to check a whole record at once.</summary>
public static class RecordNumbers
{
    public static IEnumerable<(string Path, double Value)> Of(object record, string path = "")
    {
        switch (record)
        {
            case double d:
                yield return (path, d);
                yield break;
            case float f:
                yield return (path, f);
                yield break;
            case int i:
                yield return (path, i);
                yield break;
            case long l:
                yield return (path, l);
                yield break;
            case ScientificNotationData s:
                yield return (path, s.ToDouble());
                yield return (path + ".Mantissa", s.Mantissa);
                yield break;
            case string or bool or Enum:
                yield break;
            case IEnumerable items:
                var n = 0;
                foreach (var item in items)
                {
                    if (item is not null)
                        foreach (var number in Of(item, $"{path}[{n}]"))
                            yield return number;
                    n++;
                }

                yield break;
        }

        foreach (var property in record.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length > 0 || property.GetValue(record) is not { } value)
                continue;
            foreach (var number in Of(value, path + "." + property.Name))
                yield return number;
        }
    }

    /// <summary>
    /// The paths of numbers that are not finite, or negative where no number of the game may be (ids name items
    /// and an order of ten may be negative, so only their finiteness counts).
    /// </summary>
    public static List<string> Broken(object record) =>
        Of(record).Where(n => !double.IsFinite(n.Value) || (n.Value < 0 && !MayBeNegative(n.Path))).Select(n => $"{n.Path}={n.Value}").ToList();

    private static bool MayBeNegative(string path) =>
        path.EndsWith(".Id", StringComparison.Ordinal) || path.EndsWith(".Order", StringComparison.Ordinal);
}
