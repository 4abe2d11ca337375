using System.Globalization;
using System.Text;

namespace Runetap.Game.Autoplay;

/// <summary>
/// Writes the figures of the built-in player's status lines ("key=value", invariant culture) into a line being
/// built. The lines come once a game minute, so their code stays at the runtime's first, unoptimised tier, where
/// interpolating a number into a builder boxes it; formatting through a span does not.
/// </summary>
internal static class StatusLineText
{
    public static StringBuilder Number(this StringBuilder line, long value)
    {
        Span<char> text = stackalloc char[24];
        value.TryFormat(text, out int written, default, CultureInfo.InvariantCulture);
        return line.Append(text[..written]);
    }

    public static StringBuilder Number(this StringBuilder line, double value)
    {
        Span<char> text = stackalloc char[32];
        value.TryFormat(text, out int written, default, CultureInfo.InvariantCulture);
        return line.Append(text[..written]);
    }

    /// <summary>" key=value".</summary>
    public static StringBuilder Field(this StringBuilder line, string key, long value) =>
        line.Append(' ').Append(key).Append('=').Number(value);

    /// <summary>" key=value".</summary>
    public static StringBuilder Field(this StringBuilder line, string key, double value) =>
        line.Append(' ').Append(key).Append('=').Number(value);
}
