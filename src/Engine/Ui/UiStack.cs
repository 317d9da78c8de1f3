namespace Quorrel.Engine.Ui;

/// <summary>Lines its active children up from left to right.</summary>
public sealed class Row() : UiStack(horizontal: true);

/// <summary>Lines its active children up from top to bottom.</summary>
public sealed class Column() : UiStack(horizontal: false);

/// <summary>Places children one after another. A child keeps its own size; a side of length 0 takes the size of its content.</summary>
public abstract class UiStack(bool horizontal) : UiElement, IContentSize
{
    /// <summary>Sizes here are (along the line, across it).</summary>
    private readonly List<(UiRect Rect, Vector2 Size, float Grow)> _items = [];

    [Authored]
    public float Spacing { get; set; }

    [Authored]
    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    [Authored]
    public Anchor Align { get; set; }

    /// <summary>Whether children take the full height of a row, or width of a column.</summary>
    [Authored]
    public bool Stretch { get; set; }

    /// <summary>Whether children that do not fit start another line. Lines of a column that is aligned right run leftwards.</summary>
    [Authored]
    public bool Wrap { get; set; }

    public Vector2 ContentSize
    {
        get
        {
            Gather();
            return Turned(Extent(Wrap ? Turned(Rect.ActualSize - Padding.Total).X : float.MaxValue)) + Padding.Total;
        }
    }

    /// <summary>Lays the children out now.</summary>
    public void Arrange() => Rect.Arrange();

    internal static bool Holds(SceneObject child) => child.Active && child.Get<StackItem>() is not { Ignore: true };

    internal void Place(UiBox bounds)
    {
        Gather();
        var inner = bounds.Inside(Padding);
        var room = Turned(inner.Size);
        var limit = Wrap ? room.X : float.MaxValue;
        var align = Turned(Align.Point() with { Y = 1 - Align.Point().Y });
        var backwards = !horizontal && align.Y == 1;
        var across = Stretch && !Wrap ? 0 : (room.Y - Extent(limit).Y) * (backwards ? 0 : align.Y);

        for (var start = 0; start < _items.Count;)
        {
            var (end, line, grow) = Line(start, limit);
            if (Stretch && !Wrap)
            {
                line.Y = room.Y;
            }

            var spare = room.X - line.X;
            var along = grow > 0 ? 0 : spare * align.X;
            var lineStart = backwards ? room.Y - across - line.Y : across;
            for (; start < end; start++)
            {
                var (rect, size, share) = _items[start];
                size = new Vector2(size.X + (grow > 0 ? spare * share / grow : 0), Stretch ? line.Y : size.Y);
                var fromTopLeft = Turned(new Vector2(along, lineStart + (line.Y - size.Y) * align.Y));
                var min = new Vector2(inner.Min.X + fromTopLeft.X, inner.Max.Y - fromTopLeft.Y - Turned(size).Y);
                rect.Occupy(new UiBox(min, min + Turned(size)));
                along += size.X + Spacing;
            }

            across += line.Y + Spacing;
        }
    }

    private void Gather()
    {
        _items.Clear();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!Holds(child))
            {
                continue;
            }

            var rect = UiRect.Of(child);
            var size = rect.Size;
            if ((size.X == 0 || size.Y == 0) && child.Get<IContentSize>() is { ContentSize: var content })
            {
                size = new Vector2(size.X == 0 ? content.X : size.X, size.Y == 0 ? content.Y : size.Y);
            }

            var item = child.Get<StackItem>();
            if (item is { Enabled: true })
            {
                size = Vector2.Max(size, new Vector2(item.MinWidth, item.MinHeight));
            }

            _items.Add((rect, Turned(size), item?.Grow ?? 0));
        }
    }

    private (int End, Vector2 Size, float Grow) Line(int start, float limit)
    {
        var (end, size, grow) = (start, new Vector2(-Spacing, 0), 0f);
        for (; end < _items.Count; end++)
        {
            var item = _items[end];
            var length = size.X + Spacing + item.Size.X;
            if (end > start && length > limit + 0.5f)
            {
                break;
            }

            size = new Vector2(length, float.Max(size.Y, item.Size.Y));
            grow += item.Grow;
        }

        return (end, size, grow);
    }

    private Vector2 Extent(float limit)
    {
        var extent = Vector2.Zero;
        for (var start = 0; start < _items.Count;)
        {
            var (end, line, _) = Line(start, limit);
            extent = new Vector2(float.Max(extent.X, line.X), extent.Y + line.Y + (start > 0 ? Spacing : 0));
            start = end;
        }

        return extent;
    }

    /// <summary>Converts between (x, y) and (along, across), in either direction.</summary>
    private Vector2 Turned(Vector2 value) => horizontal ? value : new Vector2(value.Y, value.X);
}
