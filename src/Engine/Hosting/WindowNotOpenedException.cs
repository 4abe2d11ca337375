namespace Runetap.Engine.Hosting;

/// <summary>The display was named but the window could not be opened on it; the message tells the player why.</summary>
public sealed class WindowNotOpenedException(string message) : InvalidOperationException(message);
