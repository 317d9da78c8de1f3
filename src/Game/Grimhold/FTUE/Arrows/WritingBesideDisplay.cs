namespace UI.ReferenceNavigation;

/// <summary>
/// Lays the world's writing beside the parts of the display instead of under them: a pad's card, a sign or a counter that the camera
/// brings under the resource lines, the buttons, the clock or the quest panel is drawn the shortest way off them, into the open
/// screen, and goes back to its place once it is clear. Both then read whole: the count that the player is collecting and the card
/// that he walks to. Writing keeps to the direction it took while that stays about as short, so that it slides along the part as
/// the world scrolls instead of hopping round its corner.
/// </summary>
public sealed class WritingBesideDisplay : IDisposable
{
    /// <summary>How much longer, in the display's units, the way taken before may be than the shortest, and still be taken.</summary>
    private const float Keep = 40;

    /// <summary>Parts that lie over other parts' room, such as the panel over the buttons, may need writing laid past more than one.</summary>
    private const int Passes = 4;

    private readonly WritingInView _writing;
    private readonly DisplayInView _display;
    private readonly UiSystem _ui;
    private readonly List<UiBox> _parts = [];
    /// <summary>How far, in pixels, each canvas is drawn from its place.</summary>
    private readonly Dictionary<Canvas, Vector2> _laid = [];
    private readonly List<Canvas> _gone = [];

    public WritingBesideDisplay(WritingInView writing, DisplayInView display)
    {
        (_writing, _display, _ui) = (writing, display, Runtime.Current.Ui);
        _ui.Arranged += Lay;
    }

    public void Dispose() => _ui.Arranged -= Lay;

    /// <summary>
    /// Where writing whose own place is <paramref name="home"/> goes to clear every part: the shortest way out of the parts it
    /// lies under, past as many as need be, that neither comes back under one nor goes further beyond the screen's edge. Nothing
    /// when it lies under none, or when there is no such way (it then stays, and the parts over it give way).
    /// </summary>
    public static Vector2 Beside(UiBox home, IReadOnlyList<UiBox> parts, UiBox screen, Vector2 before, float keep)
    {
        // Writing wholly beyond the screen's edge stays there; writing that peeps in under a part at the edge is drawn in beside it.
        return home.Overlap(screen).IsEmpty ? Vector2.Zero : Out(home, parts, screen, before, keep, Passes) ?? Vector2.Zero;
    }

    private static Vector2? Out(UiBox box, IReadOnlyList<UiBox> parts, UiBox screen, Vector2 before, float keep, int depth)
    {
        var under = -1;
        for (var i = 0; i < parts.Count && under < 0; i++)
        {
            under = parts[i].Overlap(box).IsEmpty ? -1 : i;
        }

        if (under < 0)
        {
            return Vector2.Zero;
        }

        if (depth == 0)
        {
            return null;
        }

        var part = parts[under];
        Span<Vector2> ways =
        [
            new(part.Min.X - box.Max.X, 0), new(part.Max.X - box.Min.X, 0), new(0, part.Min.Y - box.Max.Y), new(0, part.Max.Y - box.Min.Y),
        ];
        Vector2? best = null;
        var shortest = float.PositiveInfinity;
        foreach (var way in ways)
        {
            var there = box.Moved(way);
            if (there.Min.X < float.Min(screen.Min.X, box.Min.X) || there.Min.Y < float.Min(screen.Min.Y, box.Min.Y)
                || there.Max.X > float.Max(screen.Max.X, box.Max.X) || there.Max.Y > float.Max(screen.Max.Y, box.Max.Y)
                || Out(there, parts, screen, before, keep, depth - 1) is not { } rest)
            {
                continue;
            }

            var whole = way + rest;
            var length = whole.Length() - (Vector2.Dot(whole, before) > 0 ? keep : 0);
            if (length < shortest)
            {
                (best, shortest) = (whole, length);
            }
        }

        return best;
    }

    private void Lay()
    {
        _parts.Clear();
        _display.KeptClear(_parts);
        var display = Runtime.Current.Display.Size;
        var screen = new UiBox(Vector2.Zero, display);
        var keep = Keep * float.Min(display.X, display.Y) / Canvas.ShorterSide;
        for (var i = 0; i < _writing.SignCount; i++)
        {
            var canvas = _writing.SignCanvas(i);
            var laid = _laid.GetValueOrDefault(canvas);

            // Its own place is measured without the shift: a card on the ground is seen in perspective, so the pixels that a shift
            // moves it by are not quite those asked for. A canvas switched off while it was laid aside comes back at its place.
            canvas.Shift = Vector2.Zero;

            var home = _writing.SignBox(i);
            var goal = home.IsEmpty || _parts.Count == 0 ? Vector2.Zero : Beside(home, _parts, screen, laid, keep);
            if (goal == Vector2.Zero)
            {
                _laid.Remove(canvas);
                continue;
            }

            // It moves with the world at once, and to a new side at once too: a slide there would take it under the part on the way.
            canvas.Shift = canvas.UnitsFor(goal);
            canvas.Shift += canvas.UnitsFor(home.Min + goal - _writing.SignBox(i).Min);
            _laid[canvas] = goal;
        }

        // Canvases that went with their things, or with a location left behind, are let go of.
        if (_laid.Count > 0)
        {
            _gone.Clear();
            foreach (var canvas in _laid.Keys)
            {
                if (canvas.IsDestroyed)
                {
                    _gone.Add(canvas);
                }
            }

            foreach (var canvas in _gone)
            {
                _laid.Remove(canvas);
            }
        }
    }
}
