namespace Runetap.Model.GameInfo;

/// <summary>
/// Decides when time away pays: once at start-up (not after a reset, a first start, or a game that never left
/// stage 1). Time away is only time the game did not run: a minimised or unfocused game plays on, so a return from
/// the background pays nothing. Each stretch of time away is handed out once.
/// </summary>
public sealed class OfflineEarningsOffer
{
    private readonly SystemData _systemData;
    private readonly Session _session;
    private readonly MainLevel _mainLevel;
    private readonly OfflineEarningsCalculator _calculator;

    public OfflineEarningsOffer(SystemData systemData, Session session, MainLevel mainLevel, OfflineEarningsCalculator calculator)
    {
        _systemData = systemData;
        _session = session;
        _mainLevel = mainLevel;
        _calculator = calculator;
    }

    /// <summary>The payout for the time since the previous save, asked once when the game scene starts.</summary>
    public bool TryStartUp(out OfflinePayout payout)
    {
        // Taken in every case, so the same absence is never offered later in the run.
        double away = _systemData.TakeStartAway();
        payout = default;
        if (_systemData.DateSaved == 0 || _session.IsCurrentSession || _mainLevel.MaximumValue.Value <= 1)
            return false;
        return _calculator.TryCalculate(away, out payout);
    }
}
