/*
 * Saves pictures as PNG files in one folder, prints each path and keeps count of reported faults.
 */
using Grimhold.Desktop;
using SkiaSharp;

namespace Grimhold.Playtest.Gallery;

/// <summary>The folder of pictures being made, and the choice of what goes in it.</summary>
public sealed class Album(GameWindow window, string folder, string only, int quality)
{
    public GameWindow Window => window;

    public int Quality => quality;

    public int Faults { get; private set; }

    /// <summary>
    /// Matches part of a name, ignoring case. Neither Add checks it, so callers must ask first.
    /// </summary>
    public bool Wants(string name) => name.Contains(only, StringComparison.OrdinalIgnoreCase);

    public void Add(string name, Runtime runtime)
    {
        using var picture = window.Capture(runtime);
        Add(name, picture, $" ({window.Triangles} triangles)");
    }

    /// <summary>
    /// The caller keeps ownership of the bitmap. Slashes become hyphens, so Boosters/Cart is saved
    /// as Boosters-Cart.png.
    /// </summary>
    public void Add(string name, SKBitmap picture, string remark = "")
    {
        var path = Path.Combine(folder, $"{name.Replace('/', '-')}.png");
        picture.SavePng(path);
        Console.WriteLine(path + remark);
    }

    public void Report(Exception fault)
    {
        Faults++;
        // A content fault prints only its message; others print in full, with the stack trace.
        Console.Error.WriteLine(fault is ContentException ? fault.Message : fault);
    }
}
