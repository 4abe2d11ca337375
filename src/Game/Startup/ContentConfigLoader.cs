/*
 * Forwards the model's configuration requests to the content store, giving each one the same JSON
 * options from ConfigJsonContext.
 */
using Runetap.Engine.Content;
using Runetap.Model.Data.Configs;

namespace Runetap.Game.Startup;

/// <summary>The model's configuration loader over the content folder, reading with the compiled configuration metadata.</summary>
public sealed class ContentConfigLoader(ContentStore content) : IConfigLoader
{
    public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => content.LoadAll<T>(folderPath, ConfigJsonContext.Default.Options);

    public T? Load<T>(string path) where T : class => content.Load<T>(path, ConfigJsonContext.Default.Options);

    public IReadOnlyList<(string Name, T Asset)> LoadAllNamed<T>(string folderPath) where T : class
    {
        var named = new List<(string, T)>();
        foreach (var file in content.LoadFolder(folderPath))
        {
            // Folder and name are joined without a separator, so folderPath must end in one: "a/"
            // and "b" load "a/b" and are listed as "a/b.json". Files that load as null are
            // skipped.
            if (content.Load<T>(folderPath + file.Name, ConfigJsonContext.Default.Options) is { } asset)
                named.Add((folderPath + file.Name + ".json", asset));
        }
        return named;
    }
}
