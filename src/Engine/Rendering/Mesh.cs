namespace Quorrel.Engine.Rendering;

/// <summary>
/// One flat-shaded triangle: its corners, its normal, and the colour and glow of all of it. <paramref name="Glow"/> is how much it
/// shines by itself at night, from 0 to 1.
/// </summary>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, Color Color, float Glow = 0)
{
    /// <summary>A face whose normal is Cross(b - a, c - a); none if it has no area.</summary>
    public static Face? Between(Vector3 a, Vector3 b, Vector3 c, Color color, float glow = 0)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return normal.LengthSquared() < 1e-12f ? null : new Face(a, b, c, Vector3.Normalize(normal), color, glow);
    }
}

/// <summary>
/// Flat-shaded triangles that never change. Each face is kept once, not as three vertices that would repeat its normal, colour and
/// glow: meshes are most of what the game keeps in memory.
/// They are built on first use, so a game that is never drawn builds none, or on another thread once it is known that they will
/// be drawn.
/// </summary>
public sealed class Mesh(Func<Face[]> build) : Asset
{
    private readonly Lock _building = new();
    private Face[]? _faces;
    private Bounds? _bounds;
    private int _isQueued;

    public Mesh(Face[] faces)
        : this(() => faces)
    {
    }

    public bool IsBuilt => _faces is not null;

    public Face[] Faces => _faces ?? Build();

    public Bounds Bounds => _bounds ??= Measure(Faces);

    /// <summary>
    /// Builds the faces on a thread of the pool, unless they are built or on their way. A use meanwhile waits for them. A build that
    /// fails there is tried again, and fails, where the faces are first used.
    /// </summary>
    internal void BuildAside()
    {
        if (_faces is null && Interlocked.Exchange(ref _isQueued, 1) == 0)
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

    private Face[] Build()
    {
        lock (_building)
        {
            return _faces ??= build();
        }
    }

    private static Bounds Measure(ReadOnlySpan<Face> faces)
    {
        var min = faces.Length > 0 ? faces[0].A : default;
        var max = min;
        foreach (ref readonly var face in faces)
        {
            min = Vector3.Min(Vector3.Min(min, face.A), Vector3.Min(face.B, face.C));
            max = Vector3.Max(Vector3.Max(max, face.A), Vector3.Max(face.B, face.C));
        }

        return Bounds.Between(min, max);
    }
}
