namespace Quorrel.Engine.Physics;

/// <summary>A volume's extent in the world: a hull, or else all points within a radius of a segment.</summary>
internal struct Shape
{
    public Vector3 Min;
    public Vector3 Max;
    public Vector3 From;
    public Vector3 To;
    public float Radius;
    public Hull? Hull;

    public static Shape Capsule(Vector3 from, Vector3 to, float radius) => new()
    {
        From = from,
        To = to,
        Radius = radius,
        Min = Vector3.Min(from, to) - new Vector3(radius),
        Max = Vector3.Max(from, to) + new Vector3(radius),
    };

    public static Shape Of(Hull hull)
    {
        var shape = new Shape { Hull = hull, Min = hull.Corners[0], Max = hull.Corners[0] };
        foreach (var corner in hull.Corners)
        {
            shape.Min = Vector3.Min(shape.Min, corner);
            shape.Max = Vector3.Max(shape.Max, corner);
        }

        return shape;
    }

    public readonly bool Overlaps(in Shape other)
    {
        if (Min.X > other.Max.X || Max.X < other.Min.X || Min.Z > other.Max.Z || Max.Z < other.Min.Z
            || Min.Y > other.Max.Y || Max.Y < other.Min.Y)
        {
            return false;
        }

        if (Hull is not null)
        {
            return other.Hull is not null ? Hull.Overlaps(other.Hull) : Hull.Reaches(other.From, other.To, other.Radius);
        }

        if (other.Hull is not null)
        {
            return other.Hull.Reaches(From, To, Radius);
        }

        float reach = Radius + other.Radius;
        return Segments.DistanceSquared(From, To, other.From, other.To) <= reach * reach;
    }

    /// <summary>How far along a unit direction the ray enters the shape. A ray that starts inside does not hit.</summary>
    public readonly float? Entry(Vector3 origin, Vector3 direction, float maxDistance)
    {
        if (Hull is not null)
        {
            return Hull.Entry(origin, direction, maxDistance);
        }

        // Each stride is the distance to the surface, so the march can never step through it.
        float travelled = 0;
        for (int stride = 0; stride < 64 && travelled <= maxDistance; stride++)
        {
            var point = origin + direction * travelled;
            float gap = Vector3.Distance(point, Segments.Nearest(From, To, point)) - Radius;
            if (gap < 1e-3f)
            {
                return stride == 0 ? null : travelled;
            }

            travelled += gap;
        }

        return null;
    }
}
