using System.Globalization;
using System.Runtime.InteropServices;

namespace Grimhold.Desktop;

/// <summary>
/// Software GL compiles every shader, and every state it is first drawn in, with LLVM, whose code then stays resident: some 45 MB,
/// which runs again only when something is drawn in a way not seen before. Its pages are let go from the process now and then, and
/// at the calm moments that the host names; the system keeps them in its file cache, and the next compile maps back what it runs.
/// Only the library's code is let go, which no one writes, so nothing is lost. Each time on the timer, the C library's heap is trimmed
/// as well: the driver's compiles and uploads leave free pages in it between blocks still in use. Elsewhere than on Linux this does
/// nothing.
/// </summary>
internal sealed unsafe class CompilerPages : IDisposable
{
    private const int DontNeed = 4;
    private const string Library = "/libLLVM";
    private static readonly TimeSpan Every = TimeSpan.FromSeconds(5);
    private static readonly delegate* unmanaged<nint, nuint, int, int> Advise = FindAdvise();

    private readonly Lock _lock = new();
    private readonly Timer? _timer;
    private bool _disposed;

    public CompilerPages()
    {
        if (Advise != null)
        {
            _timer = new Timer(_ => Tick(), null, Every, Every);
        }
    }

    /// <summary>Lets go of the compiler's code pages; a millisecond or two while it is resident.</summary>
    public void LetGo()
    {
        if (Advise == null)
        {
            return;
        }

        // The driver, and the library with it, stays loaded as long as the window: none of the ranges read can be another's.
        lock (_lock)
        {
            if (_disposed)
            {
                return;
            }

            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                if (line.Contains(Library, StringComparison.Ordinal) && CodeRange(line) is var (start, end))
                {
                    _ = Advise(start, (nuint)(end - start), DontNeed);
                }
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _disposed = true;
        }

        _timer?.Dispose();
    }

    private void Tick()
    {
        LetGo();
        NativeHeap.GiveBack();
    }

    /// <summary>The range of a line of the maps, as "7f00-7f80 r-xp 0 08:01 42 /usr/lib/libLLVM.so", if it is code.</summary>
    private static (nint Start, nint End)? CodeRange(ReadOnlySpan<char> line)
    {
        var space = line.IndexOf(' ');
        var dash = line.IndexOf('-');
        return dash > 0 && space > dash && line[(space + 1)..].StartsWith("r-xp ", StringComparison.Ordinal)
            && nint.TryParse(line[..dash], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var start)
            && nint.TryParse(line[(dash + 1)..space], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var end)
            && end > start
                ? (start, end)
                : null;
    }

    private static delegate* unmanaged<nint, nuint, int, int> FindAdvise() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "madvise", out var advise)
            ? (delegate* unmanaged<nint, nuint, int, int>)advise
            : null;
}
