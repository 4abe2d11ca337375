using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Game.UI.MainScreen;
using ZuviLibrary.UI;

namespace Runetap.Game.Focus;

/// <summary>
/// The pad's shortcuts: LB and RB open the menu's window to the left or right of the one out (with none out, the
/// last or the first), passing over places that are locked or hidden; Start opens the settings, or closes them.
/// </summary>
public sealed class PadShortcuts : Component
{
    private Gamepad _pad = null!;
    private WindowActivity _windows = null!;

    public required MainScreenView Main { get; init; }

    public void Construct(Gamepad pad, WindowActivity windows)
    {
        _pad = pad;
        _windows = windows;
    }

    protected override void Update(FrameTime time)
    {
        if (!_pad.AnyPressed) return;
        var settings = Main.Settings;
        if (_pad.WasPressed(PadButton.Start))
        {
            if (settings.IsOpen) settings.Close();
            else if (!OpenDialogs.Any(_windows, Main.Menu)) settings.Open();
            return;
        }

        if (OpenDialogs.Any(_windows, Main.Menu)) return;
        if (_pad.WasPressed(PadButton.LeftShoulder)) Step(-1);
        else if (_pad.WasPressed(PadButton.RightShoulder)) Step(+1);
    }

    private void Step(int direction)
    {
        var buttons = Main.Menu.Buttons;
        int from = OpenPlace();
        int i = from < 0 ? (direction > 0 ? -1 : buttons.Count) : from;
        for (i += direction; i >= 0 && i < buttons.Count; i += direction)
        {
            var button = buttons[i];
            if (!button.Interactable || !button.Node.ActiveInHierarchy) continue;
            button.Click();
            return;
        }
    }

    /// <summary>The menu place whose window is out, or -1.</summary>
    private int OpenPlace()
    {
        var sheets = Main.Menu.Sheets.WindowCollection;
        var buttons = Main.Menu.Buttons;
        for (int s = 0; s < sheets.Count; s++)
        {
            if (sheets[s].Window.GetComponent<Window>() is not { IsOpen: true }) continue;
            for (int b = 0; b < buttons.Count; b++)
                if (buttons[b] == sheets[s].Button) return b;
        }

        return -1;
    }
}
