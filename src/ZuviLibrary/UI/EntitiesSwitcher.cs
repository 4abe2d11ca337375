using Runetap.Engine.Nodes;

namespace ZuviLibrary.UI;

/// <summary>Shows the first set of objects and hides the second when on; the reverse when off.</summary>
public sealed class EntitiesSwitcher : Switcher
{
    public List<Node> EntitiesOn { get; } = [];
    public List<Node> EntitiesOff { get; } = [];

    protected override void Apply(bool isOn)
    {
        foreach (var node in EntitiesOn) node.SetActive(isOn);
        foreach (var node in EntitiesOff) node.SetActive(!isOn);
    }
}
