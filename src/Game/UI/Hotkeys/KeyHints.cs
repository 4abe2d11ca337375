using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Game.Startup;

namespace Runetap.Game.UI.Hotkeys;

/// <summary>
/// Shows or hides the key letters on the menu's buttons as the setting says, or, while the player uses a gamepad,
/// the pad's buttons in their place; it switches when the device does, not every frame.
/// </summary>
public sealed class KeyHints : Component
{
    public const string SpellHintName = "KeyHint";

    private KeyHintsSetting _setting = null!;
    private Abilities.SpellAppointer _spellBar = null!;
    private InputDevices _devices = null!;
    private Action<InputDevice>? _onDevice;
    private bool _listening;

    public List<Node> Hints { get; } = [];

    /// <summary>The pad's badges (LB, RB, Start), shown instead of the letters while a pad is in use.</summary>
    public List<Node> PadHints { get; } = [];

    public void Construct(KeyHintsSetting setting, Abilities.SpellAppointer spellBar, InputDevices devices)
    {
        _setting = setting;
        _spellBar = spellBar;
        _devices = devices;
    }

    protected override void OnEnable()
    {
        if (!_listening)
        {
            _listening = true;
            _setting.Changed += Show;
            _devices.Changed += _onDevice ??= _ => Show(_setting.IsOn);
            // The spell bar makes its buttons when it is given its spells, after the menu was built.
            foreach (var item in _spellBar.Items)
            {
                if (item.Node.Find(SpellHintName) is { } hint) Hints.Add(hint);
            }
        }

        Show(_setting.IsOn);
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        _setting.Changed -= Show;
        _devices.Changed -= _onDevice;
    }

    private void Show(bool shown)
    {
        bool pad = _devices.Last == InputDevice.Gamepad;
        foreach (var hint in Hints) hint.SetActive(shown && !pad);
        foreach (var hint in PadHints) hint.SetActive(shown && pad);
    }
}
