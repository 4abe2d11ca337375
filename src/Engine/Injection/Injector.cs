/*
 * Performs method injection: Inject takes the void instance methods named Construct that MethodsOf
 * finds for the target's runtime type, fills their parameters from the given registry and invokes
 * them in turn. Nothing records which objects were injected, so a second call on the same object
 * runs them again.
 */
using System.Reflection;

namespace Runetap.Engine.Injection;

/// <summary>
/// Calls every <c>Construct(...)</c> method an object declares (base classes first) with arguments from a registry.
/// The methods of each type are looked up once and cached; the host owns one injector for the whole run.
/// </summary>
public sealed class Injector
{
    private readonly Dictionary<Type, MethodInfo[]> _methods = [];

    public void Inject(object target, ServiceRegistry registry)
    {
        foreach (var method in MethodsOf(target.GetType()))
        {
            var parameters = method.GetParameters();
            var args = new object[parameters.Length];
            for (var i = 0; i < parameters.Length; i++)
            {
                var p = parameters[i];
                // Arguments are resolved method by method, so when a derived type's service is
                // missing, the base's Construct has already run.
                args[i] = registry.TryResolve(p.ParameterType) ?? throw new MissingRegistrationException(target.GetType(), p);
            }
            try
            {
                method.Invoke(target, args);
            }
            catch (TargetInvocationException e) when (e.InnerException is not null)
            {
                // Rethrows the component's own exception with its stack trace kept, instead of
                // reflection's wrapper.
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            }
        }
    }

    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Only the game's own assemblies are reflected on here, and a published game keeps them whole (only the framework is trimmed).")]
    private MethodInfo[] MethodsOf(Type type)
    {
        if (_methods.TryGetValue(type, out var cached)) return cached;
        var chain = new List<Type>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType) chain.Add(t);
        // The walk goes from derived to base; for C : B : A this turns C, B, A into A, B, C.
        chain.Reverse();
        var found = new List<MethodInfo>();
        foreach (var t in chain)
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == "Construct" && m.ReturnType == typeof(void)) found.Add(m);
        cached = [.. found];
        _methods[type] = cached;
        return cached;
    }
}
