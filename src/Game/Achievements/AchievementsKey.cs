using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Game.UI.MainScreen;
using ZuviLibrary.UI;

namespace Runetap.Game.Achievements;

/// <summary>
/// The V key opens the achievements page, and closes it again. Like the other shortcuts it does nothing while
/// another dialog is in the way; the menu's sheets do not count.
/// </summary>
public sealed class AchievementsKey : Component
{
    public const Key Letter = Key.V;

    private Keyboard _keys = null!;
    private WindowActivity _windows = null!;
    private MainScreenView _main = null!;

    public required Window Page { get; init; }

    public void Construct(Keyboard keys, WindowActivity windows, MainScreenView main)
    {
        _keys = keys;
        _windows = windows;
        _main = main;
    }

    protected override void Update(FrameTime time)
    {
        if (!_keys.AnyPressed || !_keys.WasPressed(Letter)) return;
        if (Page.IsOpen)
        {
            Page.Close();
            return;
        }

        if (!DialogIsOpen()) Page.Open();
    }

    private bool DialogIsOpen()
    {
        var open = _windows.Windows;
        var sheets = _main.Menu.Sheets.WindowCollection;
        for (int i = 0; i < open.Count; i++)
        {
            var isSheet = false;
            for (int j = 0; j < sheets.Count && !isSheet; j++) isSheet = sheets[j].Window == open[i].Node;
            if (!isSheet) return true;
        }

        return false;
    }
}
