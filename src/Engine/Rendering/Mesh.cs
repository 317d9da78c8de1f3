namespace Quorrel.Engine.Rendering;

/// <summary>One corner of a triangle. <paramref name="Glow"/> is how much it shines by itself at night, from 0 to 1.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);

/// <summary>
/// Flat-shaded triangles, three vertices each, that never change once built. A face's normal is Cross(b - a, c - a).
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices)
    {
        Vertices = vertices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public Vertex[] Vertices { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Bounds Bounds => Bounds.Between(Min, Max);
}
