using Runetap.Engine.Nodes;
using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>A window that fades in and out over 0.275 s.</summary>
public sealed class EmergenceWindowAnimation : WindowAnimation
{
    public const float FadeTime = 0.275f;

    private TweenHandle _fade;

    public CanvasGroup CanvasGroup { get; set; } = null!;
    public Node? BlockPanel { get; set; }

    public override void Open()
    {
        RaiseOpening();
        BlockPanel?.SetActive(true);
        CanvasGroup.Alpha = 0f;
        Show();
        _fade.Kill();
        _fade = CanvasGroup.FadeTo(1f, FadeTime).OnComplete(() =>
        {
            BlockPanel?.SetActive(false);
            RaiseOpened();
        });
    }

    public override void Close()
    {
        RaiseClosing();
        BlockPanel?.SetActive(true);
        _fade.Kill();
        _fade = CanvasGroup.FadeTo(0f, FadeTime).OnComplete(() =>
        {
            BlockPanel?.SetActive(false);
            Hide();
            RaiseClosed();
        });
    }
}
