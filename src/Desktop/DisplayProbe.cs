using System.Runtime.InteropServices;
using Grimhold.Hosting;

namespace Grimhold.Desktop;

/// <summary>Finds out whether there is a screen to open a window on.</summary>
internal static class DisplayProbe
{
    /// <summary>Asks the X server first, because Raylib crashes the process when it finds none.</summary>
    public static unsafe void ThrowIfUnreachable()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new StartupException("No display: the X11 and OpenGL libraries are not installed.");

        // The connection stays open: a virtual server resets itself when its last client leaves.
        if (((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0) == 0)
            throw new StartupException("No display: start the game from a desktop session, or set DISPLAY to a running X server.");
    }
}
