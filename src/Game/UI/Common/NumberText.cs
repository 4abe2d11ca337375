using ZuviLibrary.Localization;

namespace Runetap.Game.UI.Common;

/// <summary>
/// Numbers are formatted once with '.' and shown with the current language's decimal separator, so a label that
/// keeps its numbers shows them rightly again after a change of language.
/// </summary>
public static class NumberText
{
    public static string? InLanguage(string? number, ILocalization? localization)
    {
        if (number is null || localization is null) return number;
        char separator = localization.DecimalSeparator;
        return separator == '.' ? number : number.Replace('.', separator);
    }
}
