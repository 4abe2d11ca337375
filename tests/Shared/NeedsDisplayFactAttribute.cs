using Runetap.Engine.Hosting;

namespace Runetap.Tests.Shared;

/// <summary>A test that opens a real window: skipped, with the reason, when there is no display (CI has one).</summary>
internal sealed class NeedsDisplayFactAttribute : FactAttribute
{
    public NeedsDisplayFactAttribute()
    {
        if (!DisplayUnavailableException.IsDisplayAvailable())
            Skip = "needs a display (DISPLAY or WAYLAND_DISPLAY); run under xvfb-run";
    }
}
