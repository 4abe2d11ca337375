using Runetap.Engine.Logging;
using Runetap.Engine.Nodes;

namespace Runetap.Game.UI.MainScreen;

/// <summary>Opens the window asked for on the command line once the scene has started; an unknown name is reported with the known ones.</summary>
public sealed class OpenOnStart : Component
{
    protected override void Start()
    {
        if (Scene.Services.TryResolve(typeof(OpenWindowRequest)) is not OpenWindowRequest request) return;
        var screen = Scene.Services.Resolve<MainScreenView>();
        if (!screen.Open(request.Name))
            (Scene.Services.TryResolve(typeof(Log)) as Log)?.Warning($"--open: no window is called \"{request.Name}\"; known windows: {string.Join(", ", screen.Windows.Names)}");
    }
}
