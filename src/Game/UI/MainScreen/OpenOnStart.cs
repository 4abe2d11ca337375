using Runetap.Engine.Logging;
using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;

namespace Runetap.Game.UI.MainScreen;

/// <summary>Opens the window asked for on the command line once the scene has started.</summary>
public sealed class OpenOnStart : Component
{
    protected override void Start()
    {
        if (Scene.Services.TryResolve(typeof(OpenWindowRequest)) is not OpenWindowRequest request) return;
        var screen = Scene.Services.Resolve<MainScreenView>();
        var skills = Scene.Services.Resolve<SkillCollection>();
        if (!screen.Open(request.Name, skills))
            (Scene.Services.TryResolve(typeof(Log)) as Log)?.Warning($"--open: no window is called \"{request.Name}\"");
    }
}
