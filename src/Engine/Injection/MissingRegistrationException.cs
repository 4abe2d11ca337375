using System.Reflection;

namespace Runetap.Engine.Injection;

/// <summary>A component asked in its Construct method for a service nobody registered.</summary>
public sealed class MissingRegistrationException(Type component, ParameterInfo parameter)
    : InvalidOperationException(
        $"{component.Name}.Construct needs parameter '{parameter.Name}' of type {parameter.ParameterType.Name}, " +
        "which is not registered in the scene's composition root or the host.")
{
    public Type ComponentType { get; } = component;
    public string ParameterName { get; } = parameter.Name ?? "";
}
