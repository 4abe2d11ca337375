using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Zuvi.Ads;
using ZuviLibrary.Common;

namespace ZuviLibrary.Ads;

/// <summary>A watch-ad button: raises <see cref="Purchased"/> once the ad it started was watched to the end.</summary>
public sealed class AdsButton : Component, IPurchase
{
    private IRewardedAds _ads = null!;
    private Action _rewarded = null!;

    public required Button Button { get; init; }

    public event Action? Purchased;

    public void Construct(IRewardedAds ads)
    {
        _ads = ads;
        _rewarded = () => Purchased?.Invoke();
    }

    protected override void OnEnable() => Button.Clicked += OnClicked;

    protected override void OnDisable() => Button.Clicked -= OnClicked;

    private void OnClicked() => _ads.TryLoadingRewardAds(_rewarded);
}
