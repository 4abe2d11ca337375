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
}
