using Runetap.Engine.Logging;
using Runetap.Model.Logging;

namespace Runetap.Game.Startup;

/// <summary>Lets the model write to the engine's log (stderr and the log file in the data folder).</summary>
public sealed class EngineGameLog(Log log) : IGameLog
{
    public void Info(string message) => log.Info("model: " + message);

    public void Warning(string message) => log.Warning("model: " + message);

    public void Error(string message) => log.Error("model: " + message);
}
