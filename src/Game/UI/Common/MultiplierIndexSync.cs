using Runetap.Engine.Nodes;
using Runetap.Model.PrimitiveTypes;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Common;

/// <summary>
/// Keeps a screen's buy multiplier and its collection's saved multiplier index (spells, relics, runes) in step,
/// both ways; the multiplier takes the saved step whenever the screen is shown.
/// </summary>
public sealed class MultiplierIndexSync : Component
{
    public required Multiplier Multiplier { get; init; }

    /// <summary>The saved index of the collection the screen lists.</summary>
    public required PrimitiveValue Index { get; init; }

    protected override void OnEnable()
    {
        OnIndexChanged(Index.Value);
        Multiplier.ValueChanged += OnMultiplierChanged;
        Index.ValueChanged += OnIndexChanged;
    }

    protected override void OnDisable()
    {
        Multiplier.ValueChanged -= OnMultiplierChanged;
        Index.ValueChanged -= OnIndexChanged;
    }

    private void OnMultiplierChanged(int value) => Index.SetValue(Multiplier.Index);

    private void OnIndexChanged(int index)
    {
        Multiplier.SetIndex(index);
        // An index outside the steps (a damaged save) was clamped by the multiplier; the stored index follows it.
        if (Multiplier.Index != index) Index.SetValue(Multiplier.Index);
    }
}
