using Runetap.Model.Data;

namespace Runetap.Model.GameInfo;

/// <summary>
/// The ad-free state: once bought it stays. It writes through to the record it was built on, so the state is
/// saved with the offers and a reset carries it into the next run's members.
/// </summary>
public sealed class DisabledAds
{
    private readonly DisabledAdsData _data;

    public DisabledAds(DisabledAdsData data)
    {
        _data = data;
        IsPurchased = data.IsPurchased;
    }

    public bool IsPurchased { get; private set; }

    /// <summary>Raised by every <see cref="OnPurchase"/>, also when the state was already on.</summary>
    public event Action? Purchased;

    public void OnPurchase()
    {
        IsPurchased = true;
        _data.IsPurchased = true;
        Purchased?.Invoke();
    }

    public DisabledAdsData GetData() => new() { IsPurchased = IsPurchased };
}
