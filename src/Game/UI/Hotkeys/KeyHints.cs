using Runetap.Engine.Nodes;
using Runetap.Game.Startup;

namespace Runetap.Game.UI.Hotkeys;

/// <summary>Shows or hides the key letters on the menu's buttons as the setting says.</summary>
public sealed class KeyHints : Component
{
    private KeyHintsSetting _setting = null!;
    private bool _listening;

    public List<Node> Hints { get; } = [];

    public void Construct(KeyHintsSetting setting) => _setting = setting;

    protected override void OnEnable()
    {
        if (!_listening)
        {
            _listening = true;
            _setting.Changed += Show;
        }

        Show(_setting.IsShown);
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        _setting.Changed -= Show;
    }

    private void Show(bool shown)
    {
        foreach (var hint in Hints) hint.SetActive(shown);
    }
}
