namespace ZuviLibrary.Localization;

/// <summary>Holds the current text of one key for code that shows it; refreshes itself on a language change.</summary>
public sealed class LocalizationValue : IDisposable
{
    private readonly string _key;
    private readonly ILocalization _localization;

    public LocalizationValue(string key, ILocalization localization)
    {
        ArgumentNullException.ThrowIfNull(localization);
        _key = key;
        _localization = localization;
        _localization.OnChangeLanguage += OnChangeLanguage;
        Refresh(_localization);
    }

    /// <summary>Raised after <see cref="Value"/> was refreshed.</summary>
    public event Action? Changed;

    public string Value { get; private set; } = string.Empty;

    public void Dispose() => _localization.OnChangeLanguage -= OnChangeLanguage;

    private void OnChangeLanguage(ILocalization localization) => Refresh(localization);

    private void Refresh(ILocalization localization)
    {
        Value = localization.GetValue(_key) ?? string.Empty;
        Changed?.Invoke();
    }
}
