using System.Buffers.Binary;
using System.Text;

namespace Quorrel.Engine.Ui;

/// <summary>A TrueType font. Text is measured from its own tables, so a layout is the same with and without a window.</summary>
[AssetFile(".ttf")]
public sealed class Typeface : FileAsset
{
    private readonly Dictionary<char, float> _advances = [];
    private float _em;
    private int _metrics;
    private int _metricCount;
    private int _characterMap;

    public byte[] Bytes { get; private set; } = [];

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight { get; private set; }

    /// <summary>How far the pen moves after a character, in ems.</summary>
    public float Advance(char character)
    {
        if (!_advances.TryGetValue(character, out var advance))
        {
            _advances[character] = advance = Word(_metrics + 4 * Math.Min(GlyphOf(character), _metricCount - 1)) / _em;
        }

        return advance;
    }

    protected internal override void OnLoaded()
    {
        Bytes = ReadBytes();
        _em = Word(Table("head") + 18);
        _metricCount = Word(Table("hhea") + 34);
        _metrics = Table("hmtx");
        CapHeight = Word(Table("OS/2") + 88) / _em;

        var maps = Table("cmap");
        _characterMap = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i)).First(map => Word(map) == 4);
    }

    /// <summary>Looks a character up in a segmented (format 4) map. Glyph 0 stands for a missing one.</summary>
    private int GlyphOf(char character)
    {
        var columnBytes = Word(_characterMap + 6);
        for (var end = _characterMap + 14; end < _characterMap + 14 + columnBytes; end += 2)
        {
            if (character > Word(end))
            {
                continue;
            }

            var start = end + columnBytes + 2;
            var (delta, range) = (start + columnBytes, start + 2 * columnBytes);
            if (character < Word(start))
            {
                return 0;
            }

            var glyph = Word(range) == 0 ? character : Word(range + Word(range) + 2 * (character - Word(start)));
            return glyph == 0 ? 0 : (glyph + Word(delta)) & 0xFFFF;
        }

        return 0;
    }

    private int Table(string tag)
    {
        for (var entry = 12; entry < 12 + 16 * Word(4); entry += 16)
        {
            if (Encoding.ASCII.GetString(Bytes, entry, 4) == tag)
            {
                return Long(entry + 8);
            }
        }

        throw new FormatException($"the font has no '{tag}' table");
    }

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(offset));

    private int Long(int offset) => BinaryPrimitives.ReadInt32BigEndian(Bytes.AsSpan(offset));
}
