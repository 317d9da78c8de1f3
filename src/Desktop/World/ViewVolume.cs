using System.Runtime.CompilerServices;
using Quorrel.Engine.Cameras;
using Quorrel.Engine.Rendering;

namespace Grimhold.Desktop.World;

/// <summary>What a camera sees in one frame.</summary>
internal sealed class ViewVolume
{
    /// <summary>The height up to which things receive shadows and lamplight at the picture's lower edge.</summary>
    private const float TallThings = 5;

    /// <summary>
    /// How much wider and taller than the picture its surround is: far enough beyond it that no swaying carries a face across, and
    /// within the viewport, which is wider still.
    /// </summary>
    private const float SurroundScale = 2;

    private readonly Plane[] _sides = new Plane[4];
    private readonly Plane[] _surround = new Plane[4];

    public Vector3 Eye { get; private set; }

    /// <summary>From the world to OpenGL's clip space. The world is left-handed, and this is where it is mirrored.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Where the picture's corners meet the ground, and the height of tall things.</summary>
    public Vector3[] Footprint { get; } = new Vector3[8];

    /// <summary>Stretches depth from the engine's 0 to 1 to OpenGL's -1 to 1.</summary>
    public static Matrix4x4 DepthRange => Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    public void Aim(SceneCamera camera, Vector2 screen)
    {
        var m = ViewProjection = camera.ViewMatrix * camera.ProjectionMatrix * DepthRange;
        Eye = camera.Transform.Position - camera.Transform.Forward * (camera.Orthographic ? 1e4f : 0);

        var columns = Matrix4x4.Transpose(m);
        _sides[0] = new Plane(columns.W + columns.X);
        _sides[1] = new Plane(columns.W - columns.X);
        _sides[2] = new Plane(columns.W + columns.Y);
        _sides[3] = new Plane(columns.W - columns.Y);
        _surround[0] = new Plane(SurroundScale * columns.W + columns.X);
        _surround[1] = new Plane(SurroundScale * columns.W - columns.X);
        _surround[2] = new Plane(SurroundScale * columns.W + columns.Y);
        _surround[3] = new Plane(SurroundScale * columns.W - columns.Y);

        for (var i = 0; i < Footprint.Length; i++)
        {
            var ray = camera.ScreenToRay(screen * new Vector2(i & 1, i >> 1 & 1));
            var drop = ray.Origin.Y - (i < 4 ? 0 : TallThings);
            Footprint[i] = ray.At(ray.Direction.Y < 0 ? Math.Clamp(drop / -ray.Direction.Y, 0, camera.Far) : camera.Far);
        }
    }

    /// <summary>The sides of the surround, a frustum twice as wide and tall as the picture's, facing inwards.</summary>
    public ReadOnlySpan<Plane> Surround => _surround;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Sees(in Bounds bounds)
    {
        foreach (var side in _sides)
        {
            if (Plane.DotCoordinate(side, bounds.Center) + Vector3.Dot(Vector3.Abs(side.Normal), bounds.Extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the thing lies wholly within the surround.</summary>
    public bool Surrounds(in Bounds bounds)
    {
        foreach (var side in _surround)
        {
            if (Plane.DotCoordinate(side, bounds.Center) - Vector3.Dot(Vector3.Abs(side.Normal), bounds.Extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the thing or the shadow that it throws on the ground may be in the picture.</summary>
    public bool SeesWithShadow(in Bounds bounds, Vector3 toSun)
    {
        var reach = toSun * (-float.Max(bounds.Max.Y, 0) / float.Max(toSun.Y, 0.2f)) * new Vector3(0.5f, 0, 0.5f);
        return Sees(new Bounds(bounds.Center + reach, bounds.Extents + Vector3.Abs(reach)));
    }
}
