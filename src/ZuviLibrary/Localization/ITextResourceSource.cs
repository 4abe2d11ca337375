namespace ZuviLibrary.Localization;

/// <summary>Text resources shipped with the game, by path without extension ("Localization/English").</summary>
public interface ITextResourceSource
{
    /// <summary>The resource's text, or null when there is none at that path.</summary>
    string? LoadText(string path);
}
