namespace Runetap.Model.Data;

/// <summary>
/// Saved dates are file times: 100-nanosecond intervals since 1601-01-01 00:00 UTC of a local date-time converted
/// to UTC; 0 means "never set". The local time zone comes from the game's <see cref="TimeProvider"/>.
/// </summary>
public static class FileTime
{
    /// <summary>The current moment as a file time.</summary>
    public static long Now(TimeProvider time) => time.GetUtcNow().ToFileTime();

    /// <summary>
    /// A local date-time of the given clock's zone as a file time. A time inside a daylight-saving gap or overlap
    /// takes the offset the zone reports for it, so the conversion never fails.
    /// </summary>
    public static long FromLocal(DateTime local, TimeProvider time)
    {
        var offset = time.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return new DateTimeOffset(local.Ticks, offset).ToFileTime();
    }

    /// <summary>
    /// A file time read back as a local date-time of the given clock's zone (kind unspecified: the zone is the
    /// clock's, not necessarily the machine's). A damaged value outside the file-time range reads as 0.
    /// </summary>
    public static DateTime ToLocal(long fileTime, TimeProvider time)
    {
        if (fileTime < 0 || fileTime > MaxFileTime)
            fileTime = 0;
        var utc = DateTime.FromFileTimeUtc(fileTime);
        return TimeZoneInfo.ConvertTimeFromUtc(utc, time.LocalTimeZone);
    }

    /// <summary>The clock's current local date-time (kind unspecified).</summary>
    public static DateTime LocalNow(TimeProvider time) => time.GetLocalNow().DateTime;

    // Keeps a day of headroom below DateTime.MaxValue so that converting to a zone ahead of UTC cannot overflow.
    private static readonly long MaxFileTime = DateTime.MaxValue.AddDays(-1).ToFileTimeUtc();
}
