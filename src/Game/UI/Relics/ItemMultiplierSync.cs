using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using Runetap.Model.PrimitiveTypes;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Relics;

/// <summary>Keeps a screen's buy multiplier and its collection's saved multiplier index in step, both ways.</summary>
public abstract class ItemMultiplierSync : Component
{
    private PrimitiveValue? _index;

    public Multiplier Multiplier { get; set; } = null!;

    protected void Follow(PrimitiveValue index) => _index = index;

    protected override void OnEnable()
    {
        Multiplier.SetIndex(_index!.Value);
        Multiplier.ValueChanged += OnMultiplierChanged;
        _index.ValueChanged += OnIndexChanged;
    }

    protected override void OnDisable()
    {
        Multiplier.ValueChanged -= OnMultiplierChanged;
        _index!.ValueChanged -= OnIndexChanged;
    }

    private void OnMultiplierChanged(int value) => _index!.SetValue(Multiplier.Index);

    private void OnIndexChanged(int index) => Multiplier.SetIndex(index);
}

/// <summary>The relic screen's multiplier and <see cref="RelicCollection.MultiplierIndex"/>.</summary>
public sealed class RelicMultiplierSync : ItemMultiplierSync
{
    public void Construct(RelicCollection relics) => Follow(relics.MultiplierIndex);
}

/// <summary>The rune screen's multiplier and <see cref="RuneCollection.MultiplierIndex"/>.</summary>
public sealed class RuneMultiplierSync : ItemMultiplierSync
{
    public void Construct(RuneCollection runes) => Follow(runes.MultiplierIndex);
}
