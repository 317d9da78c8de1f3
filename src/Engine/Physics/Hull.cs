namespace Quorrel.Engine.Physics;

/// <summary>A convex solid of eight corners and six faces: a box or a camera's view.</summary>
internal sealed class Hull
{
    private readonly Plane[] _faces = new Plane[6];

    /// <summary>Bits 0, 1 and 2 of a corner's index choose its side along x, y and z.</summary>
    public Vector3[] Corners { get; } = new Vector3[8];

    /// <summary>Shapes the hull between two rectangles that face along local z.</summary>
    public void Span(in Matrix4x4 toWorld, Vector3 center, Vector2 nearSize, float near, Vector2 farSize, float far)
    {
        var middle = Vector3.Zero;
        for (int i = 0; i < 8; i++)
        {
            var size = i < 4 ? nearSize : farSize;
            var local = new Vector3(((i & 1) - 0.5f) * size.X, (((i >> 1) & 1) - 0.5f) * size.Y, i < 4 ? near : far);
            Corners[i] = Vector3.Transform(center + local, toWorld);
            middle += Corners[i] / 8;
        }

        for (int face = 0; face < 6; face++)
        {
            int axis = face / 2;
            int start = (face & 1) << axis;
            int across = 1 << ((axis + 1) % 3);
            int up = 1 << ((axis + 2) % 3);

            // The diagonals give a normal even where an edge has shrunk to nothing.
            var normal = Vector3.Cross(Corners[start | across | up] - Corners[start], Corners[start | up] - Corners[start | across]);
            normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
            if (Vector3.Dot(normal, Corners[start] - middle) < 0)
            {
                normal = -normal;
            }

            _faces[face] = new Plane(normal, -Vector3.Dot(normal, Corners[start]));
        }
    }

    /// <summary>Exact for upright boxes; tilted hulls may touch a little early, edge to edge.</summary>
    public bool Overlaps(Hull other) => !HasFaceClearOf(other) && !other.HasFaceClearOf(this);

    /// <summary>Whether a capsule touches the hull. The edges are not rounded, so there it touches a little early.</summary>
    public bool Reaches(Vector3 from, Vector3 to, float radius) => Clip(from, to - from, 1, radius) is not null;

    public float? Entry(Vector3 origin, Vector3 direction, float maxDistance) =>
        Clip(origin, direction, maxDistance, 0) is > 0 and var distance ? distance : null;

    /// <summary>Where a stretch of a line first lies within a margin of every face.</summary>
    private float? Clip(Vector3 origin, Vector3 direction, float length, float margin)
    {
        float first = 0;
        float last = length;
        foreach (var face in _faces)
        {
            float height = Plane.DotCoordinate(face, origin) - margin;
            float climb = Plane.DotNormal(face, direction);
            if (climb < 0)
            {
                first = Math.Max(first, -height / climb);
            }
            else if (climb > 0)
            {
                last = Math.Min(last, -height / climb);
            }
            else if (height > 0)
            {
                return null;
            }
        }

        return first <= last ? first : null;
    }

    private bool HasFaceClearOf(Hull other)
    {
        foreach (var face in _faces)
        {
            float lowest = float.MaxValue;
            foreach (var corner in other.Corners)
            {
                lowest = Math.Min(lowest, Plane.DotCoordinate(face, corner));
            }

            if (lowest > 0)
            {
                return true;
            }
        }

        return false;
    }
}
