using Runetap.Model.Reward;

namespace Runetap.Model.GameInfo;

/// <summary>
/// Turns seconds away into a payout, in closed form: coins from the coin profit of the payout's minutes, mana from
/// the recovery rate, both within the hour cap.
/// </summary>
public sealed class OfflineEarningsCalculator
{
    private readonly OfflineEarnings _settings;
    private readonly IProfitCalculator _profit;
    private readonly Mana _mana;

    public OfflineEarningsCalculator(OfflineEarnings settings, IProfitCalculator profit, Mana mana)
    {
        _settings = settings;
        _profit = profit;
        _mana = mana;
    }

    /// <summary>The payout for <paramref name="secondsAway"/>, or false when the absence pays nothing.</summary>
    public bool TryCalculate(double secondsAway, out OfflinePayout payout)
    {
        payout = default;
        // A clock set back gives a negative (or unreadable) absence, which pays nothing.
        if (!(secondsAway > 0))
            return false;
        double cap = Math.Max(0, _settings.TimeHours) * 3600.0;
        double seconds = Math.Min(secondsAway, cap);
        double away = Math.Floor(seconds);
        if (away < OfflinePayout.MinimumSeconds)
            return false;

        float minutes = _settings.Multiplier * (float)away / 60f;
        double coins = _profit.Calculate(minutes);
        long mana = (long)_mana.ManaRecovery.Value * (long)Math.Truncate(minutes);
        if (mana < 0)
            mana = 0;
        else
            mana = Math.Min(mana, Math.Max(0, (long)Math.Truncate(_mana.MaxMana.Value - _mana.Value)));
        payout = new OfflinePayout(away / 60.0, coins, (int)Math.Min(int.MaxValue, mana), Math.Floor(secondsAway));
        return true;
    }
}
