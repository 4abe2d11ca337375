using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace Runetap.Engine.Ui.Focus;

/// <summary>
/// Draws a pulsing outline around the focused control while the player uses keys or a pad; the next mouse move
/// hides it. It sits on a node of its own canvas (drawn above every other) and moves its <see cref="Ring"/>, a
/// child outline that takes no clicks, over the control's rectangle each frame it shows.
/// </summary>
public sealed class FocusRing : Component
{
    private InputDevices _devices = null!;
    private float _phase;

    public required FocusNavigator Navigator { get; init; }

    /// <summary>The outline, a child of this node; its colour's alpha pulses.</summary>
    public required UiGraphic Ring { get; init; }

    /// <summary>Canvas pixels the outline stands outside the control.</summary>
    public float Margin { get; init; } = 8f;

    /// <summary>Seconds of one pulse from bright to dim and back.</summary>
    public float PulsePeriod { get; init; } = 1.2f;

    public bool IsShown => Ring.Node.ActiveSelf;

    public void Construct(InputDevices devices) => _devices = devices;

    protected internal override void OnEnable() => Ring.Node.SetActive(false);

    protected internal override void Update(FrameTime time)
    {
        var current = Navigator.Current;
        bool show = current is not null && !_devices.UsesPointer;
        if (show != Ring.Node.ActiveSelf) Ring.Node.SetActive(show);
        if (!show) return;

        var rect = current!.Rect.WorldRect;
        Ring.RectTransform.Place(Vector2.Zero, rect.Size + new Vector2(2f * Margin), rect.Position - new Vector2(Margin), Vector2.Zero);
        _phase = (_phase + time.Delta / PulsePeriod) % 1f;
        // Between 0.6 and 1 of the colour's own alpha.
        float pulse = 0.8f + 0.2f * MathF.Cos(_phase * MathF.Tau);
        Ring.Alpha = pulse;
    }
}
