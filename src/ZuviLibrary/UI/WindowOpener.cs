/*
 * Connects each listed button to its window's Open on enable and disconnects it on disable. A pair
 * added to Windows while enabled is wired only at the next enable.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>Buttons that each open their window.</summary>
public sealed class WindowOpener : Component
{
    private readonly List<(Button Button, Action Handler)> _wired = [];

    public List<(Window Window, Button OpenButton)> Windows { get; } = [];

    protected override void OnEnable()
    {
        foreach (var (window, button) in Windows)
        {
            Action handler = window.Open;
            button.Clicked += handler;
            // Remembered so that OnDisable removes exactly what was wired, even if Windows has
            // changed since.
            _wired.Add((button, handler));
        }
    }

    protected override void OnDisable()
    {
        foreach (var (button, handler) in _wired) button.Clicked -= handler;
        _wired.Clear();
    }
}
