using Runetap.Engine.Nodes;

namespace Runetap.Game.Analytics;

/// <summary>Puts the queued events on disk when the game pauses and before it quits.</summary>
public sealed class AnalyticsFlushing : Component
{
    private LocalAnalyticsWriter _writer = null!;

    public void Construct(LocalAnalyticsWriter writer) => _writer = writer;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) _writer.Flush();
    }

    protected override void OnApplicationQuit() => _writer.Flush();
}
