namespace Quorrel.Engine.Ui;

/// <summary>
/// Draws the shapes of elements under a group with holes once in each upright band of the screen that lies outside every hole, so
/// that what is behind the group shows through the holes. The elements of one group come one after another in the draw order, so
/// their shapes are gathered and each band is drawn whole: a clip for each band, not for each shape.
/// </summary>
internal sealed class HoleCutter
{
    /// <summary>How far, in pixels, an element's shapes may reach outside its rectangle: outlines, shadows, glyphs.</summary>
    private const float Overhang = 32;

    private readonly List<UiDraw> _shapes = [];
    private List<UiBox> _bands = [];
    private List<UiBox> _cut = [];
    private List<UiBox>? _holes;
    private UiBox _reach;

    /// <summary>The list to paint an element into, given its group's holes and its rectangle on the screen.</summary>
    public List<UiDraw> Gather(List<UiBox> holes, UiBox bounds, List<UiDraw> target)
    {
        bounds = bounds.Grown(Overhang);
        if (holes != _holes)
        {
            Flush(target);
            (_holes, _reach) = (holes, bounds);
        }
        else
        {
            _reach = new UiBox(Vector2.Min(_reach.Min, bounds.Min), Vector2.Max(_reach.Max, bounds.Max));
        }

        return _shapes;
    }

    /// <summary>Adds the gathered shapes to the target, band by band.</summary>
    public void Flush(List<UiDraw> target)
    {
        if (_holes is not { } holes)
        {
            return;
        }

        _bands.Clear();
        _bands.Add(_reach);
        foreach (var hole in holes)
        {
            _cut.Clear();
            foreach (var band in _bands)
            {
                Subtract(band, hole, _cut);
            }

            (_bands, _cut) = (_cut, _bands);
        }

        foreach (var band in _bands)
        {
            foreach (var shape in _shapes)
            {
                var clip = shape.Clip.Overlap(band);
                if (!clip.IsEmpty)
                {
                    target.Add(shape with { Clip = clip });
                }
            }
        }

        _shapes.Clear();
        _holes = null;
    }

    public static bool InHole(List<UiBox>? holes, Vector2 point)
    {
        for (var i = 0; holes is not null && i < holes.Count; i++)
        {
            if (holes[i].Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What is left of a box once a hole is taken out: up to four boxes, below, above, left and right of it.</summary>
    private static void Subtract(UiBox box, UiBox hole, List<UiBox> into)
    {
        var inside = box.Overlap(hole);
        if (inside.IsEmpty)
        {
            into.Add(box);
            return;
        }

        if (box.Min.Y < inside.Min.Y)
        {
            into.Add(new UiBox(box.Min, new Vector2(box.Max.X, inside.Min.Y)));
        }

        if (inside.Max.Y < box.Max.Y)
        {
            into.Add(new UiBox(new Vector2(box.Min.X, inside.Max.Y), box.Max));
        }

        if (box.Min.X < inside.Min.X)
        {
            into.Add(new UiBox(new Vector2(box.Min.X, inside.Min.Y), new Vector2(inside.Min.X, inside.Max.Y)));
        }

        if (inside.Max.X < box.Max.X)
        {
            into.Add(new UiBox(new Vector2(inside.Max.X, inside.Min.Y), new Vector2(box.Max.X, inside.Max.Y)));
        }
    }
}
