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

    /// <summary>How much further, as a share of the screen's shorter side, writing goes to land clear of other writing.</summary>
    private const float Crowded = 0.25f;

    private readonly WritingInView _writing;
    private readonly DisplayInView _display;
    private readonly UiSystem _ui;
    private readonly List<UiBox> _parts = [];
    /// <summary>How far, in pixels, each canvas is drawn from its place.</summary>
    private readonly Dictionary<Canvas, Vector2> _laid = [];
    private readonly List<Canvas> _gone = [];
    private readonly List<UiBox> _homes = [];
    private readonly List<UiBox> _shown = [];

    public WritingBesideDisplay(WritingInView writing, DisplayInView display)
    {
        (_writing, _display, _ui) = (writing, display, Runtime.Current.Ui);
        _ui.Arranged += Lay;
    }

    public void Dispose() => _ui.Arranged -= Lay;

    /// <summary>
    /// Where writing whose own place is <paramref name="home"/> goes to clear every part: the shortest way out of the parts it
    /// lies under, past as many as need be, that neither comes back under one nor goes further beyond the screen's edge, and that
    /// lands clear of the other <paramref name="writing"/> if a way not much longer does. Nothing when it lies under no part, or when
    /// there is no such way (it then stays, and the parts over it give way).
    /// </summary>
    public static Vector2 Beside(
        UiBox home, IReadOnlyList<UiBox> parts, IReadOnlyList<UiBox> writing, UiBox screen, Vector2 before, float keep)
    {
        // Writing wholly beyond the screen's edge stays there; writing that peeps in under a part at the edge is drawn in beside it.
        var ways = new Ways(parts, writing, screen, before, keep, float.Min(screen.Width, screen.Height) * Crowded);
        return home.Overlap(screen).IsEmpty ? Vector2.Zero : ways.Out(home, Vector2.Zero, Passes)?.Push ?? Vector2.Zero;
    }

    private readonly record struct Ways(
        IReadOnlyList<UiBox> Parts, IReadOnlyList<UiBox> Writing, UiBox Screen, Vector2 Before, float Keep, float Crowding)
    {
        /// <summary>The cheapest way on from a box that has been pushed this far already, and what it costs.</summary>
        public (Vector2 Push, float Cost)? Out(UiBox box, Vector2 pushed, int depth)
        {
            var under = -1;
            for (var i = 0; i < Parts.Count && under < 0; i++)
            {
                under = Parts[i].Overlap(box).IsEmpty ? -1 : i;
            }

            if (under < 0)
            {
                var crowded = false;
                for (var i = 0; pushed != Vector2.Zero && i < Writing.Count && !crowded; i++)
                {
                    crowded = !Writing[i].Overlap(box).IsEmpty;
                }

                return (pushed, pushed.Length() - (Vector2.Dot(pushed, Before) > 0 ? Keep : 0) + (crowded ? Crowding : 0));
            }

            if (depth == 0)
            {
                return null;
            }

            var part = Parts[under];
            Span<Vector2> ways =
            [
                new(part.Min.X - box.Max.X, 0), new(part.Max.X - box.Min.X, 0), new(0, part.Min.Y - box.Max.Y), new(0, part.Max.Y - box.Min.Y),
            ];
            (Vector2 Push, float Cost)? best = null;
            foreach (var way in ways)
            {
                var there = box.Moved(way);
                if (there.Min.X < float.Min(Screen.Min.X, box.Min.X) || there.Min.Y < float.Min(Screen.Min.Y, box.Min.Y)
                    || there.Max.X > float.Max(Screen.Max.X, box.Max.X) || there.Max.Y > float.Max(Screen.Max.Y, box.Max.Y))
                {
                    continue;
                }

                if (Out(there, pushed + way, depth - 1) is { } found && (best is not { } cheapest || found.Cost < cheapest.Cost))
                {
                    best = found;
                }
            }

            return best;
        }
    }

    private void Lay()
    {
        _parts.Clear();
        _display.KeptClear(_parts);
        var display = Runtime.Current.Display.Size;
        var screen = new UiBox(Vector2.Zero, display);
        var keep = Keep * float.Min(display.X, display.Y) / Canvas.ShorterSide;

        // Each sign's own place, measured without the shift: a card on the ground is seen in perspective, so the pixels that a
        // shift moves it by are not quite those asked for. A canvas switched off while it was laid aside comes back at its place.
        _homes.Clear();
        _shown.Clear();
        for (var i = 0; i < _writing.SignCount; i++)
        {
            var canvas = _writing.SignCanvas(i);
            canvas.Shift = Vector2.Zero;
            var home = _writing.SignBox(i);
            _homes.Add(home);
            _shown.Add(home.IsEmpty ? home : home.Moved(_laid.GetValueOrDefault(canvas)));
        }

        for (var i = 0; i < _homes.Count && _parts.Count > 0; i++)
        {
            var (canvas, home) = (_writing.SignCanvas(i), _homes[i]);
            var before = _laid.GetValueOrDefault(canvas);
            if (home.IsEmpty || !Under(home))
            {
                _laid.Remove(canvas);
                _shown[i] = home;
                continue;
            }

            // The others stand where they were laid this frame, or the last.
            _shown[i] = default;
            var goal = Beside(home, _parts, _shown, screen, before, keep);
            _shown[i] = home.Moved(goal);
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
                if (canvas.IsDestroyed || _parts.Count == 0)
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

    private bool Under(UiBox box)
    {
        for (var i = 0; i < _parts.Count; i++)
        {
            if (!_parts[i].Overlap(box).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }
}
