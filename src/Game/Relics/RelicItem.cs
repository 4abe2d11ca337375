using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.Increment;

namespace Runetap.Game.Relics;

/// <summary>A relic's row: its level over its maximum, its first and last bonus, and the chaos-orb buy button or its maximum state.</summary>
public sealed class RelicItem : LevelledItemRow<Relic, RelicConfig, PowerIncrement>
{
    public Relic? Relic => Item;

    protected override void OnUpgraded(Relic relic)
    {
        ShowLevel(relic);
        TryShowBonuses(relic);
        UpgradeSwitch.TrySetState(!relic.IsMax);
    }
}
