using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace ZuviLibrary.Tools;

/// <summary>The average frame rate over the last <see cref="FramRange"/> frames.</summary>
public sealed class FpsCounter : Component
{
    private int[]? _buffer;
    private int _index;

    public int FramRange { get; set; } = 60;

    public int AverageFps { get; private set; }

    protected override void Update(FrameTime time) => AddFrame(time.Delta);

    /// <summary>Counts one frame of <paramref name="seconds"/>; frames of no length (the first) are skipped.</summary>
    public void AddFrame(float seconds)
    {
        if (seconds <= 0f || !float.IsFinite(seconds)) return;
        int range = Math.Max(1, FramRange);
        if (_buffer is null || _buffer.Length != range)
        {
            _buffer = new int[range];
            _index = 0;
        }

        // A hair of tolerance, so a frame of exactly 1/30 s stored as a float still counts as 30.
        _buffer[_index] = (int)(1.0 / seconds + 1e-3);
        _index = (_index + 1) % range;
        long sum = 0;
        foreach (int fps in _buffer) sum += fps;
        AverageFps = (int)(sum / range);
    }
}
