using Runetap.Engine.Nodes;
using Runetap.Game.Startup;

namespace Runetap.Game.UI.Hotkeys;

/// <summary>Shows or hides the key letters on the menu's buttons as the setting says.</summary>
public sealed class KeyHints : Component
{
    public const string SpellHintName = "KeyHint";

    private KeyHintsSetting _setting = null!;
    private Abilities.SpellAppointer _spellBar = null!;
    private bool _listening;

    public List<Node> Hints { get; } = [];

    public void Construct(KeyHintsSetting setting, Abilities.SpellAppointer spellBar)
    {
        _setting = setting;
        _spellBar = spellBar;
    }

    protected override void OnEnable()
    {
        if (!_listening)
        {
            _listening = true;
            _setting.Changed += Show;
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
    }

    private void Show(bool shown)
    {
        foreach (var hint in Hints) hint.SetActive(shown);
    }
}
