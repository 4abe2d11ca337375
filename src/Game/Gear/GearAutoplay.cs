using System.Text;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Game.Autoplay;
using Runetap.Game.Offline;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Gear;

/// <summary>
/// The built-in player's part on the gear: it collects the offline-earnings window with the plain choice as soon as
/// it opens, and uses every potion it holds that is not working already.
/// </summary>
public sealed class GearAutoplay : Component
{
    public const double CheckInterval = 0.5;

    private readonly OfflineEarningsView _offline;
    private AutoplaySettings? _settings;
    private PotionCollection? _potions;
    private double _nextCheck;

    public GearAutoplay(OfflineEarningsView offline) => _offline = offline;

    public void Construct(AutoplaySettings settings, PotionCollection potions)
    {
        _settings = settings;
        _potions = potions;
    }

    /// <summary>The figures of the minute lines: " potions=used/held".</summary>
    public static void AppendPotionsField(StringBuilder line, PotionCollection potions)
    {
        int active = 0;
        int held = 0;
        var ordered = potions.Ordered;
        for (int i = 0; i < ordered.Count; i++)
        {
            if (ordered[i].Bonus.IsActive) active++;
            held += ordered[i].Count.Value;
        }

        line.Field("potions", active).Append('/').Number(held);
    }

    /// <summary>The figures of the minute lines: " equipment=unlocked/all:levels".</summary>
    public static void AppendEquipmentField(StringBuilder line, EquipmentCollection equipment)
    {
        int levels = 0;
        var ordered = equipment.Ordered;
        for (int i = 0; i < ordered.Count; i++) levels += ordered[i].Level.Value;
        line.Field("equipment", equipment.UnlockedCount).Append('/').Number(equipment.Count).Append(':').Number(levels);
    }

    protected override void Update(FrameTime time)
    {
        var run = _settings!.Run;
        if (run.Elapsed < _nextCheck) return;
        _nextCheck = run.Elapsed + CheckInterval;
        CollectOfflineEarnings();
        UsePotions();
    }

    private void CollectOfflineEarnings()
    {
        if (_offline.Window.IsOpen) _offline.Window.Collect();
    }

    private void UsePotions()
    {
        IReadOnlyList<Potion> potions = _potions!.Ordered;
        for (int i = 0; i < potions.Count; i++)
            if (!potions[i].Bonus.IsActive && potions[i].Count.Value > 0) potions[i].TryUse();
    }
}
