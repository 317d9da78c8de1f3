using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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
        var (left, top, right, bottom) = Cover(centre, radii);
        HasBlobs |= left < right && top < bottom;
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                var shade = (int)(600 * (1 - ((PointAt(column, row) - centre) / radii).LengthSquared()));
                ref var texel = ref _texels[row * Side + column];
                texel.Shade = (byte)Math.Max(texel.Shade, Math.Min(shade, 230));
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
