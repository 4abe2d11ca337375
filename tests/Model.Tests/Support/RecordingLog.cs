using Runetap.Model.Logging;

namespace Runetap.Model.Tests.Support;

/// <summary>Keeps every log line so tests can check what the player's log would say.</summary>
public sealed class RecordingLog : IGameLog
{
    public List<string> Lines { get; } = [];

    public void Info(string message) => Lines.Add("info: " + message);

    public void Warning(string message) => Lines.Add("warning: " + message);

    public void Error(string message) => Lines.Add("error: " + message);
}
