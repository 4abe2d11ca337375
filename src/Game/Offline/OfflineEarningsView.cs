using Runetap.Model.GameInfo;

namespace Runetap.Game.Offline;

/// <summary>The offline earnings of one game scene: the window, the start-up prompt (for the shop's queue) and the payout's calculator.</summary>
public sealed record OfflineEarningsView(OfflineEarningsWindow Window, OfflineEarningsPrompt Prompt, OfflineEarningsCalculator Calculator)
{
    public const string WindowName = "offline-earnings";

    /// <summary>Shows (and pays, when closed) what an hour away would earn; false while nothing would be earned.</summary>
    public bool Open()
    {
        if (!Calculator.TryCalculate(3600, out var payout)) return false;
        Window.Open(payout);
        return true;
    }
}
