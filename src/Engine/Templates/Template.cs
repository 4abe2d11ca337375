using Runetap.Engine.Nodes;

namespace Runetap.Engine.Templates;

/// <summary>A registered template: <see cref="Create"/> builds a fresh copy of its node tree.</summary>
public sealed class Template(string path, Func<Node> factory)
{
    /// <summary>Resource path, e.g. "Enemies/Ordinary/Slime".</summary>
    public string Path { get; } = path;

    /// <summary>The last part of the path.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Builds a copy; under <paramref name="parent"/> it joins that node's scene (injected, enabled).</summary>
    public Node Create(Node? parent = null)
    {
        var node = factory();
        node.SetParent(parent);
        return node;
    }
}
