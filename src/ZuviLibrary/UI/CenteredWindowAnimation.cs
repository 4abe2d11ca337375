using Runetap.Engine.Nodes;
using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>
/// A dialog that pops up in the centre: it fades in over 0.275 s while its panel grows from half size past full
/// (1.05 in 0.2 s) and settles (1 in 0.075 s); closing runs the other way.
/// </summary>
public sealed class CenteredWindowAnimation : WindowAnimation
{
    public const float FadeTime = 0.275f;
    public const float GrowTime = 0.2f;
    public const float SettleTime = 0.075f;
    public const float StartScale = 0.5f;
    public const float OvershootScale = 1.05f;

    private readonly Action _afterOpen;
    private readonly Action _afterClose;
    private TweenSequence _sequence;

    // The ends of the two motions are made once: a closure at every opening and closing was garbage.
    public CenteredWindowAnimation()
    {
        _afterOpen = AfterOpen;
        _afterClose = AfterClose;
    }

    public required RectTransform MainPanel { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>Blocks input while the window moves.</summary>
    public Node? BlockPanel { get; set; }

    public Button? AdditionalCloseButton { get; set; }

    public override void Open()
    {
        RaiseOpening();
        BlockPanel?.SetActive(true);
        MainPanel.Scale = StartScale;
        CanvasGroup.Alpha = 0f;
        Show();
        _sequence.Kill();
        _sequence = Target.Tweens().Sequence(Target)
            .Append(MainPanel.ScaleTo(OvershootScale, GrowTime))
            .Append(MainPanel.ScaleTo(1f, SettleTime))
            .Insert(0f, CanvasGroup.FadeTo(1f, FadeTime))
            .AppendCallback(_afterOpen);
    }

    public override void Close()
    {
        RaiseClosing();
        BlockPanel?.SetActive(true);
        _sequence.Kill();
        _sequence = Target.Tweens().Sequence(Target)
            .Append(MainPanel.ScaleTo(OvershootScale, SettleTime))
            .Append(MainPanel.ScaleTo(StartScale, GrowTime))
            .Insert(0f, CanvasGroup.FadeTo(0f, FadeTime))
            .AppendCallback(_afterClose);
    }

    private void AfterOpen() => EndOpening(BlockPanel);

    private void AfterClose() => EndClosing(BlockPanel);

    protected override void WireCloseButtons(bool wire)
    {
        base.WireCloseButtons(wire);
        if (AdditionalCloseButton is null) return;
        if (wire) AdditionalCloseButton.Clicked += Close;
        else AdditionalCloseButton.Clicked -= Close;
    }
}
