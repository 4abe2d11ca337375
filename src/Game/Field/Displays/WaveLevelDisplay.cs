/*
 * Writes either the wave as current/maximum or the boss title into one text. Construct must come
 * before enabling; after that wave changes, summon changes and language changes all lead to
 * Render, which reads the boss state afresh and so decides by itself which text applies.
 */
using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;

namespace Runetap.Game.Field.Displays;

/// <summary>"{0}/{1}" of the wave, or the boss title while a boss fight runs.</summary>
public sealed class WaveLevelDisplay : Component
{
    private const string Placeholder = "{0}";

    private readonly Text _text;
    private GameLevel? _level;
    private LocalizedFormat? _format;
    private LocalizationValue? _boss;

    public WaveLevelDisplay(Text text) => _text = text;

    public void Construct(GameLevel level, ILocalization localization)
    {
        _level = level;
        _format = new LocalizedFormat("field.wave", localization, Refresh);
        _boss = new LocalizationValue("field.boss", localization);
        _boss.Changed += Refresh;
    }

    protected override void OnEnable()
    {
        _level!.WaveLevel.ValueChanged += Render;
        _level.BossLevel.SummonedChanged += OnSummoned;
        Refresh();
    }

    protected override void OnDisable()
    {
        _level!.WaveLevel.ValueChanged -= Render;
        _level.BossLevel.SummonedChanged -= OnSummoned;
    }

    protected override void OnDestroy()
    {
        _format?.Dispose();
        _boss?.Dispose();
    }

    /// <summary>
    /// The flag is ignored because Render reads IsSummoned itself, which keeps one place deciding
    /// between title and wave.
    /// </summary>
    private void OnSummoned(bool isSummoned) => Refresh();

    private void Refresh()
    {
        if (_level is not null)
        {
            Render(_level.WaveLevel.Value);
        }
    }

    private void Render(int value)
    {
        if (_level!.BossLevel.IsSummoned)
        {
            _text.Value = _boss!.Value;
            return;
        }

        // The wave moves on with every kill, so its text is written into a buffer rather than built as strings.
        var format = _format!.Text;
        var at = format.IndexOf(Placeholder, StringComparison.Ordinal);
        // The buffer path handles exactly one placeholder in at most 200 characters. Without a
        // placeholder the format is shown unchanged, and with several each one is replaced.
        if (at < 0 || format.IndexOf(Placeholder, at + Placeholder.Length, StringComparison.Ordinal) >= 0 || format.Length > 200)
        {
            string wave = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, _level.WaveLevel.MaximumValue);
            _text.Value = format.Replace(Placeholder, wave, StringComparison.Ordinal);
            return;
        }

        // At most 197 format characters remain without the placeholder, which leaves 59 for the
        // two numbers and the slash. With "Wave {0}", value 3 and maximum 10, n goes 5, 6, 7, 9
        // and the text is "Wave 3/10".
        Span<char> text = stackalloc char[256];
        format.AsSpan(0, at).CopyTo(text);
        var n = at;
        value.TryFormat(text[n..], out var written, default, CultureInfo.InvariantCulture);
        n += written;
        text[n++] = '/';
        _level.WaveLevel.MaximumValue.TryFormat(text[n..], out written, default, CultureInfo.InvariantCulture);
        n += written;
        var rest = format.AsSpan(at + Placeholder.Length);
        rest.CopyTo(text[n..]);
        _text.SetChars(text[..(n + rest.Length)]);
    }
}
