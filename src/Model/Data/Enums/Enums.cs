using Runetap.Model.Common;

namespace Runetap.Model.Data.Enums;

/// <summary>Looks up enumeration members by name, the way content files name them.</summary>
public static class Enums
{
    /// <summary>
    /// The member whose name equals <paramref name="value"/> exactly (case-sensitive), or the member with the
    /// value 0 when none does. Numbers and comma lists are not accepted, unlike <see cref="Enum.TryParse{TEnum}(string, out TEnum)"/>.
    /// </summary>
    public static T GetType<T>(string value) where T : struct, Enum
    {
        if (value is null)
            throw new ArgumentNullException(null, ErrorTexts.NullEnumText);
        foreach (var name in Enum.GetNames<T>())
        {
            if (string.Equals(name, value, StringComparison.Ordinal))
                return Enum.Parse<T>(name);
        }
        return default;
    }
}
