using System.Runtime.InteropServices;

namespace Grimhold.Desktop;

/// <summary>
/// The C library's heap, which the graphics driver allocates from too. What is freed there stays with the process, scattered between
/// blocks still in use, until the heap is trimmed: the buffers and the driver's state of a location that was left would otherwise
/// never go back to the system.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();

    /// <summary>Gives the heap's free pages back to the system; does nothing where the C library cannot.</summary>
    public static void GiveBack()
    {
        if (Trim != null)
        {
            _ = Trim(0);
        }
    }

    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
