namespace Quorrel.Engine.Ui;

/// <summary>Text, with <c>&lt;color=#RRGGBB&gt;</c> spans. It shrinks when it would overflow its rectangle.</summary>
public sealed class Label : Graphic, IContentSize
{
    private const string DefaultTypeface = "Fonts/NunitoBlack";
    private const float SmallestShare = 0.5f;

    private TextBlock? _block;
    private (string Text, Vector2 Room, float Size, bool Wrap) _fitted;
    private float _fittedSize;

    [Authored]
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The height of the em square.</summary>
    [Authored]
    public float Size { get; set; } = 36;

    [Authored]
    public Anchor Align { get; set; }

    [Authored]
    public bool Wrap { get; set; }

    [Authored]
    public bool ShrinkToFit { get; set; } = true;

    [Authored]
    public float Outline { get; set; }

    [Authored]
    public Color OutlineColor { get; set; } = Color.Parse("ink");

    [Authored]
    public Typeface? Typeface { get; set; }

    /// <summary>The room that the text takes at its full size: on one line or, when it wraps, at the rectangle's width.</summary>
    public Vector2 ContentSize => Block.Measure(Size, Wrap && Rect.Width > 0 ? Rect.Width : float.MaxValue);

    /// <summary>The part of its rectangle, in its own units, that the text takes as it is drawn.</summary>
    public UiBox TextBounds
    {
        get
        {
            var bounds = Rect.Bounds;
            if (Text.Length == 0)
            {
                return new UiBox(bounds.Center, bounds.Center);
            }

            var measured = Block.Measure(Fit(bounds.Size), WrapWidth(bounds.Size));
            var min = bounds.Min + (bounds.Size - measured) * Align.Point();
            return new UiBox(min, min + measured);
        }
    }

    private TextBlock Block
    {
        get
        {
            Typeface ??= Content.Load<Typeface>(DefaultTypeface) ?? throw new InvalidOperationException($"{DefaultTypeface} is missing");
            _block ??= new TextBlock(Typeface);
            _block.Text = Text;
            return _block;
        }
    }

    protected override void OnRenewed(SceneComponent original)
    {
        base.OnRenewed(original);
        Text = ((Label)original).Text;
    }

    internal override void Paint(UiBox bounds, in Painter painter)
    {
        if (Text.Length == 0 || Alpha <= 0)
        {
            return;
        }

        var size = Fit(bounds.Size);
        Block.Measure(size, WrapWidth(bounds.Size));
        if (Outline > 0)
        {
            Block.Paint(painter, bounds, Align.Point(), OutlineColor.WithAlpha(OutlineColor.A * Alpha), Outline * size / Size);
        }

        Block.Paint(painter, bounds, Align.Point(), Color, 0);
    }

    private float WrapWidth(Vector2 room) => Wrap && room.X > 0 ? room.X : float.MaxValue;

    private float Fit(Vector2 room)
    {
        if (!ShrinkToFit)
        {
            return Size;
        }

        if (_fitted == (Text, room, Size, Wrap))
        {
            return _fittedSize;
        }

        _fitted = (Text, room, Size, Wrap);
        _fittedSize = Size;
        while (_fittedSize > Size * SmallestShare && Overflows(_fittedSize, room))
        {
            _fittedSize -= Size / 20;
        }

        return _fittedSize;
    }

    /// <summary>A side of length 0 sets no limit, and a single line may be taller than its rectangle, as on a thin bar.</summary>
    private bool Overflows(float size, Vector2 room)
    {
        var needed = Block.Measure(size, WrapWidth(room));
        return (room.X > 0 && needed.X > room.X + 0.5f) || (room.Y > 0 && Block.LineCount > 1 && needed.Y > room.Y + 0.5f);
    }
}
