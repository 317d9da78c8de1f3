using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Grimhold.Desktop.Graphics;
using Quorrel.Engine.Rendering;

namespace Grimhold.Desktop.World;

/// <summary>A vertex as the world's shaders take it.</summary>
internal readonly record struct WorldVertex(Vector3 Position, uint NormalAndGlow, uint Color)
{
    public static readonly VertexAttribute[] Layout = [new(3, Gl.Float), new(4, Gl.Byte), new(4, Gl.UnsignedByte)];
}

/// <summary>
/// Merges meshes into one list of triangles in world space. Without a graphics card this is far cheaper than a draw call for each
/// mesh, and faces that nobody can see are dropped on the way.
/// </summary>
/// <param name="capacity">Vertices that it has room for before it grows.</param>
internal sealed class TriangleSoup(int capacity = 1024)
{
    /// <summary>The cameras look down, so undersides never show.</summary>
    private const float Underside = -0.85f;

    private WorldVertex[] _vertices = new WorldVertex[capacity];
    private List<Triangle>? _setAside;
    private int _count;

    public ReadOnlySpan<WorldVertex> Vertices => _vertices.AsSpan(0, _count);

    public void Clear() => _count = 0;

    /// <param name="mesh">What to add.</param>
    /// <param name="pose">From the mesh's space to the world.</param>
    /// <param name="look">How to colour it.</param>
    /// <param name="watchers">When given, faces turned away from both the eye and the sun are left out.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh mesh, in Matrix4x4 pose, Look look, (Vector3 Eye, Vector3 ToSun)? watchers = null)
    {
        ReadOnlySpan<Face> source = mesh.Faces;
        if (_count + source.Length * 3 > _vertices.Length)
        {
            Array.Resize(ref _vertices, (_count + source.Length * 3) * 3 / 2);
        }

        // The cofactors keep normals upright under uneven scale; a mirrored pose also turns the winding round.
        Vector3 x = pose.X.AsVector3(), y = pose.Y.AsVector3(), z = pose.Z.AsVector3();
        var volume = Vector3.Dot(Vector3.Cross(x, y), z);
        if (!(float.Abs(volume) > 1e-12f))
        {
            return;
        }

        Vector3 nx = Vector3.Cross(y, z) / volume, ny = Vector3.Cross(z, x) / volume, nz = Vector3.Cross(x, y) / volume;
        var isMirrored = volume < 0;
        var wash = new Vector4(new Vector3(look.Flash), 0);
        var tint = look.Tint.AsVector() * (Vector4.One - wash);
        var shine = float.Max(look.Flash, look.Glowing ? 1 : 0);
        var (eye, toSun) = watchers.GetValueOrDefault();

        foreach (ref readonly var face in source)
        {
            var normal = Vector3.Normalize(nx * face.Normal.X + ny * face.Normal.Y + nz * face.Normal.Z);
            var first = Vector3.Transform(face.A, pose);
            if (watchers is null ? normal.Y < Underside : Vector3.Dot(normal, eye - first) <= 0 && Vector3.Dot(normal, toSun) <= 0)
            {
                continue;
            }

            var color = Packing.Unsigned(face.Color.AsVector() * tint + wash);
            var packed = Packing.Signed(new Vector4(normal, shine > 0 ? -shine : face.Glow));
            var (second, third) = isMirrored ? (face.C, face.B) : (face.B, face.C);
            var target = _vertices.AsSpan(_count, 3);
            target[0] = new WorldVertex(first, packed, color);
            target[1] = new WorldVertex(Vector3.Transform(second, pose), packed, color);
            target[2] = new WorldVertex(Vector3.Transform(third, pose), packed, color);
            _count += 3;
        }
    }

    /// <summary>
    /// Takes the faces from <paramref name="first"/> on that lie wholly beyond one of <paramref name="sides"/>, planes facing inwards,
    /// out of this soup and into <paramref name="beyond"/>, or drops them without it. The order of the rest is kept.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fence(int first, ReadOnlySpan<Plane> sides, TriangleSoup? beyond)
    {
        var faces = MemoryMarshal.Cast<WorldVertex, Triangle>(_vertices.AsSpan(first, _count - first));
        var kept = 0;
        foreach (ref readonly var face in faces)
        {
            if (!face.IsBeyond(sides))
            {
                faces[kept++] = face;
            }
            else if (beyond is not null)
            {
                beyond.Reserve(3);
                MemoryMarshal.Cast<WorldVertex, Triangle>(beyond._vertices.AsSpan(beyond._count, 3))[0] = face;
                beyond._count += 3;
            }
        }

        _count = first + kept * 3;
    }

    /// <summary>
    /// Moves the faces that a blob shadow can darken, those turned upwards with a corner low over the ground, behind all the others.
    /// The order of the rest is kept, and so is the order of those moved.
    /// </summary>
    /// <returns>How many vertices come before them.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int SetAsideFacesUnderBlobs()
    {
        var faces = MemoryMarshal.Cast<WorldVertex, Triangle>(_vertices.AsSpan(0, _count));
        _setAside ??= [];
        _setAside.Clear();
        var kept = 0;
        foreach (ref readonly var face in faces)
        {
            if (face.IsUnderBlobs)
            {
                _setAside.Add(face);
            }
            else
            {
                faces[kept++] = face;
            }
        }

        CollectionsMarshal.AsSpan(_setAside).CopyTo(faces[kept..]);
        return kept * 3;
    }

    /// <summary>
    /// Where on the ground map each face from <paramref name="first"/> on reads it, as the world's vertex shader places the reads: the
    /// least x and z and the greatest. For faces of things that do not sway.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4[] GroundMapAreas(int first)
    {
        var faces = MemoryMarshal.Cast<WorldVertex, Triangle>(_vertices.AsSpan(first, _count - first));
        var areas = new Vector4[faces.Length];
        for (var index = 0; index < faces.Length; index++)
        {
            ref readonly var face = ref faces[index];
            var offset = face.NormalAcross * 0.5f;
            Vector2 a = face.A.Position.XZ(), b = face.B.Position.XZ(), c = face.C.Position.XZ();
            var (least, greatest) = (Vector2.Min(a, Vector2.Min(b, c)) + offset, Vector2.Max(a, Vector2.Max(b, c)) + offset);
            areas[index] = new Vector4(least, greatest.X, greatest.Y);
        }

        return areas;
    }

    /// <summary>Adds the faces of <paramref name="other"/> after these, in their order.</summary>
    public void Append(TriangleSoup other)
    {
        Reserve(other._count);
        other.Vertices.CopyTo(_vertices.AsSpan(_count));
        _count += other._count;
    }

    private void Reserve(int vertices)
    {
        if (_count + vertices > _vertices.Length)
        {
            Array.Resize(ref _vertices, (_count + vertices) * 3 / 2);
        }
    }

    private readonly record struct Triangle(WorldVertex A, WorldVertex B, WorldVertex C)
    {
        /// <summary>Where the world's vertex shader starts to let a blob shadow show.</summary>
        private const float BlobHeight = 0.3f;

        // The normal's second byte is its upward part; the shader reads it as a signed fraction.
        public bool IsUnderBlobs => (sbyte)(A.NormalAndGlow >> 8) > 0
            && float.Min(A.Position.Y, float.Min(B.Position.Y, C.Position.Y)) < BlobHeight;

        public bool IsBeyond(ReadOnlySpan<Plane> sides)
        {
            foreach (var side in sides)
            {
                if (Plane.DotCoordinate(side, A.Position) < 0 && Plane.DotCoordinate(side, B.Position) < 0
                    && Plane.DotCoordinate(side, C.Position) < 0)
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>The normal's x and z as the shader reads them.</summary>
        public Vector2 NormalAcross => new Vector2((sbyte)A.NormalAndGlow, (sbyte)(A.NormalAndGlow >> 16)) / 127;
    }
}

/// <summary>What sets one copy of a mesh apart from the others.</summary>
internal readonly record struct Look(Color Tint, float Flash = 0, bool Glowing = false);
