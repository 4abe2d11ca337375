using Runetap.Engine.Hosting;

namespace Runetap.Engine.Tests.Ui;

/// <summary>A test that needs a real window: skipped, with the reason, when no display is available.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!DisplayUnavailableException.IsDisplayAvailable()) Skip = "Needs a display; run under xvfb-run (CI does).";
    }
}
