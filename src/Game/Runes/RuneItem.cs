using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.Increment;
using ZuviLibrary.UI;

namespace Runetap.Game.Runes;

/// <summary>
/// A rune's row: its level over its maximum, its first and last bonus once it is obtained, and the runestone buy
/// button, or its maximum state. Its upgrade switch is on only while the rune is obtained.
/// </summary>
public sealed class RuneItem : LevelledItemRow<Rune, RuneConfig, LinearIncrement>
{
    /// <summary>On at the rune's maximum level.</summary>
    public required Switch MaxSwitch { get; init; }

    public Rune? Rune => Item;

    protected override void OnUpgraded(Rune rune)
    {
        ShowLevel(rune);
        if (!rune.IsObtained || !TryShowBonuses(rune))
        {
            FirstBonus.SetKey("rune.locked");
            LastBonus.SetKey("rune.locked_hint");
        }
        UpgradeSwitch.TrySetState(rune.IsObtained && !rune.IsMax);
        MaxSwitch.TrySetState(rune.IsMax);
    }
}
