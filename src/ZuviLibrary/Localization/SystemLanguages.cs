using System.Globalization;

namespace ZuviLibrary.Localization;

/// <summary>Maps the process culture to a <see cref="SystemLanguage"/>.</summary>
public static class SystemLanguages
{
    public static SystemLanguage FromCulture(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "be" => SystemLanguage.Belarusian,
        "en" => SystemLanguage.English,
        "de" => SystemLanguage.German,
        "ru" => SystemLanguage.Russian,
        _ => SystemLanguage.Unknown,
    };

    /// <summary>The language a first start chooses: Russian for Russian and Belarusian devices, English otherwise.</summary>
    public static SystemLanguage FirstStartChoice(SystemLanguage device) =>
        device is SystemLanguage.Russian or SystemLanguage.Belarusian ? SystemLanguage.Russian : SystemLanguage.English;

    /// <summary>
    /// The character between whole and fractional digits in the language's numbers. Numbers follow the game's
    /// language, not the machine's culture, so one screen never mixes "16,72" with "1.1".
    /// </summary>
    public static char DecimalSeparator(SystemLanguage language) => language switch
    {
        SystemLanguage.Russian or SystemLanguage.Belarusian or SystemLanguage.German => ',',
        _ => '.',
    };

    /// <summary>
    /// The character between groups of thousands: a comma where the decimal separator is a point ("12,345"), else a
    /// space ("12 345").
    /// </summary>
    public static char GroupSeparator(SystemLanguage language) => DecimalSeparator(language) == ',' ? ' ' : ',';
}
