using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;
using Zuvi.Ads;
using ZuviLibrary.UI;

namespace ZuviLibrary.Ads;

/// <summary>
/// Two buttons that grant by watching an ad: on while ads are on, off once ad-free. Ad-free players get
/// <see cref="Watched"/>(false) at once, everyone else <see cref="Watched"/>(true) after the ad.
/// </summary>
public sealed class AdsButtonsState : State, IAdsWatching
{
    private DisabledAds _disabledAds = null!;
    private IRewardedAds _advertisements = null!;
    private Action _rewarded = null!;

    public required Button FirstButton { get; init; }

    public required Button SecondButton { get; init; }

    public event Action<bool>? Watched;

    public void Construct(DisabledAds disabledAds, IRewardedAds advertisements)
    {
        _disabledAds = disabledAds;
        _advertisements = advertisements;
        _rewarded = () => Watched?.Invoke(true);
    }

    protected override void OnEnable()
    {
        OnAdsPurchased();
        _disabledAds.Purchased += OnAdsPurchased;
        FirstButton.Clicked += Watch;
        SecondButton.Clicked += Watch;
    }

    protected override void OnDisable()
    {
        _disabledAds.Purchased -= OnAdsPurchased;
        FirstButton.Clicked -= Watch;
        SecondButton.Clicked -= Watch;
    }

    public void Watch()
    {
        if (_disabledAds.IsPurchased) Watched?.Invoke(false);
        else _advertisements.TryLoadingRewardAds(_rewarded);
    }

    private void OnAdsPurchased() => SetState(!_disabledAds.IsPurchased);
}
