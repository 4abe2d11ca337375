using Runetap.Engine.Content;
using ZuviLibrary.Localization;

namespace Runetap.Game.Startup;

/// <summary>Text resources (the language tables) from the content folder.</summary>
public sealed class ContentTextResources(ContentStore content) : ITextResourceSource
{
    public string? LoadText(string path) => content.LoadText(path);
}
