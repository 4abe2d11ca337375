using Runetap.Engine.Injection;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace Runetap.Engine.Scenes;

/// <summary>What the host hands every scene it opens: its services, the frame clock and the shared type caches.</summary>
public sealed class EngineContext(ServiceRegistry services, FrameClock clock)
{
    public ServiceRegistry Services { get; } = services;
    public FrameClock Clock { get; } = clock;
    public Injector Injector { get; } = new();
    public ComponentTypeFacts ComponentTypes { get; } = new();

    /// <summary>Raised when a scene has registered its services, before its nodes are built and injected; tests and
    /// tools may replace a service here.</summary>
    public event Action<Scene, ServiceRegistry>? SceneInstalled;

    internal void OnSceneInstalled(Scene scene, ServiceRegistry services) => SceneInstalled?.Invoke(scene, services);
}
