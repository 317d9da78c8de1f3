namespace Grimhold.Desktop.Interface;

/// <summary>
/// The triangles of a band along the outline of a box with nothing inside it. Within and beyond the band the interface's shader gives
/// nothing, which blending leaves as it was; but a box drawn whole is shaded all over, and the ring round the hero's reach covers a
/// quarter of the screen, each of whose samples software OpenGL blends.
/// </summary>
internal static class OutlineBand
{
    /// <summary>How far, in pixels, the band reaches beyond each edge of the outline: a pixel more than the half pixel they fade over.</summary>
    public const float Margin = 1.5f;

    /// <summary>
    /// Adds the band's triangles, in pixels from the box's centre, for a box of <paramref name="half"/> its size with corners of
    /// <paramref name="radius"/> and an outline <paramref name="width"/> wide; or adds nothing and says so if it would leave no hole.
    /// </summary>
    public static bool TryAdd(List<Vector2> triangles, Vector2 half, float radius, float width)
    {
        var hole = half - new Vector2(width + Margin);
        if (width <= 0 || hole.X <= 0 || hole.Y <= 0 || radius < 0 || radius > float.Min(half.X, half.Y))
        {
            return false;
        }

        // Around each corner the band lies between a polygon outside the outline's outer edge, whose sides touch a circle about the
        // corner's centre, and one inside its inner edge, whose corners lie on such a circle, or on the hole's sharp corner.
        var steps = (int)float.Clamp(float.Ceiling(radius / 12), 1, 8);
        var turn = float.Pi / 2 / steps;
        var centre = half - new Vector2(radius);
        var outer = (radius + Margin) / float.Cos(turn / 2);
        var inner = radius - width - Margin;
        Vector2 firstOut = default, firstIn = default, lastOut = default, lastIn = default;
        for (var corner = 0; corner < 4; corner++)
        {
            var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            for (var step = 0; step <= steps; step++)
            {
                var (sin, cos) = float.SinCos((corner * steps + step) * turn);
                var outside = side * centre + outer * new Vector2(cos, sin);
                var inside = inner > 0 ? side * centre + inner * new Vector2(cos, sin) : side * hole;
                if (corner == 0 && step == 0)
                {
                    (firstOut, firstIn) = (outside, inside);
                }
                else
                {
                    AddPiece(lastIn, lastOut, outside, inside);
                }

                (lastOut, lastIn) = (outside, inside);
            }
        }

        AddPiece(lastIn, lastOut, firstOut, firstIn);
        return true;

        void AddPiece(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
        {
            triangles.Add(a);
            triangles.Add(b);
            triangles.Add(c);
            triangles.Add(a);
            triangles.Add(c);
            triangles.Add(d);
        }
    }
}
