using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;

namespace Runetap.Game.UI.Common;

/// <summary>
/// Answers a press the purse cannot pay: the control shakes sideways and a red wash flashes over it, so the press
/// is never met with silence.
/// </summary>
public sealed class RefusalShake : Component
{
    private const float Reach = 14f;
    private const float Step = 0.05f;
    private static readonly Rgba FlashColor = new(230, 60, 70, 140);

    private readonly Action _play;
    private TweenSequence _sequence;
    private float _restX;
    private bool _playing;

    /// <summary>What shakes.</summary>
    public required RectTransform Target { get; init; }

    /// <summary>A wash over the control, clear at rest; optional.</summary>
    public Image? Flash { get; set; }

    /// <summary>A button whose refused presses (it is off: the purse cannot pay) this answers; optional.</summary>
    public Button? RefusedBy { get; set; }

    public bool IsPlaying => _playing;

    public RefusalShake() => _play = Play;

    /// <summary>Counts the refusals answered, for the built-in player and tests.</summary>
    public int Played { get; private set; }

    public void Play()
    {
        Played++;
        if (!_playing) _restX = Target.AnchoredPosition.X;
        _sequence.Kill();
        _playing = true;
        Target.AnchoredPosition = Target.AnchoredPosition with { X = _restX };
        if (Flash is not null) Flash.Color = FlashColor;
        _sequence = Target.Node.Tweens().Sequence(Target.Node)
            .Append(Target.MoveXTo(_restX + Reach, Step))
            .Append(Target.MoveXTo(_restX - Reach, Step * 2f))
            .Append(Target.MoveXTo(_restX + Reach * 0.5f, Step * 1.5f))
            .Append(Target.MoveXTo(_restX, Step));
        if (Flash is not null) _sequence.Insert(0f, Flash.ColorTo(FlashColor.WithAlpha(0f), Step * 5.5f));
        _sequence.AppendCallback(Stop);
    }

    protected override void OnEnable()
    {
        if (RefusedBy is not null) RefusedBy.Refused += _play;
    }

    protected override void OnDisable()
    {
        if (RefusedBy is not null) RefusedBy.Refused -= _play;
        if (!_playing) return;
        _sequence.Kill();
        Stop();
    }

    private void Stop()
    {
        _playing = false;
        Target.AnchoredPosition = Target.AnchoredPosition with { X = _restX };
        if (Flash is not null) Flash.Color = FlashColor.WithAlpha(0f);
    }
}
