namespace Quorrel.Engine.Rendering;

/// <summary>One corner of a triangle. <paramref name="Glow"/> is how much it shines by itself at night, from 0 to 1.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);

/// <summary>
/// Flat-shaded triangles, three vertices each, that never change. A face's normal is Cross(b - a, c - a),
/// and all of it takes the colour and glow of its first vertex.
/// They are built on first use, so a game that is never drawn builds none, or on another thread once it is known that they will
/// be drawn.
/// </summary>
public sealed class Mesh(Func<Vertex[]> build) : Asset
{
    private readonly Lock _building = new();
    private Vertex[]? _vertices;
    private Bounds? _bounds;
    private int _isQueued;

    public Mesh(Vertex[] vertices)
        : this(() => vertices)
    {
    }

    public bool IsBuilt => _vertices is not null;

    public Vertex[] Vertices => _vertices ?? Build();

    public Bounds Bounds => _bounds ??= Measure(Vertices);

    /// <summary>
    /// Builds the vertices on a thread of the pool, unless they are built or on their way. A use meanwhile waits for them. A build that
    /// fails there is tried again, and fails, where the vertices are first used.
    /// </summary>
    internal void BuildAside()
    {
        if (_vertices is null && Interlocked.Exchange(ref _isQueued, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static mesh => mesh.TryBuild(), this, preferLocal: false);
        }
    }

    private void TryBuild()
    {
        try
        {
            Build();
        }
        catch (Exception)
        {
        }
    }

    private Vertex[] Build()
    {
        lock (_building)
        {
            return _vertices ??= build();
        }
    }

    private static Bounds Measure(ReadOnlySpan<Vertex> vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : default;
        var max = min;
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.Between(min, max);
    }
}
