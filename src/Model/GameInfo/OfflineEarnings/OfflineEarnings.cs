/*
 * Keeps only what rewards have added; the getters add the fixed bases on each read, and GetData
 * saves the additions alone, so no base is counted twice after loading.
 */
using Runetap.Model.Data;

namespace Runetap.Model.GameInfo;

/// <summary>The payout factor and the hour cap of offline earnings: fixed bases plus what rewards have added.</summary>
public sealed class OfflineEarnings
{
    private const float _baseMultiplier = 0.5f;
    private const int _baseTimeHours = 4;

    private float _bonusMultiplier;
    private int _bonusTimeHours;

    public OfflineEarnings(OfflineEarningsSavedData? savedData)
    {
        _bonusMultiplier = savedData is null || !float.IsFinite(savedData.Multiplier) ? 0f : savedData.Multiplier;
        _bonusTimeHours = savedData?.TimeHours ?? 0;
    }

    public float Multiplier => _bonusMultiplier + _baseMultiplier;

    public float TimeHours => _bonusTimeHours + _baseTimeHours;

    public void AddMultiplier(float multiplier) => _bonusMultiplier += multiplier;

    /// <summary>
    /// Sums as long so the addition cannot wrap, then keeps bonus plus base within 0 to
    /// int.MaxValue: a bonus of 2 plus -10 stops at -4, giving 0 hours.
    /// </summary>
    public void AddTimeHourse(int timeHours) => _bonusTimeHours = (int)Math.Clamp((long)_bonusTimeHours + timeHours, -_baseTimeHours, int.MaxValue - _baseTimeHours);

    public OfflineEarningsSavedData GetData() => new() { Multiplier = _bonusMultiplier, TimeHours = _bonusTimeHours };
}
