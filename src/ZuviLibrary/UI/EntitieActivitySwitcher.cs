using Runetap.Engine.Nodes;

namespace ZuviLibrary.UI;

/// <summary>Shows one object when on (hides it when inverted), and the opposite when off.</summary>
public sealed class EntitieActivitySwitcher : Switcher
{
    public required Node Entity { get; init; }
    public bool IsInversion { get; set; }

    protected override void Apply(bool isOn) => Entity.SetActive(isOn != IsInversion);
}
