namespace Zuvi.Ads.Networks;

/// <summary>One loaded ad of the loader network. Every show ends in <see cref="Dismissed"/> or <see cref="FailedToShow"/>;
/// <see cref="RewardEarned"/> comes first only when the video ran to the end.</summary>
public sealed class RewardedAd(HouseAdBackend backend, string adUnitId)
{
    private bool _destroyed;
    private bool _shown;

    public string AdUnitId => adUnitId;

    public event Action? Clicked;
    public event Action? Shown;
    public event Action? FailedToShow;
    public event Action? Impression;
    public event Action? Dismissed;
    public event Action? RewardEarned;

    public void Show()
    {
        // An ad object plays once.
        if (_destroyed || _shown || !backend.TryPlay(OnFinished))
        {
            FailedToShow?.Invoke();
            return;
        }

        _shown = true;
        Shown?.Invoke();
        Impression?.Invoke();
    }

    public void Click() => Clicked?.Invoke();

    public void Destroy() => _destroyed = true;

    private void OnFinished(bool watched)
    {
        if (_destroyed) return;
        if (watched) RewardEarned?.Invoke();
        Dismissed?.Invoke();
    }
}
