/*
 * Severity of a log message, declared in rising order from Info to Error.
 */
namespace Runetap.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
