using System.Text.Json;
using Runetap.Engine.Logging;

namespace Runetap.Engine.Content;

/// <summary>
/// Reads the game's content files (JSON configuration and text resources) below one root folder. Paths use '/',
/// have no extension and stay inside the root ("Data/Configs/Skills/" is a folder, "Localization/English" a file).
/// Folder results come in file-name order (ordinal). A missing file gives null, a missing folder an empty list; a
/// file that cannot be read or parsed is left out with a warning — content errors never stop the game.
/// </summary>
public sealed class ContentStore
{
    private static readonly string[] TextExtensions = [".json", ".txt"];
    private readonly string _root;
    private readonly Log? _log;

    public ContentStore(string root, Log? log = null)
    {
        _root = Path.GetFullPath(root);
        _log = log;
    }

    /// <summary>The default reader: numbers exact, property names matched without regard to case, comments and
    /// trailing commas tolerated.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public string Root => _root;

    /// <summary>The text at <paramref name="path"/> (tried as .json, then .txt), or null.</summary>
    public string? LoadText(string path)
    {
        var file = FindFile(path);
        return file is null ? null : ReadText(file);
    }

    /// <summary>The JSON files directly inside <paramref name="folder"/>, by file name: (name without extension, text).</summary>
    public IReadOnlyList<ContentFile> LoadFolder(string folder)
    {
        var directory = Resolve(folder);
        if (directory is null || !Directory.Exists(directory)) return [];
        var files = Directory.GetFiles(directory, "*.json", SearchOption.TopDirectoryOnly);
        Array.Sort(files, StringComparer.Ordinal);
        var result = new List<ContentFile>(files.Length);
        foreach (var file in files)
            if (ReadText(file) is { } text) result.Add(new ContentFile(Path.GetFileNameWithoutExtension(file), text));
        return result;
    }

    public T? Load<T>(string path, JsonSerializerOptions? options = null) where T : class
    {
        var file = FindFile(path);
        return file is null ? null : Parse<T>(file, ReadText(file), options);
    }

    public IReadOnlyList<T> LoadAll<T>(string folder, JsonSerializerOptions? options = null) where T : class
    {
        var result = new List<T>();
        foreach (var file in LoadFolder(folder))
            if (Parse<T>(Path.Combine(folder, file.Name), file.Text, options) is { } value) result.Add(value);
        return result;
    }

    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The options carry the source-generated metadata of every content type; reflection is off for JSON in this game, so nothing is looked up that trimming could remove.")]
    private T? Parse<T>(string where, string? text, JsonSerializerOptions? options) where T : class
    {
        if (text is null) return null;
        try
        {
            var value = JsonSerializer.Deserialize<T>(text, options ?? JsonOptions);
            if (value is null) _log?.Warning($"content: \"{where}\" holds null; skipped");
            return value;
        }
        catch (JsonException e)
        {
            _log?.Warning($"content: \"{where}\" is not a valid {typeof(T).Name}: {e.Message}; skipped");
            return null;
        }
    }

    private string? FindFile(string path)
    {
        var full = Resolve(path);
        if (full is null) return null;
        foreach (var extension in TextExtensions)
            if (File.Exists(full + extension)) return full + extension;
        return File.Exists(full) ? full : null;
    }

    /// <summary>The absolute path for a content path, or null (with a warning) when it would leave the root.</summary>
    private string? Resolve(string path)
    {
        var relative = path.Replace('\\', '/').Trim('/');
        var full = Path.GetFullPath(Path.Combine(_root, relative));
        var rootWithSeparator = _root.EndsWith(Path.DirectorySeparatorChar) ? _root : _root + Path.DirectorySeparatorChar;
        if (full == _root || full.StartsWith(rootWithSeparator, StringComparison.Ordinal)) return full;
        _log?.Warning($"content: \"{path}\" points outside the content folder; ignored");
        return null;
    }

    private string? ReadText(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log?.Warning($"content: cannot read {file}: {e.Message}; skipped");
            return null;
        }
    }
}
