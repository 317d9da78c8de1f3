/*
 * Encodes a bitmap as a PNG at the given path, creating missing directories first; a file already
 * there is overwritten.
 */
using SkiaSharp;

namespace Grimhold.Desktop;

/// <summary>Writes pictures to disk.</summary>
public static class BitmapFiles
{
    public static void SavePng(this SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
