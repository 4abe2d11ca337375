namespace Zuvi.Ads.Networks;

/// <summary>The full-screen panel a house video plays on.</summary>
public interface IAdScreen
{
    /// <summary>Starts a video of <paramref name="seconds"/>; false when one is already playing.
    /// <paramref name="finished"/> is told whether it ran to the end (false when closed early).</summary>
    bool TryPlay(int seconds, Action<bool> finished);
}
