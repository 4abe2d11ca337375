using System.Globalization;

namespace Runetap.Game.UI.Statistics;

/// <summary>Seconds of play as "h:mm:ss"; the hours grow without bound.</summary>
public static class PlayTime
{
    public static string Format(double seconds)
    {
        var whole = double.IsFinite(seconds) && seconds > 0 ? (long)Math.Min(seconds, long.MaxValue / 2) : 0;
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 3600}:{whole / 60 % 60:00}:{whole % 60:00}");
    }
}
