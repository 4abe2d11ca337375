using Runetap.Engine.Content;
using ZuviLibrary.Localization;

namespace Runetap.Game.Field;

/// <summary>Language tables read through the game's content store.</summary>
public sealed class ContentStoreTextResources(ContentStore content) : ITextResourceSource
{
    public string? LoadText(string path) => content.LoadText(path);
}
