namespace ZuviLibrary.Localization;

/// <summary>The integer preferences the language choice is kept in (the game's settings store).</summary>
public interface ILocalizationStorage
{
    bool TryGetInt(string key, out int value);

    void SetInt(string key, int value);
}
