using ZuviLibrary.Localization;

namespace Runetap.Game.Field.Displays;

/// <summary>A format text looked up by key, refreshed on a language change; tells its owner to redraw.</summary>
public sealed class LocalizedFormat : IDisposable
{
    private readonly LocalizationValue _value;

    public LocalizedFormat(string key, ILocalization localization, Action changed)
    {
        _value = new LocalizationValue(key, localization);
        _value.Changed += changed;
    }

    public string Text => string.IsNullOrEmpty(_value.Value) ? "{0}" : _value.Value;

    public void Dispose() => _value.Dispose();
}
