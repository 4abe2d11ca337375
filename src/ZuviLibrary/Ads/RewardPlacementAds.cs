/*
 * Tracks one placement by listening to the network's load and show answers. Init stores the
 * adapter and identifier and starts the first load; a finished or failed show starts the next.
 * IsReady does more than answer: it has the adapter initialise the network if needed and reloads
 * after a failure, so Init must have set the adapter first.
 */
using Zuvi.Ads.Networks;

namespace Zuvi.Ads;

/// <summary>The one rewarded placement of the placement network. A show that fails turns it to
/// <see cref="TypeLoadingAds.Error"/> and loads again, so a broken ad is never offered twice.</summary>
public sealed class RewardPlacementAds(PlacementNetwork network) : IPlacementLoadListener, IPlacementShowListener
{
    private PlacementAds? _adapter;
    private string _id = "";
    private bool _isTestMode;
    private Action? _callback;

    public TypeLoadingAds State { get; private set; } = TypeLoadingAds.Loading;

    public string Id => _id;

    public void Init(PlacementAds adapter, string id, bool isTestMode)
    {
        _adapter = adapter;
        _id = id;
        _isTestMode = isTestMode;
        Load();
    }

    public bool IsReady()
    {
        // Read once, before Load can change it: a failed unit in test mode becomes Ready during
        // this call yet still answers false, and the next call answers true.
        var state = State;
        if (state != TypeLoadingAds.Ready)
        {
            _adapter!.InitializeIfNeeded();
            if (state == TypeLoadingAds.Error) Load();
        }

        return state == TypeLoadingAds.Ready;
    }

    public bool Show(Action callback)
    {
        _callback = callback;
        if (State != TypeLoadingAds.Ready) return false;
        // The result is true once the show is requested; a failure comes through OnShowFailure
        // instead.
        network.Show(_id, this);
        return true;
    }

    private void Load()
    {
        State = TypeLoadingAds.Loading;
        network.Load(_id, this);
        // Test mode counts as ready without waiting for the load's answer.
        if (_isTestMode) State = TypeLoadingAds.Ready;
    }

    public void OnPlacementLoaded(string placementId)
    {
        // Answers name their placement, so those for another id are ignored.
        if (placementId == _id) State = TypeLoadingAds.Ready;
    }

    public void OnPlacementFailedToLoad(string placementId, string message)
    {
        if (placementId == _id) State = TypeLoadingAds.Error;
    }

    public void OnShowComplete(string placementId, PlacementShowCompletion completion)
    {
        if (placementId != _id) return;
        // A skipped video gives no reward, but the next load follows either way.
        if (completion == PlacementShowCompletion.Completed) _callback?.Invoke();
        Load();
    }

    public void OnShowFailure(string placementId, string message)
    {
        if (placementId != _id) return;
        State = TypeLoadingAds.Error;
        Load();
    }

    public void OnShowStart(string placementId) { }

    public void OnShowClick(string placementId) { }
}
