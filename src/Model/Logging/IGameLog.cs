namespace Runetap.Model.Logging;

/// <summary>
/// The model's view of the game log. The engine's logger implements it; the model never writes to the
/// console or to files for logging by itself.
/// </summary>
public interface IGameLog
{
    void Info(string message);

    void Warning(string message);

    void Error(string message);
}
