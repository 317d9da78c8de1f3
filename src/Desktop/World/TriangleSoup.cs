using System.Runtime.CompilerServices;
using Grimhold.Desktop.Graphics;
using Quorrel.Engine.Rendering;

namespace Grimhold.Desktop.World;

/// <summary>A vertex as the world's shaders take it.</summary>
internal readonly record struct WorldVertex(Vector3 Position, uint NormalAndGlow, uint Color)
{
    public static readonly VertexAttribute[] Layout = [new(3, Gl.Float), new(4, Gl.Byte), new(4, Gl.UnsignedByte)];
}

/// <summary>A run of vertices in a buffer.</summary>
internal readonly record struct VertexRange(int First, int Count);

/// <summary>Who a face of a moving mesh is turned to. Without watchers every face counts as turned to both.</summary>
/// <param name="Eye">None when the mesh is out of the picture and is there only for its shadow.</param>
/// <param name="ToSun">Zero when the mesh throws no shadow.</param>
internal readonly record struct Watchers(Vector3? Eye, Vector3 ToSun);

/// <summary>
/// Merges meshes into one list of triangles in world space. Without a graphics card this is far cheaper than a draw call for each
/// mesh, and faces that nobody can see are dropped on the way. The faces that only the eye sees come first, then those that both the
/// eye and the sun see, then those that only the sun sees, so that the picture and the shadows each take only their own.
/// </summary>
internal sealed class TriangleSoup
{
    /// <summary>The cameras look down, so undersides never show.</summary>
    private const float Underside = -0.85f;

    private const int EyeOnly = 0, Both = 1, SunOnly = 2;

    private readonly WorldVertex[][] _parts = [[], [], []];
    private readonly int[] _counts = new int[3];

    /// <summary>Fills the buffer with the faces that only the eye sees, then those that both see, then those only the sun sees.</summary>
    /// <returns>The vertices turned to the eye, and those turned to the sun.</returns>
    public (VertexRange Seen, VertexRange Lit) UploadTo(VertexBuffer<WorldVertex> buffer)
    {
        var (eyeOnly, both, sunOnly) = (_counts[EyeOnly], _counts[Both], _counts[SunOnly]);
        buffer.Reserve(eyeOnly + both + sunOnly);
        buffer.Write(Part(EyeOnly), 0);
        buffer.Write(Part(Both), eyeOnly);
        buffer.Write(Part(SunOnly), eyeOnly + both);
        return (new VertexRange(0, eyeOnly + both), new VertexRange(eyeOnly, both + sunOnly));
    }

    public void Clear() => Array.Clear(_counts);

    /// <param name="mesh">What to add.</param>
    /// <param name="pose">From the mesh's space to the world.</param>
    /// <param name="look">How to colour it.</param>
    /// <param name="watchers">When given, faces turned away from both the eye and the sun are left out.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh mesh, in Matrix4x4 pose, Look look, Watchers? watchers = null)
    {
        var source = mesh.Vertices;
        foreach (var part in (ReadOnlySpan<int>)[EyeOnly, Both, SunOnly])
        {
            if (_counts[part] + source.Length > _parts[part].Length)
            {
                Array.Resize(ref _parts[part], (_counts[part] + source.Length) * 3 / 2);
            }
        }

        // The cofactors keep normals upright under uneven scale; a mirrored pose also turns the winding round.
        Vector3 x = pose.X.AsVector3(), y = pose.Y.AsVector3(), z = pose.Z.AsVector3();
        var volume = Vector3.Dot(Vector3.Cross(x, y), z);
        if (!(float.Abs(volume) > 1e-12f))
        {
            return;
        }

        Vector3 nx = Vector3.Cross(y, z) / volume, ny = Vector3.Cross(z, x) / volume, nz = Vector3.Cross(x, y) / volume;
        var (second, third) = volume > 0 ? (1, 2) : (2, 1);
        var wash = new Vector4(new Vector3(look.Flash), 0);
        var tint = look.Tint.AsVector() * (Vector4.One - wash);
        var shine = float.Max(look.Flash, look.Glowing ? 1 : 0);
        var (watched, eye, toSun) = watchers is { } given ? (true, given.Eye, given.ToSun) : (false, null, default);
        var (seen, eyePoint) = (eye.HasValue, eye.GetValueOrDefault());

        for (var i = 0; i + 2 < source.Length; i += 3)
        {
            ref readonly var a = ref source[i];
            var normal = Vector3.Normalize(nx * a.Normal.X + ny * a.Normal.Y + nz * a.Normal.Z);
            var first = Vector3.Transform(a.Position, pose);
            int part;
            if (!watched)
            {
                if (normal.Y < Underside)
                {
                    continue;
                }

                part = Both;
            }
            else
            {
                var toEye = seen && Vector3.Dot(normal, eyePoint - first) > 0;
                var toLight = Vector3.Dot(normal, toSun) > 0;
                if (!toEye && !toLight)
                {
                    continue;
                }

                part = toEye ? toLight ? Both : EyeOnly : SunOnly;
            }

            var color = Packing.Unsigned(a.Color.AsVector() * tint + wash);
            var packed = Packing.Signed(new Vector4(normal, shine > 0 ? -shine : a.Glow));
            var target = _parts[part].AsSpan(_counts[part], 3);
            target[0] = new WorldVertex(first, packed, color);
            target[1] = new WorldVertex(Vector3.Transform(source[i + second].Position, pose), packed, color);
            target[2] = new WorldVertex(Vector3.Transform(source[i + third].Position, pose), packed, color);
            _counts[part] += 3;
        }
    }

    private ReadOnlySpan<WorldVertex> Part(int part) => _parts[part].AsSpan(0, _counts[part]);
}

/// <summary>What sets one copy of a mesh apart from the others.</summary>
internal readonly record struct Look(Color Tint, float Flash = 0, bool Glowing = false);
