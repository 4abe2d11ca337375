using Runetap.Engine.Hosting;

namespace Runetap.Game.Tests.Startup;

/// <summary>A test that needs a real window: skipped, with the reason, when there is no display (CI has one).</summary>
public sealed class WindowedFactAttribute : FactAttribute
{
    public WindowedFactAttribute()
    {
        if (!DisplayUnavailableException.IsDisplayAvailable())
            Skip = "needs a display (DISPLAY or WAYLAND_DISPLAY); run under xvfb-run";
    }
}
