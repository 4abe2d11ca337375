/*
 * Builds an object by reflection: each parameter of the type's only public constructor is looked
 * up in the registry, then in its parents, and the constructor is invoked with the results.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Runetap.Engine.Injection;

/// <summary>Builds a registered implementation through its single public constructor.</summary>
internal static class ConstructorActivator
{
    public static object Create([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type type, ServiceRegistry registry)
    {
        var constructors = type.GetConstructors(BindingFlags.Public | BindingFlags.Instance);
        if (constructors.Length != 1)
            throw new InvalidOperationException($"{type.Name} needs exactly one public constructor to be built by the registry.");
        var parameters = constructors[0].GetParameters();
        var args = new object[parameters.Length];
        // Default values are not used, so an optional parameter must be registered as well.
        for (var i = 0; i < parameters.Length; i++)
            args[i] = registry.TryResolve(parameters[i].ParameterType)
                ?? throw new InvalidOperationException(
                    $"{type.Name} needs parameter '{parameters[i].Name}' of type {parameters[i].ParameterType.Name}, which is not registered.");
        // An exception thrown by the constructor arrives wrapped in a TargetInvocationException.
        return constructors[0].Invoke(args);
    }
}
