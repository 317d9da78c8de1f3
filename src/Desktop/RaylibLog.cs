using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Grimhold.Desktop;

/// <summary>Keeps Raylib's chatter off the console, and listens for the warnings after which it would crash.</summary>
internal static unsafe class RaylibLog
{
    public static void Attach()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        // The codes say that OpenGL, its version or a pixel format for it is not to be had.
        if (Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ') is not ["GLFW:", "Error:", "65542" or "65543" or "65545", ..])
        {
            return;
        }

        // An exception cannot pass through native code, and Raylib goes on to use the window that it failed to make.
        Console.Error.WriteLine("The window could not be opened: the game needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }
}
