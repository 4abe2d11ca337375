using Runetap.Model.GameInfo;
using Runetap.Engine.Nodes;
using Runetap.Model.PrimitiveTypes;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Abilities;

/// <summary>
/// Keeps a screen's buy multiplier and the saved multiplier index of the spells in step, both ways; the multiplier
/// takes the saved step whenever the screen is shown.
/// </summary>
public sealed class MultiplierIndexSync : Component
{
    private PrimitiveValue? _index;

    public Multiplier Multiplier { get; set; } = null!;

    public void Construct(SpellCollection spells) => _index = spells.MultiplierIndex;

    protected override void OnEnable()
    {
        OnIndexChanged(_index!.Value);
        Multiplier.ValueChanged += OnMultiplierChanged;
        _index.ValueChanged += OnIndexChanged;
    }

    protected override void OnDisable()
    {
        Multiplier.ValueChanged -= OnMultiplierChanged;
        _index!.ValueChanged -= OnIndexChanged;
    }

    private void OnMultiplierChanged(int value) => _index!.SetValue(Multiplier.Index);

    private void OnIndexChanged(int index)
    {
        Multiplier.SetIndex(index);
        // An index outside the steps (a damaged save) was clamped by the multiplier; the stored index follows it.
        if (Multiplier.Index != index) _index!.SetValue(Multiplier.Index);
    }
}
