using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.Localization;

namespace Runetap.Game.UI.Common;

/// <summary>
/// Gives a row of labels (the bottom menu's) one font size: the largest at which the longest text of the current
/// language still fits its rectangle. A single long word then no longer shrinks far below its neighbours.
/// The size is worked out from the language's texts, so it does not matter which label hears of a change first.
/// </summary>
public sealed class EvenLabelSize : Component
{
    private readonly List<(Text Text, string Key)> _labels = [];
    private ILocalization? _localization;
    private bool _listening;
    private int[] _codepoints = new int[32];

    /// <summary>The size every label takes when all texts fit at it.</summary>
    public float FontSize { get; set; }

    public void Add(Text text, string key) => _labels.Add((text, key));

    public void Construct(ILocalization localization) => _localization = localization;

    /// <summary>The size the labels have now.</summary>
    public float Resolved { get; private set; }

    protected override void OnEnable()
    {
        if (_localization is not null && !_listening)
        {
            _localization.OnChangeLanguage += OnChangeLanguage;
            _listening = true;
        }

        Apply();
    }

    protected override void OnDestroy()
    {
        if (_listening) _localization!.OnChangeLanguage -= OnChangeLanguage;
        _listening = false;
    }

    private void OnChangeLanguage(ILocalization localization) => Apply();

    private void Apply()
    {
        float size = FontSize;
        foreach (var (text, key) in _labels)
        {
            if (text.Font is null) continue;
            string value = _localization?.GetValue(key) ?? key;
            float width = Measure(text, value, FontSize);
            float room = text.RectTransform.Rect.Width;
            if (width > room && width > 0) size = Math.Min(size, FontSize * room / width);
        }

        size = MathF.Floor(size);
        Resolved = size;
        foreach (var (text, _) in _labels) text.FontSize = size;
    }

    private float Measure(Text text, string value, float size)
    {
        if (_codepoints.Length < value.Length) _codepoints = new int[value.Length];
        int n = 0;
        foreach (var rune in value.EnumerateRunes()) _codepoints[n++] = rune.Value;
        return text.Font!.MeasureWidth(_codepoints.AsSpan(0, n), size, text.CharacterSpacing);
    }
}
