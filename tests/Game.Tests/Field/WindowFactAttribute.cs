using Runetap.Engine.Hosting;

namespace Runetap.Game.Tests.Field;

/// <summary>A test that needs a real window: skipped, with the reason, when no display is available.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!DisplayUnavailableException.IsDisplayAvailable())
        {
            Skip = "Needs a display; run under xvfb-run (CI does).";
        }
    }
}
