using Runetap.Engine.Logging;
using Runetap.Engine.Nodes;
using Runetap.Game.Composition;

namespace Runetap.Game.UI.MainScreen;

/// <summary>Opens the window asked for on the command line once the scene has started; an unknown name is reported with the known ones.</summary>
public sealed class OpenOnStart : Component
{
    private LaunchOptions _launch = null!;
    private MainScreenView _screen = null!;
    private Log _log = null!;

    public void Construct(LaunchOptions launch, MainScreenView screen, Log log)
    {
        _launch = launch;
        _screen = screen;
        _log = log;
    }

    protected override void Start()
    {
        if (_launch.OpenWindow is not { } name) return;
        if (!_screen.Open(name))
            _log.Warning($"--open: no window is called \"{name}\"; known windows: {string.Join(", ", _screen.Windows.Names)}");
    }
}
