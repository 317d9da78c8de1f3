using System.Runtime.CompilerServices;

namespace Quorrel.Engine.Rendering.Models;

/// <summary>
/// Leaves out the faces of a mesh that lie wholly inside another of its shapes: they can be seen from nowhere and throw no shadow,
/// but a renderer without a graphics card pays for each one about as much as for a face that shows. Only a shape whose faces bound
/// a convex body hides anything; faces that touch a body's sides are kept.
/// </summary>
internal static class SolidShapes
{
    /// <summary>How far inside every side of a body each corner of a face must lie.</summary>
    private const float Margin = 1e-3f;

    public static IEnumerable<PlacedFace> Visible(List<PlacedFace[]> shapes)
    {
        var bodies = shapes.ConvertAll(static faces => new Body(faces));
        var extents = bodies.ConvertAll(static body => body.Extent).ToArray();
        for (var shape = 0; shape < shapes.Count; shape++)
        {
            foreach (var face in shapes[shape])
            {
                if (!IsHidden(face.Corners, bodies, extents, shape))
                {
                    yield return face;
                }
            }
        }
    }

    /// <remarks>Most faces lie within the extent of no other shape, so that test comes first and reads a plain array.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsHidden(Vector3[] corners, List<Body> bodies, (Vector3 Min, Vector3 Max)[] extents, int own)
    {
        var (min, max) = Extent(corners);
        for (var other = 0; other < extents.Length; other++)
        {
            ref readonly var extent = ref extents[other];
            if (min.X >= extent.Min.X && max.X <= extent.Max.X && min.Z >= extent.Min.Z && max.Z <= extent.Max.Z
                && min.Y >= extent.Min.Y && max.Y <= extent.Max.Y && other != own && bodies[other].Encloses(corners))
            {
                return true;
            }
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (Vector3 Min, Vector3 Max) Extent(ReadOnlySpan<Vector3> corners)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in corners)
        {
            (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        }

        return (min, max);
    }

    /// <summary>What a shape's faces bound. Its sides are worked out only once a face falls within its extent.</summary>
    private sealed class Body
    {
        private readonly PlacedFace[] _faces;
        private Plane[]? _sides;
        private bool _isMeasured;

        public Body(PlacedFace[] faces)
        {
            _faces = faces;
            Extent = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var face in faces)
            {
                var (min, max) = SolidShapes.Extent(face.Corners);
                Extent = (Vector3.Min(Extent.Min, min), Vector3.Max(Extent.Max, max));
            }
        }

        public (Vector3 Min, Vector3 Max) Extent { get; }

        /// <summary>Whether the corners, which lie within the extent, lie clearly inside.</summary>
        public bool Encloses(Vector3[] corners)
        {
            if (Sides() is not { } sides)
            {
                return false;
            }

            foreach (var corner in corners)
            {
                foreach (var side in sides)
                {
                    if (Plane.DotCoordinate(side, corner) > -Margin)
                    {
                        return false;
                    }
                }
            }

            return true;
        }

        /// <summary>The planes of the faces, looking out, if they bound a convex body.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private Plane[]? Sides()
        {
            if (_isMeasured)
            {
                return _sides;
            }

            _isMeasured = true;
            var planes = new List<Plane>(_faces.Length);
            foreach (var face in _faces)
            {
                if (Outward(face.Corners) is { } plane)
                {
                    planes.Add(plane);
                }
            }

            var isConvex = planes.Count >= 4 && planes.TrueForAll(plane => Array.TrueForAll(
                _faces, face => Array.TrueForAll(face.Corners, corner => Plane.DotCoordinate(plane, corner) < Margin / 10)));
            return _sides = isConvex ? [.. planes] : null;
        }

        private static Plane? Outward(Vector3[] corners)
        {
            // Newell's normal holds for a face whose corners are not quite in one plane.
            var (normal, centre) = (Vector3.Zero, Vector3.Zero);
            for (var i = 0; i < corners.Length; i++)
            {
                var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
                normal += new Vector3((a.Y - b.Y) * (a.Z + b.Z), (a.Z - b.Z) * (a.X + b.X), (a.X - b.X) * (a.Y + b.Y));
                centre += a;
            }

            if (normal.LengthSquared() < 1e-12f)
            {
                return null;
            }

            normal = Vector3.Normalize(normal);
            return new Plane(normal, -Vector3.Dot(normal, centre / corners.Length));
        }
    }
}
