using Runetap.Model.Interfaces;

namespace Runetap.Model.Increment;

internal static class LevelCountClamp
{
    /// <summary>
    /// Levels a budget buys, limited to the levels left; when none is affordable the answer is still one level,
    /// so a button can show the price of the next one.
    /// </summary>
    public static int Clamp(int affordable, IUpgradable upgradable)
    {
        var remaining = upgradable.MaxValue - upgradable.Value;
        if (affordable > remaining)
            return remaining;
        return affordable == 0 ? 1 : affordable;
    }
}
