namespace Runetap.Engine.Hosting;

/// <summary>How much of the window the player can see; the host draws less the less it is seen.</summary>
public enum WindowFocus
{
    Focused,
    Unfocused,
    /// <summary>Minimised or hidden.</summary>
    Hidden,
}
