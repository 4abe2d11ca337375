namespace ZuviLibrary.Localization;

/// <summary>
/// Languages by the numbers the stored "Language" preference uses. Only the languages the game
/// distinguishes are named; every other system language counts as <see cref="Unknown"/>.
/// </summary>
public enum SystemLanguage
{
    Belarusian = 3,
    English = 10,
    German = 15,
    Russian = 30,
    Unknown = 42,
}
