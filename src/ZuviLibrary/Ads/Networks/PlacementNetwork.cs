/*
 * Simulates an ad network addressed by placement id, which answers through listener interfaces
 * instead of return values. Load adds the id to a set once the backend reports success, and Show
 * takes it out when a video starts, so another show needs another load. Initialisation and loads
 * answer later, while a failed show is told inside the Show call.
 */
namespace Zuvi.Ads.Networks;

/// <summary>The house network with a game identifier and placements; listeners hear of loads and shows by placement id.</summary>
public sealed class PlacementNetwork(HouseAdBackend backend)
{
    private readonly HashSet<string> _loaded = [];

    public bool IsInitialized { get; private set; }

    public string? GameId { get; private set; }

    public void Initialize(string gameId, bool testMode, IPlacementInitializationListener listener)
    {
        // Set before the listener is told, so a caller that checks it in between does not
        // initialise a second time.
        IsInitialized = true;
        GameId = gameId;
        backend.Soon(listener.OnInitializationComplete);
    }

    public void Load(string placementId, IPlacementLoadListener listener) => backend.ScheduleLoad(ok =>
    {
        if (ok)
        {
            // A set holds an id once, so two finished loads of one placement still allow only one
            // show.
            _loaded.Add(placementId);
            listener.OnPlacementLoaded(placementId);
        }
        else listener.OnPlacementFailedToLoad(placementId, "No ad to fill " + placementId);
    });

    /// <summary>Plays the loaded ad of the placement; one that is not loaded (or a busy screen) fails to show.</summary>
    public void Show(string placementId, IPlacementShowListener listener)
    {
        // The loaded check comes first, so a placement without an ad never reaches the screen.
        if (!_loaded.Contains(placementId) || !backend.TryPlay(watched =>
                listener.OnShowComplete(placementId, watched ? PlacementShowCompletion.Completed : PlacementShowCompletion.Skipped)))
        {
            listener.OnShowFailure(placementId, "Not ready to show " + placementId);
            return;
        }

        // Removed only after the video has started, so a busy screen leaves the loaded ad for a
        // later try.
        _loaded.Remove(placementId);
        listener.OnShowStart(placementId);
    }
}

public enum PlacementShowCompletion
{
    Skipped,
    Completed,
}

public interface IPlacementInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(string message);
}

public interface IPlacementLoadListener
{
    void OnPlacementLoaded(string placementId);

    void OnPlacementFailedToLoad(string placementId, string message);
}

public interface IPlacementShowListener
{
    void OnShowStart(string placementId);

    void OnShowClick(string placementId);

    void OnShowFailure(string placementId, string message);

    void OnShowComplete(string placementId, PlacementShowCompletion completion);
}
