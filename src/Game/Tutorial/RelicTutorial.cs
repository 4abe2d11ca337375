/*
 * Gates the relic steps on the flag or an opened relic, and turns its buttons back on when they
 * finish or are skipped.
 */
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>Open the relics and open the first relic (two steps in order).</summary>
public sealed class RelicTutorial : SequenceTutorials
{
    private StateTutorial _state = null!;
    private RelicCollection _relics = null!;

    public Switch[] Buttons { get; set; } = [];

    public void Construct(StateTutorial state, RelicCollection relics)
    {
        _state = state;
        _relics = relics;
    }

    /// <summary>
    /// OpenedCount covers a state whose flag is not set though a relic is open.
    /// </summary>
    public override bool IsCompleted() => _state.IsRelicOpen || _relics.OpenedCount > 0;

    public override void OnCompleted()
    {
        foreach (var button in Buttons) button.SetState(true);
    }
}
