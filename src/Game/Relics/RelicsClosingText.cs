using Runetap.Engine.Nodes;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Relics;

/// <summary>On the runestones window: how many opened relics the collection closes again.</summary>
public sealed class RelicsClosingText : Component
{
    private RelicCollection? _relics;

    public required LocalizedText Text { get; init; }

    public void Construct(RelicCollection relics) => _relics = relics;

    // Relics open only from their own screen, so the count cannot change while this window is shown.
    protected override void OnEnable() => Text.SetValues(AbilityFormat.Integer(_relics!.OpenedCount));
}
