using Runetap.Engine.Content;
using Runetap.Model.Data.Configs;

namespace Runetap.Game.Tests.Field;

/// <summary>The game's own content files, as the game reads them.</summary>
internal sealed class ContentConfigs : IConfigLoader
{
    private readonly ContentStore _store = new(Path.Combine(AppContext.BaseDirectory, "Content"));

    public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => _store.LoadAll<T>(folderPath);

    public T? Load<T>(string path) where T : class => _store.Load<T>(path);
}
