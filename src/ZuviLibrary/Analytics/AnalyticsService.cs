namespace ZuviLibrary.Analytics;

/// <summary>
/// Where the game reports its named events. One per run, made by the host's composition and handed to every
/// component that reports. Each event is a bare name with one integer parameter of the same name, value 1 unless the event carries a count.
/// </summary>
public sealed class AnalyticsService(IAnalyticsWriter writer)
{
    /// <summary>Sends one event; never fails and reports nothing.</summary>
    public void Track(string eventName) => writer.Write(eventName, 1);

    /// <summary>Sends one event whose parameter carries <paramref name="value"/> (a count the event is about).</summary>
    public void Track(string eventName, int value) => writer.Write(eventName, value);
}

/// <summary>Where tracked events end up.</summary>
public interface IAnalyticsWriter
{
    void Write(string eventName, int value);
}
