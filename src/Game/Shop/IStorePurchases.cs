namespace Runetap.Game.Shop;

/// <summary>Real-money purchases through the platform's store.</summary>
public interface IStorePurchases
{
    /// <summary>False where the platform has no store: real-money items show as unavailable.</summary>
    bool IsAvailable { get; }

    /// <summary>Asks the store for <paramref name="productId"/>; <paramref name="done"/> tells whether it was paid.</summary>
    void Buy(string productId, Action<bool> done);
}
