using Runetap.Model.Data;

namespace Runetap.Model.GameInfo;

/// <summary>The ad-free state: once bought, ad buttons grant without a video.</summary>
public sealed class DisabledAds(DisabledAdsData data)
{
    public bool IsPurchased { get; private set; } = data.IsPurchased;

    public event Action? Purchased;

    public void OnPurchase()
    {
        if (IsPurchased)
            return;
        IsPurchased = true;
        Purchased?.Invoke();
    }

    public DisabledAdsData GetData() => new() { IsPurchased = IsPurchased };
}
