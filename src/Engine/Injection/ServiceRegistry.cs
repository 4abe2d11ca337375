using System.Diagnostics.CodeAnalysis;
namespace Runetap.Engine.Injection;

/// <summary>
/// An explicit registry of single instances, keyed by the type a consumer asks for. The host fills one with its
/// services; each scene gets a child registry that its composition root fills, falling back to the host's.
/// A factory runs once, on first request, and its result is kept.
/// </summary>
public sealed class ServiceRegistry(ServiceRegistry? parent = null)
{
    private readonly Dictionary<Type, object> _instances = [];
    private readonly Dictionary<Type, Func<ServiceRegistry, object>> _factories = [];
    private readonly HashSet<Type> _creating = [];

    public ServiceRegistry? Parent => parent;

    public ServiceRegistry RegisterInstance<T>(T instance) where T : class
    {
        ArgumentNullException.ThrowIfNull(instance);
        _factories.Remove(typeof(T));
        _instances[typeof(T)] = instance;
        return this;
    }

    /// <summary>Registers a single instance made on first request by <paramref name="factory"/>.</summary>
    public ServiceRegistry RegisterFactory<T>(Func<ServiceRegistry, T> factory) where T : class
    {
        _instances.Remove(typeof(T));
        _factories[typeof(T)] = factory;
        return this;
    }

    /// <summary>Registers <typeparamref name="TImpl"/> as the single instance of <typeparamref name="TService"/>,
    /// built through its public constructor with arguments resolved from this registry.</summary>
    public ServiceRegistry Register<TService, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] TImpl>() where TService : class where TImpl : class, TService =>
        RegisterFactory<TService>(r => (TImpl)ConstructorActivator.Create(typeof(TImpl), r));

    /// <summary>Forgets this registry's own registration of <paramref name="type"/> (a test proving a root is complete,
    /// a tool swapping a service before a scene is built); the parent's stays.</summary>
    public bool Remove(Type type) => _instances.Remove(type) | _factories.Remove(type);

    public bool IsRegistered(Type type) =>
        _instances.ContainsKey(type) || _factories.ContainsKey(type) || (parent?.IsRegistered(type) ?? false);

    public T Resolve<T>() where T : class => (T)Resolve(typeof(T));

    public object Resolve(Type type) =>
        TryResolve(type) ?? throw new InvalidOperationException($"No service of type {type.Name} is registered.");

    public object? TryResolve(Type type)
    {
        if (_instances.TryGetValue(type, out var instance)) return instance;
        if (_factories.TryGetValue(type, out var factory))
        {
            if (!_creating.Add(type)) throw new InvalidOperationException($"Service {type.Name} depends on itself.");
            try
            {
                instance = factory(this);
            }
            finally
            {
                _creating.Remove(type);
            }
            _factories.Remove(type);
            _instances[type] = instance;
            return instance;
        }
        return parent?.TryResolve(type);
    }
}
