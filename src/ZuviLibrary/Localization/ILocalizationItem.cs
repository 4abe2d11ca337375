namespace ZuviLibrary.Localization;

/// <summary>Something in the scene that rebuilds its own texts after a language change.</summary>
public interface ILocalizationItem
{
    void ChangeLocalization();
}
