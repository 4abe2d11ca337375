/*
 * Maps a slash-separated key to a JSON file under the root folder and returns its whole text, or
 * null when there is none to read.
 */
using ZuviLibrary.Localization;

namespace Runetap.Game.Field;

/// <summary>Text resources from the content folder next to the game ("Localization/English" → Content/Localization/English.json).</summary>
public sealed class ContentTextResources : ITextResourceSource
{
    private readonly string _root;

    public ContentTextResources(string? root = null) => _root = root ?? Path.Combine(AppContext.BaseDirectory, "Content");

    public string? LoadText(string path)
    {
        string file = Path.Combine(_root, path.Replace('/', Path.DirectorySeparatorChar) + ".json");
        try
        {
            // The file can still vanish or be locked after the check; the catches turn that into
            // null too.
            return File.Exists(file) ? File.ReadAllText(file) : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
