namespace Quorrel.Engine.Ui;

/// <summary>The side that an image fills from.</summary>
public enum FillMode
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A tinted sprite or, without one, a plain box that can have round corners, an outline, a bevel and a shadow.</summary>
public class Image : Graphic
{
    private static readonly Color Ink = Color.Parse("ink");

    [Authored]
    public virtual Sprite? Sprite { get; set; }

    /// <summary>Whether a sprite keeps its proportions inside the rectangle.</summary>
    [Authored]
    public bool KeepAspect { get; set; } = true;

    /// <summary>The sprite's borders, in its own units, that keep their size while its middle stretches.</summary>
    [Authored]
    public Edges Slice { get; set; }

    [Authored]
    public float SliceScale { get; set; } = 1;

    /// <summary>The share that shows, from 0 to 1.</summary>
    [Authored]
    public float Fill { get; set; } = 1;

    [Authored]
    public FillMode FillMode { get; set; }

    [Authored]
    public float Radius { get; set; }

    [Authored]
    public float Outline { get; set; }

    [Authored]
    public Color OutlineColor { get; set; } = Ink;

    /// <summary>The height of the darker lip along the bottom. A bevelled box also has a gleam along its top.</summary>
    [Authored]
    public float Bevel { get; set; }

    /// <summary>How far below the box its shadow falls.</summary>
    [Authored]
    public float Shadow { get; set; }

    /// <summary>Draws the outline alone. The colour's alpha still fades it.</summary>
    [Authored]
    public bool Hollow { get; set; }

    private float Sweep => FillMode == FillMode.Radial ? float.Min(Fill, 1) : 1;

    /// <summary>What the fill leaves of the unit square.</summary>
    private UiBox Shown
    {
        get
        {
            var fill = float.Min(Fill, 1);
            return FillMode switch
            {
                FillMode.Left => UiBox.Unit with { Max = new(fill, 1) },
                FillMode.Right => UiBox.Unit with { Min = new(1 - fill, 0) },
                FillMode.Bottom => UiBox.Unit with { Max = new(1, fill) },
                FillMode.Top => UiBox.Unit with { Min = new(0, 1 - fill) },
                _ => UiBox.Unit,
            };
        }
    }

    protected override void OnRenewed(SceneComponent original)
    {
        base.OnRenewed(original);
        (Sprite, Fill) = (((Image)original).Sprite, ((Image)original).Fill);
    }

    internal override void Paint(UiBox bounds, in Painter painter)
    {
        if (!(Fill > 0))
        {
            return;
        }

        if (Sprite is not { } sprite)
        {
            PaintBox(bounds.Part(Shown), painter);
        }
        else if (Slice != default)
        {
            PaintSliced(sprite, bounds.Part(Shown), painter);
        }
        else
        {
            if (KeepAspect)
            {
                bounds = UiBox.Around(bounds.Center, sprite.Size * float.Min(bounds.Width / sprite.Size.X, bounds.Height / sprite.Size.Y));
            }

            painter.Sprite(sprite, bounds.Part(Shown), Shown, Color, Sweep);
        }
    }

    private void PaintBox(UiBox box, in Painter painter)
    {
        if (Shadow != 0)
        {
            painter.Box(box.Moved(new Vector2(0, -Shadow)), Ink.WithAlpha(0.3f * Alpha), Radius);
        }

        var body = Hollow ? Color.WithAlpha(0) : Bevel > 0 ? Color.Lerp(Color, Color * new Color(0.62f, 0.55f, 0.6f), 0.6f) : Color;
        painter.Box(box, body, Radius, Outline, OutlineColor.WithAlpha(OutlineColor.A * Alpha), Sweep);
        if (Bevel <= 0)
        {
            return;
        }

        var face = box.Grown(-Outline).Inside(new Edges(0, 0, Bevel, 0));
        painter.Box(face, Color, Radius - Outline);
        var margin = float.Min(float.Min(Radius - Outline, face.Height / 2) * 0.6f + 2, face.Width / 3);
        var gleam = face.Inside(new Edges(Bevel * 0.45f, margin, face.Height - Bevel * 1.35f, margin));
        painter.Box(gleam, Color.White.WithAlpha(0.35f * Alpha), Bevel);
    }

    private void PaintSliced(Sprite sprite, UiBox box, in Painter painter)
    {
        // Borders shrink together when the rectangle is too small to hold them.
        var room = box.Size / Vector2.Max(Slice.Total, new Vector2(1e-3f));
        var middle = box.Inside(Slice * float.Min(SliceScale, float.Min(room.X, room.Y)));
        var source = new UiBox(Vector2.Zero, sprite.Size).Inside(Slice);
        ReadOnlySpan<Vector2> to = [box.Min, middle.Min, middle.Max, box.Max];
        ReadOnlySpan<Vector2> from = [Vector2.Zero, source.Min / sprite.Size, source.Max / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                painter.Sprite(sprite, Cell(to, x, y), Cell(from, x, y), Color);
            }
        }

        static UiBox Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }
}
