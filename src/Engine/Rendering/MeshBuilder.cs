namespace Quorrel.Engine.Rendering;

/// <summary>Collects flat-shaded faces for a <see cref="Mesh"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Face> _faces = [];

    /// <summary>Adds a convex face as a fan of triangles, leaving out those without area.</summary>
    public void AddFace(ReadOnlySpan<Vector3> corners, Color color, float glow = 0)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            if (Face.Between(corners[0], corners[i - 1], corners[i], color, glow) is { } face)
            {
                _faces.Add(face);
            }
        }
    }

    public Face[] ToFaces() => [.. _faces];

    /// <summary>Empties the builder and keeps its room, for the next mesh.</summary>
    public void Clear() => _faces.Clear();
}
