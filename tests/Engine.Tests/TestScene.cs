using Runetap.Engine.Hosting;
using Runetap.Engine.Injection;
using Runetap.Engine.Scenes;

namespace Runetap.Engine.Tests;

/// <summary>A scene built by a delegate, opened in a headless host: the smallest fixture for engine tests.</summary>
internal sealed class TestScene(Action<Scene>? build = null, Action<ServiceRegistry>? install = null) : Scene
{
    protected override void Install(ServiceRegistry services) => install?.Invoke(services);

    protected override void Build() => build?.Invoke(this);

    /// <summary>Opens the scene in a new headless host (60 frames per second) and runs its first frame.</summary>
    public static (GameHost Host, Scene Scene) Open(Action<Scene>? build = null, Action<ServiceRegistry>? install = null)
    {
        var host = GameHost.CreateHeadless();
        host.Scenes.Register(0, () => new TestScene(build, install));
        host.Scenes.LoadScene(0);
        host.Step();
        return (host, host.Scenes.Current!);
    }
}
