using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Game.UI.Common;

namespace Runetap.Game.Abilities;

/// <summary>A short message over the screen, shown for a few seconds (a reset that could not be saved).</summary>
public sealed class ResetNotice : Component
{
    public const float ShowTime = 4f;

    private float _left;

    public required Node Panel { get; init; }
    public required LocalizedText Message { get; init; }

    public bool IsShown => Panel.ActiveSelf;

    public void Show(string key)
    {
        Message.SetKey(key);
        Panel.SetActive(true);
        _left = ShowTime;
    }

    protected override void Update(FrameTime time)
    {
        if (_left <= 0f) return;
        _left -= time.Delta;
        if (_left <= 0f) Panel.SetActive(false);
    }
}
