/*
 * Turns a label's content and settings into drawn lines in two stages. The setters change the
 * codepoints or a layout setting and raise a version number, without measuring anything.
 * EnsureLayout, reached from OnDraw and from the size and line properties, compares that version,
 * the rectangle's size and the font with those of the last build, and lays out again on a
 * difference. A new setting that affects line breaks or size must raise the version too, or the
 * old lines stay on screen. Layout works in unscaled units, and OnDraw applies the scale.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Engine.Ui;

/// <summary>
/// A text label. Its characters are kept as codepoints and its lines as a cached layout; both are rebuilt only when
/// the text, the font size, the font or the rectangle's width changes, so a steady frame draws without allocating.
/// Numbers and "{0}" formats can be set without making strings (<see cref="SetFormat"/>).
/// </summary>
public sealed class Text : UiGraphic
{
    private readonly CodepointBuffer _codepoints = new();
    private readonly TextLayout _layout = new();
    /// <summary>
    /// Null while the codepoints hold newer content that has not been turned into a string; Value
    /// then makes the string on its first read and keeps it.
    /// </summary>
    private string? _text = string.Empty;
    private FontFace? _font;
    private float _fontSize = 40f;
    private float _minFontSize = 16f;
    private bool _wrap = true;
    private TextOverflow _overflow;
    private float _spacing;
    private float _lineSpacing = 1f;
    private int _contentVersion;
    /// <summary>
    /// Differs from the starting content version of 0, so the first request builds; the NaN sizes
    /// below, equal to nothing, force the same.
    /// </summary>
    private int _layoutContentVersion = -1;
    private float _layoutWidth = float.NaN;
    private float _layoutHeight = float.NaN;
    private FontFace? _layoutFont;
    private FontFace? _canvasFont;

    /// <summary>
    /// Read only while drawing, so a change needs no new layout.
    /// </summary>
    public TextAlign Alignment { get; set; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlignment { get; set; } = TextVerticalAlign.Middle;

    /// <summary>How many times the lines were laid out; a steady label keeps it unchanged.</summary>
    public int LayoutCount { get; private set; }

    public string Value
    {
        get => _text ??= _codepoints.ToString();
        set
        {
            value ??= string.Empty;
            // With no string at hand, the codepoints are compared instead, so that the check does
            // not make one.
            if (_text is not null ? string.Equals(_text, value, StringComparison.Ordinal) : _codepoints.SequenceEqual(value)) return;
            _text = value;
            _codepoints.Clear();
            _codepoints.Append(value);
            _contentVersion++;
        }
    }

    /// <summary>Shows <paramref name="format"/> with "{0}" replaced by <paramref name="value"/>, without allocating.</summary>
    public void SetFormat(string format, long value)
    {
        // Must be dropped with the old content: after Value = "5" and SetInteger(6), a kept "5"
        // would make the next Value = "5" look unchanged.
        _text = null;
        _codepoints.Clear();
        _codepoints.AppendFormat(format, value);
        // Raised without comparing old and new content, so a repeated number also costs a layout
        // at the next read.
        _contentVersion++;
    }

    public void SetInteger(long value) => SetFormat("{0}", value);

    /// <summary>Shows characters written into a caller's buffer, without making a string (per-frame countdowns).</summary>
    public void SetChars(ReadOnlySpan<char> chars)
    {
        if (_codepoints.Length == chars.Length)
        {
            bool same = true;
            for (int i = 0; i < chars.Length && same; i++) same = _codepoints[i] == chars[i];
            if (same) return;
        }

        _text = null;
        _codepoints.Clear();
        foreach (char c in chars) _codepoints.Append(c);
        _contentVersion++;
    }

    /// <summary>The font; when unset, the canvas's default font.</summary>
    public FontFace? Font { get => _font; set { _font = value; _contentVersion++; } }

    public float FontSize { get => _fontSize; set => SetLayoutValue(ref _fontSize, value); }
    public float MinFontSize { get => _minFontSize; set => SetLayoutValue(ref _minFontSize, value); }
    public float CharacterSpacing { get => _spacing; set => SetLayoutValue(ref _spacing, value); }
    public float LineSpacing { get => _lineSpacing; set => SetLayoutValue(ref _lineSpacing, value); }

    public bool Wrap
    {
        get => _wrap;
        set { if (_wrap != value) { _wrap = value; _contentVersion++; } }
    }

    public TextOverflow Overflow
    {
        get => _overflow;
        set { if (_overflow != value) { _overflow = value; _contentVersion++; } }
    }

    /// <summary>Width and height of the laid-out text in canvas units (unscaled).</summary>
    public Vector2 PreferredSize
    {
        get
        {
            // Empty text still yields one empty line, so its height is one line height rather than
            // zero.
            var layout = EnsureLayout();
            return new Vector2(layout.Width, layout.Height);
        }
    }

    /// <summary>The font size actually used (smaller than <see cref="FontSize"/> when shrunk to fit).</summary>
    public float ResolvedFontSize => EnsureLayout().FontSize;

    public IReadOnlyList<TextLine> Lines => EnsureLayout().Lines;

    public ReadOnlySpan<int> Codepoints => _codepoints.Span;

    protected override void OnDraw(IRenderer renderer, Rect rect, float scale, float groupAlpha)
    {
        // Leaves before the font is looked up, so an empty label with neither font nor canvas
        // draws nothing instead of throwing.
        if (_codepoints.Length == 0) return;
        var layout = EnsureLayout();
        var font = ResolveFont();
        var color = EffectiveColor(groupAlpha);
        float lineHeight = layout.LineHeight * scale;
        float totalHeight = layout.Height * scale;
        // Text taller than the rectangle sticks out evenly when centred: with Y 100, height 60 and
        // text height 80, drawing starts at 90.
        float y = VerticalAlignment switch
        {
            TextVerticalAlign.Top => rect.Y,
            TextVerticalAlign.Bottom => rect.Bottom - totalHeight,
            _ => rect.Y + (rect.Height - totalHeight) * 0.5f,
        };

        var lines = layout.Lines;
        var text = _codepoints.Span;
        for (int i = 0; i < lines.Count; i++, y += lineHeight)
        {
            // The first line is drawn even when it does not fit. From the top of a rectangle 100
            // high, lines of 40 end at 40, 80 and 120, so the third is dropped; half a unit is
            // allowed for rounding.
            if (_overflow == TextOverflow.Truncate && y + lineHeight > rect.Bottom + 0.5f && i > 0) break;
            var line = lines[i];
            // A blank line draws nothing, but the loop step still moves y down past it.
            if (line.Count == 0) continue;
            float width = line.Width * scale;
            float x = Alignment switch
            {
                TextAlign.Left => rect.X,
                TextAlign.Right => rect.Right - width,
                _ => rect.X + (rect.Width - width) * 0.5f,
            };
            renderer.DrawText(font, text.Slice(line.Start, line.Count), new Vector2(x, y), layout.FontSize * scale, _spacing * scale, color);
        }
    }

    private TextLayout EnsureLayout()
    {
        var rect = RectTransform.Rect;
        var font = ResolveFont();
        // The height counts as well as the width, because shrinking depends on it.
        if (_layoutContentVersion == _contentVersion && _layoutWidth == rect.Width && _layoutHeight == rect.Height && ReferenceEquals(_layoutFont, font))
            return _layout;

        float size = _fontSize;
        _layout.Build(_codepoints.Span, font, size, _spacing, _lineSpacing, rect.Width, _wrap);
        if (_overflow == TextOverflow.Shrink)
        {
            // Lays out again one size smaller until both dimensions fit or the minimum is reached,
            // where the text may still stick out. From 16.5 with a minimum of 16 the next size is
            // 16, not 15.5. A font size already at or below the minimum is used as it is.
            while (size > _minFontSize && (_layout.Height > rect.Height + 0.01f || _layout.Width > rect.Width + 0.01f))
            {
                size = MathF.Max(_minFontSize, size - 1f);
                _layout.Build(_codepoints.Span, font, size, _spacing, _lineSpacing, rect.Width, _wrap);
            }
        }

        // Counts once per refresh, however many sizes the shrinking tried.
        LayoutCount++;
        _layoutContentVersion = _contentVersion;
        _layoutWidth = rect.Width;
        _layoutHeight = rect.Height;
        _layoutFont = font;
        return _layout;
    }

    /// <summary>
    /// The label's own font wins; otherwise the nearest canvas, searched from this node upwards,
    /// supplies its default, which is remembered so that later calls skip the walk.
    /// </summary>
    private FontFace ResolveFont()
    {
        if (_font is not null) return _font;
        if (_canvasFont is not null) return _canvasFont;
        for (var n = Node; n is not null; n = n.Parent)
            if (n.GetComponent<Canvas>() is { } canvas) return _canvasFont = canvas.DefaultFont;
        throw new InvalidOperationException($"Text on {Node.Name} sets no font and is not under a canvas.");
    }

    private void SetLayoutValue(ref float field, float value)
    {
        if (field == value) return;
        field = value;
        _contentVersion++;
    }
}
