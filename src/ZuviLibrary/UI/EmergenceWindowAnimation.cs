using Runetap.Engine.Nodes;
using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>A window that fades in and out over 0.275 s.</summary>
public sealed class EmergenceWindowAnimation : WindowAnimation
{
    public const float FadeTime = 0.275f;

    private readonly Action _afterOpen;
    private readonly Action _afterClose;
    private TweenHandle _fade;

    // The ends of the two fades are made once: a closure at every opening and closing was garbage.
    public EmergenceWindowAnimation()
    {
        _afterOpen = AfterOpen;
        _afterClose = AfterClose;
    }

    public required CanvasGroup CanvasGroup { get; init; }
    public Node? BlockPanel { get; set; }

    public override void Open()
    {
        RaiseOpening();
        BlockPanel?.SetActive(true);
        CanvasGroup.Alpha = 0f;
        Show();
        _fade.Kill();
        _fade = CanvasGroup.FadeTo(1f, FadeTime).OnComplete(_afterOpen);
    }

    public override void Close()
    {
        RaiseClosing();
        BlockPanel?.SetActive(true);
        _fade.Kill();
        _fade = CanvasGroup.FadeTo(0f, FadeTime).OnComplete(_afterClose);
    }

    private void AfterOpen() => EndOpening(BlockPanel);

    private void AfterClose() => EndClosing(BlockPanel);
}
