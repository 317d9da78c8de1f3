/*
 * Builds the polygons of one primitive, picked by the line's verb, and marks some as caps so that
 * PlacedShape can give them another colour. Box and ball are made around the origin, where
 * AddOutward can correct the winding, and only then does Reshape move or stretch them. The other
 * builders list their corners in outward order themselves; a rod is an upright lathe that Reshape
 * lays between its two ends. Of builds new faces on each call, which matters because
 * PlacedShape.AddTo overwrites their corners.
 */
namespace Quorrel.Engine.Rendering.Models;

/// <summary>The convex faces of one primitive in its own space, wound to look outwards.</summary>
internal sealed class ShapeFaces
{
    private ShapeFaces()
    {
    }

    /// <summary>
    /// Each face needs a corner array of its own: PlacedShape.AddTo transforms and reverses the
    /// arrays in place, so a shared one would be moved twice.
    /// </summary>
    public List<(Vector3[] Corners, bool IsCap)> Faces { get; } = [];

    public float MiddleHeight =>
        (Faces.Min(face => face.Corners.Min(corner => corner.Y)) + Faces.Max(face => face.Corners.Max(corner => corner.Y))) / 2;

    public static ShapeFaces Of(ModelLine line)
    {
        var shape = new ShapeFaces();
        var size = line.Measures[0];
        var sides = line.Sides ?? 8;
        switch (line.Verb)
        {
            case "box": shape.Box(size, line); break;
            case "wedge": shape.Wedge(size, line.Peak, line.Taper.X); break;
            case "cyl": shape.Lathe([new(size.X, 0, 0), new(size.X * line.Taper.X, size.Y, 0)], sides); break;
            case "cone": shape.Lathe([new(size.X, 0, 0), new(0, size.Y, 0)], sides); break;
            case "lathe": shape.Lathe(line.Measures, sides); break;
            case "ball": shape.Ball(size, line.Detail); break;
            case "rod": shape.Rod(size, line.Measures[1], line.Measures[2].X, line.Taper.X, line.Sides ?? 6); break;
            case "prism": shape.Prism(line.Measures, line.Depth); break;
            case "disc": shape.Disc(new Vector3(size.X, 0, size.Y), sides); break;
        }

        return shape;
    }

    /// <summary>A circle of radius x at height y that looks up, with a flat side to the front.</summary>
    private static Vector3[] Ring(Vector3 profile, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            // The half step puts the middle of a side, not a corner, at +Z: four sides have
            // corners at 45, 135, 225 and 315 degrees.
            var (sin, cos) = float.SinCos((i + 0.5f) * float.Tau / sides);
            ring[i] = new Vector3(sin * profile.X, profile.Y, cos * profile.X);
        }

        return ring;
    }

    private void Box(Vector3 size, ModelLine line)
    {
        var half = size / 2;
        // The limit keeps opposite insets from meeting, so no face shrinks to nothing. A box of 2,
        // 1, 2 has a smallest half of 0.5 and a bevel of at most 0.475.
        var bevel = Math.Min(line.Bevel, 0.95f * Math.Min(half.X, Math.Min(half.Y, half.Z)));

        // A corner of the box, pulled in by the bevel on every axis but the one its face looks along.
        Vector3 Corner(Vector3 signs, Vector3 axis) => signs * (half - bevel * (Vector3.One - axis));

        Vector3[] axes = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
        for (var i = 0; i < 3; i++)
        {
            var (a, b, c) = (axes[i], axes[(i + 1) % 3], axes[(i + 2) % 3]);
            foreach (var side in (Vector3[])[a, -a])
            {
                AddOutward(side.Y > 0, Corner(side + b + c, a), Corner(side + b - c, a), Corner(side - b - c, a), Corner(side - b + c, a));
                if (bevel <= 0)
                {
                    continue;
                }

                // Each pass bevels only the edges between its axis and the next, so the three
                // passes cover all 12 edges once. The 8 corner tips are added in the first pass
                // alone.
                foreach (var edge in (Vector3[])[side + b, side - b])
                {
                    AddOutward(edge.Y > 0, Corner(edge + c, a), Corner(edge - c, a), Corner(edge - c, b), Corner(edge + c, b));
                    foreach (var tip in i == 0 ? (Vector3[])[edge + c, edge - c] : [])
                    {
                        AddOutward(tip.Y > 0, Corner(tip, a), Corner(tip, b), Corner(tip, c));
                    }
                }
            }
        }

        // Runs after AddOutward, which needs the box around the origin. Height goes from 0 at the
        // bottom to 1 at the top, so taper and lean leave the base alone, and adding half.Y stands
        // the box on y = 0.
        Reshape(point =>
        {
            var height = size.Y > 0 ? point.Y / size.Y + 0.5f : 0;
            var flat = new Vector2(point.X, point.Z) * Vector2.Lerp(Vector2.One, line.Taper, height) + line.Lean * height;
            return new Vector3(flat.X, point.Y + half.Y, flat.Y);
        });
    }

    /// <summary>
    /// The ridge runs along X at the full height. A peak of 0 puts it over the middle, 1 over the
    /// +Z edge and -1 over the -Z edge; taper scales its length.
    /// </summary>
    private void Wedge(Vector3 size, float peak, float taper)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        Vector3 a = new(x, 0, z), b = new(x, 0, -z), c = new(-x, 0, -z), d = new(-x, 0, z);
        Vector3 right = new(x * taper, size.Y, z * peak), left = new(-x * taper, size.Y, z * peak);
        Faces.AddRange([([d, c, b, a], false), ([d, a, right, left], false), ([b, c, left, right], false)]);
        Faces.AddRange([([a, b, right], true), ([c, d, left], true)]);
    }

    private void Lathe(List<Vector3> profile, int sides)
    {
        var rings = profile.ConvertAll(point => Ring(point, sides));
        // The side faces look outwards only if the rings go upwards, so a profile listed from the
        // top down is turned round.
        if (profile[0].Y > profile[^1].Y)
        {
            rings.Reverse();
        }

        for (var level = 1; level < rings.Count; level++)
        {
            var (below, above) = (rings[level - 1], rings[level]);
            for (var i = 0; i < sides; i++)
            {
                Faces.Add(([below[i], below[(i + 1) % sides], above[(i + 1) % sides], above[i]], false));
            }
        }

        // Rings look up, so the lowest is reversed to look down. This must follow the loop, which
        // pairs corners of neighbouring rings by index.
        Array.Reverse(rings[0]);
        Faces.AddRange([(rings[0], true), (rings[^1], true)]);
    }

    private void Rod(Vector3 from, Vector3 to, float radius, float taper, int sides)
    {
        var length = Math.Max(Vector3.Distance(from, to), 1e-5f);
        Lathe([new(radius, 0, 0), new(radius * taper, length, 0)], sides);

        // The cross axis stays level, so that a square beam lies flat however it slopes.
        var along = (to - from) / length;
        // For a nearly vertical rod the cross product with Up is too short to normalise, so the X
        // axis takes its place.
        var across = Math.Abs(along.Y) > 0.9999f ? new Vector3(1, 0, 0) : Vector3.Normalize(Vector3.Cross(Maths.Up, along));
        var third = Vector3.Cross(across, along);
        Reshape(point => from + across * point.X + along * point.Y + third * point.Z);
    }

    private void Ball(Vector3 radii, int detail)
    {
        const float ringHeight = 0.4472f, ringRadius = 0.8944f;
        var upper = Ring(new Vector3(ringRadius, ringHeight, 0), 5);
        // Negating the upper ring turns it by half a circle, so lower[(i + 3) % 5] lies midway
        // between upper[i] and upper[next]: for i = 0, at 72 degrees between 36 and 108. Poles and
        // rings make 20 triangles.
        var lower = Array.ConvertAll(upper, point => -point);
        for (var i = 0; i < 5; i++)
        {
            var next = (i + 1) % 5;
            Subdivide(Maths.Up, upper[i], upper[next], detail);
            Subdivide(-Maths.Up, lower[i], lower[next], detail);
            Subdivide(upper[i], upper[next], lower[(i + 3) % 5], detail);
            Subdivide(lower[i], lower[next], upper[(i + 3) % 5], detail);
        }

        Reshape(point => point * radii);
    }

    /// <summary>
    /// Splits a triangle into four at its edge midpoints, pushed out to the unit sphere, so detail
    /// 1 makes 80 faces of a ball's 20. Scaling by the radii must therefore wait until the end.
    /// </summary>
    private void Subdivide(Vector3 a, Vector3 b, Vector3 c, int times)
    {
        if (times == 0)
        {
            AddOutward(false, a, b, c);
            return;
        }

        var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
        Subdivide(a, ab, ca, times - 1);
        Subdivide(b, bc, ab, times - 1);
        Subdivide(c, ca, bc, times - 1);
        Subdivide(ab, bc, ca, times - 1);
    }

    private void Disc(Vector3 size, int sides) =>
        Faces.Add((Array.ConvertAll(Ring(new Vector3(1, 0, 0), sides), point => point * size), false));

    private void Prism(List<Vector3> points, float depth)
    {
        // Works on a copy, since CutEar removes corners and the line's own Measures serve every
        // placed copy of the shape.
        var outline = new List<Vector3>(points);
        // The sum is twice the signed area. Points (0,0), (0,1), (1,0) give -1, which is
        // clockwise, so they are reversed to the anticlockwise order that CutEar and the walls
        // need.
        if (outline.Select((point, i) => Vector3.Cross(point, outline[(i + 1) % outline.Count]).Z).Sum() < 0)
        {
            outline.Reverse();
        }

        var front = new Vector3(0, 0, depth / 2);
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            Faces.Add(([a - front, b - front, b + front, a + front], false));
        }

        // Each cut removes one corner, so n corners give n - 2 triangles, each used for front and
        // back. The walls come first because this loop consumes the outline.
        while (outline.Count >= 3)
        {
            var (a, b, c) = CutEar(outline);
            Faces.AddRange([([a + front, b + front, c + front], true), ([c - front, b - front, a - front], true)]);
        }
    }

    /// <summary>
    /// Removes a corner whose triangle lies inside the anticlockwise outline (the last corner, if the outline crosses itself).
    /// </summary>
    private static (Vector3, Vector3, Vector3) CutEar(List<Vector3> outline)
    {
        static bool IsLeft(Vector3 from, Vector3 to, Vector3 point) => Vector3.Cross(to - from, point - from).Z >= 0;

        // Needs no bound: the last corner is cut whether or not it is an ear, so each call removes
        // one corner and the caller's loop ends.
        for (var i = 0; ; i++)
        {
            var (a, b, c) = (outline[(i + outline.Count - 1) % outline.Count], outline[i], outline[(i + 1) % outline.Count]);
            var isEar = IsLeft(a, b, c)
                && !outline.Exists(p => p != a && p != b && p != c && IsLeft(a, b, p) && IsLeft(b, c, p) && IsLeft(c, a, p));
            if (isEar || i == outline.Count - 1)
            {
                outline.RemoveAt(i);
                return (a, b, c);
            }
        }
    }

    /// <summary>Adds a face of a convex body around the origin, wound to look outwards.</summary>
    private void AddOutward(bool isCap, params Vector3[] corners)
    {
        // The normal of the first three corners must point away from the origin, so this test
        // holds only before Reshape moves the body.
        if (Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) < 0)
        {
            Array.Reverse(corners);
        }

        Faces.Add((corners, isCap));
    }

    private void Reshape(Converter<Vector3, Vector3> move)
    {
        for (var i = 0; i < Faces.Count; i++)
        {
            Faces[i] = (Array.ConvertAll(Faces[i].Corners, move), Faces[i].IsCap);
        }
    }
}
