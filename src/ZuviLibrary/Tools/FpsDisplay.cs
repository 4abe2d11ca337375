/*
 * Polls the counter each frame and sets the text only when the average has changed.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui;

namespace ZuviLibrary.Tools;

/// <summary>Shows the counter's average frame rate as a whole number.</summary>
public sealed class FpsDisplay : Component
{
    /// <summary>
    /// Differs from the counter's initial 0, so the first update writes even a 0.
    /// </summary>
    private int _shown = -1;

    public required FpsCounter Counter { get; init; }
    public required Text Text { get; init; }

    protected override void Update(FrameTime time)
    {
        int fps = Counter.AverageFps;
        if (fps == _shown) return;
        _shown = fps;
        Text.SetInteger(fps);
    }
}
