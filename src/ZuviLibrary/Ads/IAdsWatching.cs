namespace ZuviLibrary.Ads;

/// <summary>Tells that the player asked for an ad-gated reward: true when an ad was watched, false when none was needed.</summary>
public interface IAdsWatching
{
    event Action<bool>? Watched;
}
