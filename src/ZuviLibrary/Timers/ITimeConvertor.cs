namespace ZuviLibrary.Timers;

/// <summary>Turns a number of seconds into the text a timer shows.</summary>
public interface ITimeConvertor
{
    string GetStringTime(double seconds);

    /// <summary>Writes the same text as <see cref="GetStringTime"/> into <paramref name="destination"/> without allocating.</summary>
    bool TryFormat(double seconds, Span<char> destination, out int written);
}
