using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;
using Zuvi.Ads;
using ZuviLibrary.UI;

namespace ZuviLibrary.Ads;

/// <summary>The full-screen layer shown while the front waits for an ad, with its wait animation and a close
/// button that gives up waiting. It is a window, so the back key gives up too, instead of closing the window the
/// reward is for.</summary>
public sealed class LoadingAds : Window, ILoadingAds
{
    private TweenHandle _animation;
    private Action? _closed;

    public required Button CloseButton { get; init; }

    /// <summary>Filled over and over while waiting.</summary>
    public required Image Spinner { get; init; }

    event Action? ILoadingAds.Closed
    {
        add => _closed += value;
        remove => _closed -= value;
    }

    public override void Open()
    {
        // Over the dialog the reward is for, whichever was built later in the same layer.
        Node.SetSiblingIndex(int.MaxValue);
        base.Open();
        _animation.Kill();
        Spinner.FillAmount = 0f;
        _animation = Spinner.FillTo(1f, 1f).SetLoops(-1, LoopType.Yoyo);
    }

    public override void Close()
    {
        _animation.Kill();
        base.Close();
        _closed?.Invoke();
    }

    protected override void OnEnable() => CloseButton.Clicked += Close;

    protected override void OnDisable() => CloseButton.Clicked -= Close;
}
