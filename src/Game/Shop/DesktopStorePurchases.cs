namespace Runetap.Game.Shop;

/// <summary>The desktop game has no store: every purchase reports failure and nothing is granted.</summary>
public sealed class DesktopStorePurchases : IStorePurchases
{
    public bool IsAvailable => false;

    public void Buy(string productId, Action<bool> done) => done(false);
}
