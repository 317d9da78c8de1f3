using System.Runtime.InteropServices;

namespace Grimhold.Desktop;

/// <summary>
/// On Windows the game is a windowed program, so that no console opens beside it; started from a terminal, it still writes there.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;

    /// <summary>Call before anything is written. Elsewhere, and without a terminal, it does nothing.</summary>
    public static void AttachToParent()
    {
        if (OperatingSystem.IsWindows())
        {
            AttachConsole(ParentProcess);
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
