using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Grimhold.Desktop.Graphics;
using Quorrel.Engine.Rendering;

namespace Grimhold.Desktop.World;

/// <summary>
/// A small picture of the visible ground from above, with lamplight in its colours and blob shadows in its alpha.
/// The shaders read it once a pixel, so any number of lamps costs the same.
/// </summary>
internal sealed class GroundMap : IDisposable
{
    private const int Side = 256;
    private const float ExtentStep = 16;

    private readonly Texel[] _texels = new Texel[Side * Side];
    // The picture before may still be in the making while this frame's map is written, so the two take turns.
    private readonly Texture[] _textures = [new(Side, Side), new(Side, Side)];
    private readonly ShadeTable _shades = new(Side);
    private Vector2 _origin;
    private Vector2 _texelSize;
    private int _turn;

    /// <summary>Whether a blob shadow was painted since <see cref="Begin"/>; without, the alpha is 0 everywhere.</summary>
    public bool HasBlobs { get; private set; }

    /// <summary>Whether a lamp was painted since <see cref="Begin"/>; without, the colours are 0 everywhere.</summary>
    public bool HasLamps { get; private set; }

    public bool IsEmpty => !HasBlobs && !HasLamps;

    public uint TextureId => _textures[_turn].Id;

    /// <summary>Where the blob shadows painted since <see cref="Begin"/> lie, once the map is uploaded.</summary>
    public ShadeTable Shades => _shades;

    /// <summary>The scale and offset that take a point's x and z to its place in the texture.</summary>
    public Vector4 Mapping =>
        new(1 / (_texelSize.X * Side), 1 / (_texelSize.Y * Side), -_origin.X / (_texelSize.X * Side), -_origin.Y / (_texelSize.Y * Side));

    public void Begin(ViewVolume view)
    {
        _turn ^= 1;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in view.Footprint)
        {
            (min, max) = (Vector2.Min(min, corner.XZ()), Vector2.Max(max, corner.XZ()));
        }

        var size = Vector2.Round((max - min) / ExtentStep + new Vector2(0.7f)) * ExtentStep;
        _texelSize = size / Side;
        _origin = Vector2.Round((min + max - size) / 2 / _texelSize) * _texelSize;
        if (!IsEmpty)
        {
            Array.Clear(_texels);
        }

        (HasBlobs, HasLamps) = (false, false);
    }

    /// <summary>Shades the ground below something that stands on it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddBlob(in Bounds bounds, Vector3 toSun)
    {
        // What is wide and low, like a bridge or a building site, would only darken its own floor.
        if (bounds.Max.Y < 0.4f || float.Max(bounds.Extents.X, bounds.Extents.Z) > float.Min(6, bounds.Max.Y * 2))
        {
            return;
        }

        var centre = bounds.Center.XZ() - toSun.XZ() * float.Min(bounds.Center.Y, 2) * 0.35f;
        var radii = bounds.Extents.XZ() * 1.1f + new Vector2(0.2f);
        var cover = Cover(centre, radii);
        HasBlobs |= cover.Left < cover.Right && cover.Top < cover.Bottom;
        PaintBlob(MemoryMarshal.Cast<Texel, uint>(_texels.AsSpan()), Side, (_origin, _texelSize), (centre, radii), cover);
    }

    /// <summary>
    /// Darkens a blob into the shade of the texels within <paramref name="cover"/>, eight at a time: the shade falls from the middle of
    /// the ellipse out to its rim, and a texel keeps the darkest shade that it is given.
    /// </summary>
    /// <param name="texels">Red, green, blue and shade, a byte each from the lowest, row after row.</param>
    /// <param name="side">The texels in a row, eight or more.</param>
    /// <param name="map">Where the first texel begins, and a texel's width along x and z.</param>
    /// <param name="blob">The ellipse's middle and its radii.</param>
    /// <param name="cover">The texels to paint, the right and bottom ones not included.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void PaintBlob(
        Span<uint> texels, int side, (Vector2 Origin, Vector2 TexelSize) map, (Vector2 Centre, Vector2 Radii) blob,
        (int Left, int Top, int Right, int Bottom) cover)
    {
        var ((origin, texelSize), (centre, radii)) = (map, blob);
        var lanes = Vector256<int>.Indices;
        for (var row = cover.Top; row < cover.Bottom; row++)
        {
            // The same sums as for one texel at a time, so that no shade comes out a step apart.
            var across = (origin.Y + (row + 0.5f) * texelSize.Y - centre.Y) / radii.Y;
            var acrossSquared = Vector256.Create(across * across);
            var line = texels.Slice(row * side, side);
            for (var column = cover.Left; column < cover.Right; column += Vector256<uint>.Count)
            {
                // The last eight of a row may reach back over texels painted already, or beyond the cover, where they are kept.
                var at = int.Min(column, side - Vector256<uint>.Count);
                var index = lanes + Vector256.Create(at);
                var along = (Vector256.Create(origin.X) + (Vector256.ConvertToSingle(index) + Vector256.Create(0.5f))
                    * Vector256.Create(texelSize.X) - Vector256.Create(centre.X)) / Vector256.Create(radii.X);
                var shade = Vector256.ConvertToInt32(Vector256.Create(600f) * (Vector256<float>.One - (along * along + acrossSquared)));
                var held = Vector256.LoadUnsafe(ref line[at]);
                var darkest = Vector256.Max((held >>> 24).AsInt32(), Vector256.Min(shade, Vector256.Create(230)));
                var covered = Vector256.GreaterThanOrEqual(index, Vector256.Create(column))
                    & Vector256.LessThan(index, Vector256.Create(cover.Right));
                Vector256.ConditionalSelect(covered.AsUInt32(), (held & Vector256.Create(0x00FFFFFFu)) | (darkest.AsUInt32() << 24), held)
                    .StoreUnsafe(ref line[at]);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddLamp(Light light, float darkness, float time)
    {
        var position = light.Transform.Position;
        var phase = time * 9 + position.X * 3 + position.Z * 5;
        var power = light.Color.AsVector().AsVector3() * light.Intensity * darkness * (
            1 + light.Flicker * float.Sin(phase) * float.Sin(phase * 0.37f));
        var (centre, radius) = (position.XZ(), light.Range);
        if (light.Kind == LightKind.Spot)
        {
            // A spot is a pool where its axis meets the ground; its intensity thins out with the distance.
            var forward = light.Transform.Forward;
            var distance = forward.Y < -0.05f ? float.Min(position.Y / -forward.Y, light.Range) : light.Range;
            centre += forward.XZ() * distance;
            radius = float.Tan(float.DegreesToRadians(float.Min(light.SpotAngle, 150)) / 2) * distance * 1.4f;
            power /= 1 + distance * distance / 2;
        }

        if (power.LengthSquared() < 1e-4f)
        {
            return;
        }

        var (left, top, right, bottom) = Cover(centre, new Vector2(radius));
        HasLamps |= left < right && top < bottom;
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                var falloff = 1 - Vector2.DistanceSquared(PointAt(column, row), centre) / (radius * radius);
                if (falloff > 0)
                {
                    _texels[row * Side + column].Lighten(power * (falloff * falloff * 0.45f));
                }
            }
        }
    }

    public void Upload()
    {
        if (!IsEmpty)
        {
            _textures[_turn].Write(0, 0, Side, Side, MemoryMarshal.AsBytes(_texels.AsSpan()));
        }

        if (HasBlobs)
        {
            _shades.Fill(MemoryMarshal.AsBytes(_texels.AsSpan()), _origin, _texelSize);
        }
    }

    public void Dispose()
    {
        foreach (var texture in _textures)
        {
            texture.Dispose();
        }
    }

    private Vector2 PointAt(int column, int row) => _origin + new Vector2(column + 0.5f, row + 0.5f) * _texelSize;

    private (int Left, int Top, int Right, int Bottom) Cover(Vector2 centre, Vector2 radii)
    {
        var min = Vector2.Clamp((centre - radii - _origin) / _texelSize, Vector2.Zero, new Vector2(Side));
        var max = Vector2.Clamp((centre + radii - _origin) / _texelSize + Vector2.One, Vector2.Zero, new Vector2(Side));
        return ((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    private struct Texel
    {
        public byte Red;
        public byte Green;
        public byte Blue;
        public byte Shade;

        /// <summary>Lights add up ever more weakly, so that a crowd of lamps does not burn the picture out.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Lighten(Vector3 light)
        {
            var held = new Vector3(Red, Green, Blue);
            var sum = Vector3.MinNative(held + light * float.Max(255 - (held.X + held.Y + held.Z) * 0.6f, 0), new Vector3(255));
            (Red, Green, Blue) = ((byte)sum.X, (byte)sum.Y, (byte)sum.Z);
        }
    }
}
