namespace Runetap.Model.Logging;

/// <summary>A log that drops everything, for tools and tests that do not care about messages.</summary>
public sealed class NullGameLog : IGameLog
{
    public static readonly NullGameLog Instance = new();

    private NullGameLog()
    {
    }

    public void Info(string message)
    {
    }

    public void Warning(string message)
    {
    }

    public void Error(string message)
    {
    }
}
