using Runetap.Engine.Nodes;
using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;
using Zuvi.Ads;

namespace ZuviLibrary.Ads;

/// <summary>The full-screen layer shown while the front waits for an ad, with its wait animation and a close
/// button that gives up waiting.</summary>
public sealed class LoadingAds : Component, ILoadingAds
{
    private TweenHandle _animation;

    public Button CloseButton { get; set; } = null!;

    /// <summary>Filled over and over while waiting.</summary>
    public Image Spinner { get; set; } = null!;

    public bool IsOpen => Node.ActiveSelf;

    public event Action? Closed;

    public void Open()
    {
        Node.SetActive(true);
        _animation.Kill();
        Spinner.FillAmount = 0f;
        _animation = Spinner.FillTo(1f, 1f).SetLoops(-1, LoopType.Yoyo);
    }

    public void Close()
    {
        _animation.Kill();
        Node.SetActive(false);
        Closed?.Invoke();
    }

    protected override void OnEnable() => CloseButton.Clicked += Close;

    protected override void OnDisable() => CloseButton.Clicked -= Close;
}
