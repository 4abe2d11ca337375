using Runetap.Engine.Graphics;

namespace Runetap.Engine.Ui;

/// <summary>One laid-out line: a range of the label's codepoints and its width.</summary>
public readonly record struct TextLine(int Start, int Count, float Width);

/// <summary>
/// Breaks codepoints into lines that fit a width (at spaces, or inside a word longer than the width) and measures
/// them. The line list is reused, so laying out again after a change allocates nothing once it has grown.
/// </summary>
public sealed class TextLayout
{
    private readonly List<TextLine> _lines = [];

    public IReadOnlyList<TextLine> Lines => _lines;
    public float Width { get; private set; }
    public float Height { get; private set; }
    public float FontSize { get; private set; }
    public float LineHeight { get; private set; }

    public void Build(ReadOnlySpan<int> text, FontFace font, float fontSize, float spacing, float lineSpacing, float maxWidth, bool wrap)
    {
        _lines.Clear();
        FontSize = fontSize;
        LineHeight = font.GetLineHeight(fontSize) * lineSpacing;
        int lineStart = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            AddParagraph(text, lineStart, i - lineStart, font, fontSize, spacing, wrap ? maxWidth : float.PositiveInfinity);
            lineStart = i + 1;
        }

        float width = 0f;
        foreach (var line in _lines) width = MathF.Max(width, line.Width);
        Width = width;
        Height = _lines.Count * LineHeight;
    }

    private void AddParagraph(ReadOnlySpan<int> text, int start, int count, FontFace font, float fontSize, float spacing, float maxWidth)
    {
        if (count == 0 || float.IsPositiveInfinity(maxWidth))
        {
            _lines.Add(new TextLine(start, count, font.MeasureWidth(text.Slice(start, count), fontSize, spacing)));
            return;
        }

        int end = start + count;
        int lineStart = start;
        while (lineStart < end)
        {
            int breakAt = -1;
            float width = 0f;
            int i = lineStart;
            for (; i < end; i++)
            {
                float advance = font.GetAdvance(text[i], fontSize) + (i > lineStart ? spacing : 0f);
                if (width + advance > maxWidth && i > lineStart)
                {
                    break;
                }

                width += advance;
                if (text[i] == ' ') breakAt = i;
            }

            if (i >= end)
            {
                _lines.Add(new TextLine(lineStart, end - lineStart, width));
                return;
            }

            // Break after the last space on the line; a word longer than the line is cut where it overflows.
            int lineEnd = breakAt >= lineStart ? breakAt : i;
            int lineCount = TrimEnd(text, lineStart, lineEnd - lineStart);
            _lines.Add(new TextLine(lineStart, lineCount, font.MeasureWidth(text.Slice(lineStart, lineCount), fontSize, spacing)));
            lineStart = lineEnd;
            while (lineStart < end && text[lineStart] == ' ') lineStart++;
        }
    }

    private static int TrimEnd(ReadOnlySpan<int> text, int start, int count)
    {
        while (count > 0 && text[start + count - 1] == ' ') count--;
        return count;
    }
}
