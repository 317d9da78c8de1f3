using System.Diagnostics;
using Grimhold.Desktop.Graphics;
using Quorrel.Engine.Ui;
using SkiaSharp;
using Svg.Skia;

namespace Grimhold.Desktop.Interface;

/// <summary>A rasterised sprite or glyph: its part of a texture, and for a glyph its box around the pen, in ems.</summary>
internal readonly record struct Picture(Texture Texture, UiBox Source, UiBox Box);

/// <summary>
/// Rasterises sprites and glyphs at the size at which they are shown, and packs them into one texture. The texture starts at a
/// quarter of its largest size, which holds what the start and the base show. When it is full it is emptied, so that it holds only
/// what is shown from then on, unless it filled up again within <see cref="FramesBeforeReuse"/> and <see cref="TimeBeforeReuse"/>:
/// then what is on the screen needs more room, and it grows. Frames far apart, as a robot draws them, show different screens, which
/// need no more room together. A picture too large for the texture has one of its own, let go once it has not been asked for over
/// as many frames and as long a time: the loading screen's alone holds 4 MB. <paramref name="beforeReuse"/> is called before
/// pictures that were handed out become invalid.
/// </summary>
internal sealed class PictureCache(Action beforeReuse) : IDisposable
{
    private const int FirstAtlasSide = 1024;
    private const int LargestAtlasSide = 2048;
    private const int LargestInAtlas = 400;
    private const int LargestPicture = 2048;
    private const int MostLoosePictures = 12;
    private const int FramesBeforeReuse = 60;
    private static readonly TimeSpan TimeBeforeReuse = TimeSpan.FromSeconds(1);

    private Texture _atlas = new(FirstAtlasSide, FirstAtlasSide);
    private readonly List<Texture> _loose = [];
    private readonly Dictionary<(Sprite, int Width, int Height), Picture> _sprites = [];
    private readonly LastAsked<(Sprite, int Width, int Height)> _looseAsked = new();
    private readonly List<(Sprite, int Width, int Height)> _unasked = [];
    private readonly long _made = Stopwatch.GetTimestamp();
    private readonly Dictionary<(Typeface, char, int Size, int Fattening), Picture> _glyphs = [];
    private readonly Dictionary<string, SKSvg> _drawings = [];
    private readonly Dictionary<Typeface, SKTypeface> _typefaces = [];
    private int _x;
    private int _y;
    private int _rowHeight;
    private long _frame;
    private long _startedOverAt;
    private long _startedOverWhen = Stopwatch.GetTimestamp();

    public Texture Atlas => _atlas;

    /// <summary>
    /// Loads the SVG library on another thread and paints with it once: its first picture takes a fifth of a second, and the first
    /// use of each kind of element, gradient, reference or stroke costs more than the picture itself, so this one has them all.
    /// </summary>
    public static void WarmUp() => Task.Run(() =>
    {
        using var svg = new SKSvg();
        svg.FromSvg(
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16" stroke-linecap="round" stroke-linejoin="round">
            <title>warm-up</title>
            <defs>
            <linearGradient id="a" x2="0" y2="1"><stop stop-color="#123"/><stop offset="0.5" stop-color="#456" stop-opacity="0.5"/></linearGradient>
            <radialGradient id="b"><stop stop-color="#789"/><stop offset="1" stop-color="#abc"/></radialGradient>
            <clipPath id="c"><rect width="12" height="12" rx="2"/></clipPath>
            <path id="d" d="M0-4l2 3H1l2 3h-6l2-3h-1z"/>
            </defs>
            <rect width="16" height="16" fill="url(#a)"/>
            <g fill="url(#b)" clip-path="url(#c)" opacity="0.8">
            <circle cx="8" cy="8" r="4" fill-opacity="0.5"/><ellipse cx="4" cy="4" rx="3" ry="2"/>
            <polygon points="1,1 5,1 3,4" fill-rule="evenodd"/>
            </g>
            <path d="M1 9q3-2 6 0t6 0a2 2 0 0 1 2 2c1 1 2 1 3 0v5H1z" stroke="#000" stroke-width="1" stroke-opacity="0.5" stroke-dasharray="1 1"/>
            <use href="#d" transform="translate(8 12) scale(0.5) rotate(10)"/>
            </svg>
            """);
        using var bitmap = new SKBitmap(16, 16);
        using var canvas = new SKCanvas(bitmap);
        if (svg.Picture is { } picture)
        {
            canvas.DrawPicture(picture);
        }
    });

    /// <summary>Call once a frame, after its drawing.</summary>
    public void CountFrame()
    {
        _frame++;
        LetGoOfUnasked(FramesBeforeReuse, TimeBeforeReuse);
    }

    /// <summary>
    /// Lets go of the pictures too large for the atlas that none of the last <paramref name="frames"/> frames asked for, nor any
    /// frame within <paramref name="time"/>. They are rasterised again if they are asked for again.
    /// </summary>
    public void LetGoOfUnasked(int frames, TimeSpan time)
    {
        if (_looseAsked.Count == 0)
        {
            return;
        }

        _looseAsked.TakeUnasked(_frame, Stopwatch.GetElapsedTime(_made), frames, time, _unasked);
        if (_unasked.Count == 0)
        {
            return;
        }

        beforeReuse();
        foreach (var key in _unasked)
        {
            if (_sprites.Remove(key, out var picture))
            {
                _loose.Remove(picture.Texture);
                picture.Texture.Dispose();
            }
        }

        _unasked.Clear();
    }

    public Picture Get(Sprite sprite, Vector2 pixels)
    {
        var key = (sprite, Width: Stepped(pixels.X), Height: Stepped(pixels.Y));
        if (!_sprites.TryGetValue(key, out var picture))
        {
            _sprites[key] = picture = Rasterise(sprite, key.Width, key.Height);
        }

        if (picture.Texture != _atlas)
        {
            _looseAsked.Ask(key, _frame, Stopwatch.GetElapsedTime(_made));
        }

        return picture;
    }

    public Picture Get(Typeface typeface, char character, float pixelsPerEm, float fatteningInEms)
    {
        var size = Math.Min(Stepped(pixelsPerEm), 256);
        var key = (typeface, character, size, Fattening: (int)float.Round(fatteningInEms * size * 4));
        if (!_glyphs.TryGetValue(key, out var picture))
        {
            _glyphs[key] = picture = Rasterise(typeface, character, size, key.Fattening / 4f);
        }

        return picture;
    }

    public void Dispose()
    {
        foreach (var owned in _loose.Concat<IDisposable>(_drawings.Values).Concat(_typefaces.Values))
        {
            owned.Dispose();
        }

        _atlas.Dispose();
    }

    /// <summary>Rounds a size up to one of four steps an octave, so that a growing button does not fill the atlas.</summary>
    private static int Stepped(float pixels) =>
        (int)float.Ceiling(float.Pow(2, float.Ceiling(float.Log2(Math.Clamp(pixels, 8, LargestPicture)) * 4) / 4));

    private Picture Rasterise(Sprite sprite, int width, int height)
    {
        if (!_drawings.TryGetValue(sprite.Svg, out var svg))
        {
            _drawings[sprite.Svg] = svg = new SKSvg();
            svg.FromSvg(sprite.Svg);
        }

        return Paint(width, height, UiBox.Unit, canvas =>
        {
            if (svg.Picture is not { } drawing)
            {
                return;
            }

            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });
    }

    private Picture Rasterise(Typeface typeface, char character, int size, float fattening)
    {
        if (!_typefaces.TryGetValue(typeface, out var face))
        {
            using var data = SKData.CreateCopy(typeface.Bytes);
            _typefaces[typeface] = face = SKTypeface.FromData(data);
        }

        using var font = new SKFont(face, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        var area = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, fattening + 1, fattening + 1), outwards: true);
        var box = new UiBox(new Vector2(area.Left, -area.Bottom) / size, new Vector2(area.Right, -area.Top) / size);
        return Paint(area.Width, area.Height, box, canvas =>
        {
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeWidth = fattening * 2,
            };
            canvas.Translate(-area.Left, -area.Top);
            canvas.DrawPath(path, paint);
            paint.Style = SKPaintStyle.Stroke;
            if (fattening > 0)
            {
                canvas.DrawPath(path, paint);
            }
        });
    }

    private Picture Paint(int width, int height, UiBox box, Action<SKCanvas> draw)
    {
        // In the atlas a clear border keeps the neighbours from bleeding in.
        var border = Math.Max(width, height) > LargestInAtlas ? 0 : 1;
        using var bitmap = new SKBitmap(width + border * 2, height + border * 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(border, border);
            draw(canvas);
        }

        var (texture, x, y) = border == 0 ? (AddLoose(width, height), 0, 0) : Reserve(bitmap.Width, bitmap.Height);
        texture.Write(x, y, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        var topLeft = new Vector2(x + border, y + border);
        return new Picture(
            texture, new UiBox((topLeft + new Vector2(0, height)) / texture.Size, (topLeft + new Vector2(width, 0)) / texture.Size), box);
    }

    private Texture AddLoose(int width, int height)
    {
        if (_loose.Count == MostLoosePictures)
        {
            StartOver((int)_atlas.Size.X);
        }

        _loose.Add(new Texture(width, height));
        return _loose[^1];
    }

    private (Texture, int X, int Y) Reserve(int width, int height)
    {
        var side = (int)_atlas.Size.X;
        if (_x + width > side)
        {
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        }

        if (_y + height > side)
        {
            var isRefilled = _frame - _startedOverAt < FramesBeforeReuse && Stopwatch.GetElapsedTime(_startedOverWhen) < TimeBeforeReuse;
            StartOver(isRefilled ? Math.Min(side * 2, LargestAtlasSide) : side);
        }

        _x += width;
        _rowHeight = Math.Max(_rowHeight, height);
        return (_atlas, _x - width, _y);
    }

    /// <summary>Empties the atlas, or puts a larger one in its place once what is drawn with the old one is on the screen.</summary>
    private void StartOver(int atlasSide)
    {
        var old = _atlas;
        if (atlasSide != (int)old.Size.X)
        {
            _atlas = new Texture(atlasSide, atlasSide);
        }

        beforeReuse();
        if (old != _atlas)
        {
            old.Dispose();
        }

        _loose.ForEach(texture => texture.Dispose());
        _loose.Clear();
        _looseAsked.Clear();
        _sprites.Clear();
        _glyphs.Clear();
        _x = _y = _rowHeight = 0;
        _startedOverAt = _frame;
        _startedOverWhen = Stopwatch.GetTimestamp();
    }
}
