using Runetap.Engine.Nodes;

namespace Runetap.Engine.Templates;

/// <summary>
/// Templates (prefab-like factories) by resource path, so a pool can ask for one template or "every template of a
/// folder". A copy is shown and hidden with <see cref="Node.SetActive"/> and removed with <see cref="Node.Destroy"/>.
/// Paths use '/' and no extension; folder results come ordered by name (ordinal).
/// </summary>
public sealed class TemplateRegistry
{
    private readonly SortedDictionary<string, Template> _templates = new(StringComparer.Ordinal);

    public Template Register(string path, Func<Node> factory)
    {
        path = Normalize(path);
        if (path.Length == 0) throw new ArgumentException("A template needs a path.", nameof(path));
        var template = new Template(path, factory);
        _templates[path] = template;
        return template;
    }

    public bool Contains(string path) => _templates.ContainsKey(Normalize(path));

    public Template Get(string path) =>
        _templates.TryGetValue(Normalize(path), out var t) ? t : throw new KeyNotFoundException($"No template is registered at \"{path}\".");

    public Node Create(string path, Node? parent = null) => Get(path).Create(parent);

    /// <summary>Templates directly in <paramref name="folder"/> (not in its sub-folders), ordered by name.</summary>
    public IReadOnlyList<Template> LoadAll(string folder)
    {
        var prefix = Normalize(folder);
        if (prefix.Length > 0) prefix += "/";
        var result = new List<Template>();
        foreach (var (path, template) in _templates)
            if (path.StartsWith(prefix, StringComparison.Ordinal) && path.IndexOf('/', prefix.Length) < 0) result.Add(template);
        return result;
    }

    private static string Normalize(string path) => path.Replace('\\', '/').Trim('/');
}
