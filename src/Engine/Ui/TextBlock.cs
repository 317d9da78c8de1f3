/*
 * Turns a label's string into positioned glyphs in three stages that share the character and line
 * lists. Setting the text parses colour tags into characters, measuring groups those into lines,
 * and painting walks the lines using the size last measured. After a text change, Measure must
 * therefore run before Paint, because the old lines still index the previous characters. Widths
 * stay in ems until they are multiplied by the font size.
 */
namespace Quorrel.Engine.Ui;

/// <summary>A label's text, parsed into coloured characters and broken into lines. Each is redone only when its input changes.</summary>
internal sealed class TextBlock(Typeface typeface)
{
    private const float LineHeight = 1.2f;
    private const string ColorOpen = "<color=";
    private const string ColorClose = "</color>";

    /// <summary>
    /// Advance is in ems. A null colour means the character takes the colour passed to Paint.
    /// </summary>
    private readonly List<(char Character, float Advance, Color? Color)> _characters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private float _size;
    private float _maxWidth;
    private Vector2 _measured;

    public string Text
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            Parse(value);
            // Forgetting the size makes the next Measure miss its cache and break the new
            // characters into lines.
            _size = 0;
        }
    } = "";

    public int LineCount => _lines.Count;

    public Vector2 Measure(float size, float maxWidth)
    {
        if (size == _size && maxWidth == _maxWidth)
        {
            return _measured;
        }

        (_size, _maxWidth) = (size, maxWidth);
        BreakLines(maxWidth / size);
        var width = 0f;
        foreach (var line in _lines)
        {
            width = float.Max(width, line.Width);
        }

        return _measured = new Vector2(width, _lines.Count * LineHeight) * size;
    }

    /// <summary>Paints the text as last measured. A fattened pass is all in one colour.</summary>
    public void Paint(in Painter painter, UiBox bounds, Vector2 align, Color color, float fatten)
    {
        var top = bounds.Max.Y - (bounds.Height - _measured.Y) * (1 - align.Y);
        // Centres capitals in the line: with a cap height of 0.7 the baseline lies 0.95 em below
        // the top, leaving 0.25 em above and below.
        var baseline = top - (LineHeight + typeface.CapHeight) / 2 * _size;
        foreach (var line in _lines)
        {
            var x = bounds.Min.X + (bounds.Width - line.Width * _size) * align.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var (character, advance, own) = _characters[i];
                // A tag's colour still takes its alpha from the label, so fading works on coloured
                // text.
                var shade = fatten == 0 ? own?.WithAlpha(color.A) ?? color : color;
                if (!char.IsWhiteSpace(character))
                {
                    painter.Glyph(typeface, character, new(x, baseline), _size, shade, fatten);
                }

                x += advance * _size;
            }

            baseline -= LineHeight * _size;
        }
    }

    private void Parse(string text)
    {
        _characters.Clear();
        Color? color = null;
        for (var i = 0; i < text.Length; i++)
        {
            var rest = text.AsSpan(i);
            if (rest.StartsWith(ColorClose))
            {
                color = null;
                // One short of the tag's length, since the loop's own step adds the last
                // character.
                i += ColorClose.Length - 1;
            }
            else if (rest.StartsWith(ColorOpen) && rest.IndexOf('>') is > 0 and var end
                && Color.TryParse(rest[ColorOpen.Length..end].ToString(), null, out var parsed))
            {
                color = parsed;
                i += end;
            }
            else
            {
                _characters.Add((text[i], typeface.Advance(text[i]), color));
            }
        }
    }

    /// <summary>Breaks at new lines, and at the last space that keeps a line within the limit (in ems). A word is never split.</summary>
    private void BreakLines(float limit)
    {
        _lines.Clear();
        var (start, width, space, widthAtSpace) = (0, 0f, -1, 0f);
        for (var i = 0; i < _characters.Count; i++)
        {
            var (character, advance, _) = _characters[i];
            if (character == '\n')
            {
                _lines.Add((start, i, width));
                (start, width, space) = (i + 1, 0, -1);
                continue;
            }

            if (character == ' ')
            {
                (space, widthAtSpace) = (i, width);
            }
            else if (width + advance > limit + 1e-3f && space >= 0)
            {
                // The space belongs to neither line. With letters of 0.5, a space of 0.25 and a
                // limit of 2, "ab cd" breaks at d: the first line is 1 wide and c carries over
                // 0.5.
                _lines.Add((start, space, widthAtSpace));
                (start, width, space) = (space + 1, width - widthAtSpace - _characters[space].Advance, -1);
            }

            width += advance;
        }

        // Added even when empty, so empty text measures one line high.
        _lines.Add((start, _characters.Count, width));
    }
}
