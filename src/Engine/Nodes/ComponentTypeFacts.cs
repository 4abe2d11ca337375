using System.Reflection;

namespace Runetap.Engine.Nodes;

/// <summary>
/// Per component type, whether it overrides <see cref="Component.Update"/>; only those join the update list, so a
/// scene full of passive components costs nothing per frame. Looked up once per type.
/// </summary>
public sealed class ComponentTypeFacts
{
    private readonly Dictionary<Type, bool> _updates = [];

    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Only the game's own assemblies are reflected on here, and a published game keeps them whole (only the framework is trimmed).")]
    public bool OverridesUpdate(Type type)
    {
        if (_updates.TryGetValue(type, out var result)) return result;
        var method = type.GetMethod(nameof(Component.Update), BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        result = method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
        _updates[type] = result;
        return result;
    }
}
