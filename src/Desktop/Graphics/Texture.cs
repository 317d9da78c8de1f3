/*
 * Owns one texture on the graphics card: the constructor reserves its storage, Write fills
 * rectangles of it, and Dispose frees it.
 */
using Raylib_cs;

namespace Grimhold.Desktop.Graphics;

/// <summary>A smoothly filtered picture on the graphics card, four bytes a pixel.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    public Texture(int width, int height)
    {
        Size = new Vector2(width, height);
        // The null data leaves the contents undefined until written; there is one mipmap level.
        Id = Rlgl.LoadTexture(null, width, height, Format, 1);
        SetSampling(Id, smooth: true);
    }

    public uint Id { get; }

    public Vector2 Size { get; }

    public static void SetSampling(uint id, bool smooth)
    {
        var filter = smooth ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_NEAREST;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, filter);
        // Clamping keeps filtering at one edge from blending in the opposite one.
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    /// <summary>
    /// The driver reads width × height × 4 bytes whatever the span's length: a 16 by 16 rectangle
    /// needs 1024.
    /// </summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
        {
            Rlgl.UpdateTexture(Id, x, y, width, height, Format, data);
        }
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
