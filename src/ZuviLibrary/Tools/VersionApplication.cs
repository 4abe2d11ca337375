using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.Localization;

namespace ZuviLibrary.Tools;

/// <summary>Shows the application's version in the current language's words ("settings.version").</summary>
public sealed class VersionApplication : Component
{
    public const string Key = "settings.version";

    private ILocalization? _localization;
    private bool _listening;

    public required Text Text { get; init; }

    /// <summary>The version to show; the application's own unless set.</summary>
    public string Version { get; set; } = ApplicationVersion.Current;

    public void Construct(ILocalization localization) => _localization = localization;

    protected override void OnEnable()
    {
        if (_localization is not null && !_listening)
        {
            // Listening lasts the label's life, so a language chosen while settings are closed is shown too.
            _localization.OnChangeLanguage += OnChangeLanguage;
            _listening = true;
        }

        Refresh();
    }

    protected override void OnDestroy()
    {
        if (_listening) _localization!.OnChangeLanguage -= OnChangeLanguage;
        _listening = false;
    }

    private void OnChangeLanguage(ILocalization localization) => Refresh();

    private void Refresh()
    {
        string format = _localization?.GetValue(Key) ?? "Version {0}";
        Text.Value = format.Replace("{0}", Version, StringComparison.Ordinal);
    }
}
