namespace Quorrel.Engine.Rendering;

/// <summary>Collects flat-shaded faces into the vertices of a <see cref="Mesh"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];

    /// <summary>Adds a convex face as a fan of triangles, leaving out those without area.</summary>
    public void AddFace(ReadOnlySpan<Vector3> corners, Color color, float glow = 0)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var normal = Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
            if (normal.LengthSquared() < 1e-12f)
            {
                continue;
            }

            normal = Vector3.Normalize(normal);
            _vertices.Add(new Vertex(corners[0], normal, color, glow));
            _vertices.Add(new Vertex(corners[i - 1], normal, color, glow));
            _vertices.Add(new Vertex(corners[i], normal, color, glow));
        }
    }

    public Vertex[] ToVertices() => [.. _vertices];

    /// <summary>Empties the builder and keeps its room, for the next mesh.</summary>
    public void Clear() => _vertices.Clear();
}
