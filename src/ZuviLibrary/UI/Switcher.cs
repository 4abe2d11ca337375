using Runetap.Engine.Nodes;

namespace ZuviLibrary.UI;

/// <summary>
/// Shows a <see cref="UI.Switch"/>'s state on one target. It applies the current state and starts listening the
/// first time it is enabled, and stops when it is destroyed, so a hidden switcher stays in step.
/// </summary>
public abstract class Switcher : Component
{
    private Switch? _listened;

    /// <summary>The switch to follow; set while building the screen.</summary>
    public required Switch Switch { get; init; }

    protected override void OnEnable()
    {
        if (_listened is not null) return;
        if (Switch is null) throw new InvalidOperationException($"{GetType().Name} on '{Node.Name}' has no Switch.");
        _listened = Switch;
        _listened.StateChanged += Apply;
        Apply(_listened.IsOn);
    }

    protected override void OnDestroy()
    {
        if (_listened is not null) _listened.StateChanged -= Apply;
        _listened = null;
    }

    protected abstract void Apply(bool isOn);
}
