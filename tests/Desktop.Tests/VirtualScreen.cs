using System.Diagnostics;

namespace Grimhold.Tests.Desktop;

/// <summary>An X server of the test's own, whose picture can be read back.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const string Server = "/usr/bin/Xvfb";
    private const int Width = 640;
    private const int Height = 360;

    private readonly string _folder;
    private readonly Process _server;

    public VirtualScreen()
    {
        Assert.SkipUnless(File.Exists(Server), "Needs Xvfb, which test.sh installs.");
        _folder = Directory.CreateTempSubdirectory("grimhold-").FullName;
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Size}x24", "-fbdir", _folder];
        _server = Process.Start(new ProcessStartInfo(Server, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Display = $":{_server.StandardOutput.ReadLine()}";
    }

    public static string Size => $"{Width}x{Height}";

    public string Display { get; }

    /// <summary>The share of the screen that is the green of grass and trees.</summary>
    public double GreenShare() => Share(bgr => bgr[1] > bgr[2] + 15 && bgr[1] > bgr[0] + 30);

    /// <summary>The share of the screen that is exactly this colour.</summary>
    public double Share(byte red, byte green, byte blue) => Share(bgr => bgr[0] == blue && bgr[1] == green && bgr[2] == red);

    private double Share(Func<byte[], bool> counts)
    {
        // The file ends with the picture, four bytes a pixel, blue first.
        var pixels = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"))[^(Width * Height * 4)..].Chunk(4);
        return pixels.Count(counts) / (double)(Width * Height);
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
