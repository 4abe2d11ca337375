namespace ZuviLibrary.Localization;

/// <summary>A text source with no language tables: a localisation over it shows the keys themselves.</summary>
public sealed class NoTextResources : ITextResourceSource
{
    public string? LoadText(string path) => null;
}
