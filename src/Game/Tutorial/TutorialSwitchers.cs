using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>
/// A menu place during the tutorial: shown while <see cref="Shown"/> is on, and usable only while it is shown and
/// <see cref="Usable"/> (when set) is on, so its keyboard letter does nothing either.
/// </summary>
public sealed class MenuPlaceSwitcher : Component
{
    private bool _listening;

    public required Button Button { get; init; }
    public required Switch Shown { get; init; }
    public Switch? Usable { get; set; }

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        Shown.StateChanged += OnChanged;
        if (Usable is not null) Usable.StateChanged += OnChanged;
        Apply();
    }

    protected override void OnDestroy()
    {
        if (!_listening) return;
        _listening = false;
        Shown.StateChanged -= OnChanged;
        if (Usable is not null) Usable.StateChanged -= OnChanged;
    }

    private void OnChanged(bool isOn) => Apply();

    private void Apply()
    {
        bool shown = Shown.IsOn;
        Button.Node.SetActive(shown);
        Button.Interactable = shown && (Usable?.IsOn ?? true);
    }
}

/// <summary>A button that works while its switch is on and ignores presses while it is off; it looks the same.</summary>
public sealed class InteractableSwitcher : Switcher
{
    public required Button Button { get; init; }

    protected override void Apply(bool isOn) => Button.Interactable = isOn;
}
