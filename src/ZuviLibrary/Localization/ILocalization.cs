namespace ZuviLibrary.Localization;

/// <summary>Looks texts up by key in the table of the current language.</summary>
public interface ILocalization
{
    /// <summary>Raised after a language table has been loaded.</summary>
    event Action<ILocalization>? OnChangeLanguage;

    /// <summary>The text of <paramref name="key"/>; the key in lower case when the table lacks it, null for no key.</summary>
    string? GetValue(string? key);

    /// <summary>The decimal separator of the current language.</summary>
    char DecimalSeparator => '.';

    /// <summary>The separator of thousands of the current language.</summary>
    char GroupSeparator => DecimalSeparator == ',' ? ' ' : ',';
}
