namespace Runetap.Engine.Injection;

/// <summary>
/// An explicit registry of single instances, keyed by the type a consumer asks for. The host fills one with its
/// services; each scene gets a child registry that its composition root fills, falling back to the host's.
/// </summary>
public sealed class ServiceRegistry(ServiceRegistry? parent = null)
{
    private readonly Dictionary<Type, object> _instances = [];

    public ServiceRegistry? Parent => parent;

    public ServiceRegistry RegisterInstance<T>(T instance) where T : class
    {
        ArgumentNullException.ThrowIfNull(instance);
        _instances[typeof(T)] = instance;
        return this;
    }

    /// <summary>Forgets this registry's own registration of <paramref name="type"/> (a test proving a root is complete,
    /// a tool swapping a service before a scene is built); the parent's stays.</summary>
    public bool Remove(Type type) => _instances.Remove(type);

    public bool IsRegistered(Type type) => _instances.ContainsKey(type) || (parent?.IsRegistered(type) ?? false);

    public T Resolve<T>() where T : class => (T)Resolve(typeof(T));

    public object Resolve(Type type) =>
        TryResolve(type) ?? throw new InvalidOperationException($"No service of type {type.Name} is registered.");

    public object? TryResolve(Type type) => _instances.TryGetValue(type, out var instance) ? instance : parent?.TryResolve(type);
}
