using System.Runtime.InteropServices;

namespace Grimhold.Desktop;

/// <summary>Hears the left button on macOS, through a monitor of the application's events, which sees every press however short.</summary>
internal sealed unsafe partial class MacClicks : IDisposable
{
    private const string Runtime = "/usr/lib/libobjc.A.dylib";
    private const string Blocks = "/usr/lib/libSystem.B.dylib";
    private const ulong LeftMouseDown = 1;
    private const ulong LeftMouseUp = 2;
    private const int IsGlobal = 1 << 28;

    private readonly Handler* _handler;
    private readonly nint _monitor;

    private MacClicks(ClickLatch latch)
    {
        // A block that captures nothing the system needs to know of: the latch and two names ride behind it, where only we look.
        _handler = (Handler*)NativeMemory.AllocZeroed((nuint)sizeof(Handler));
        _handler->Kind = (nint)NativeLibrary.GetExport(NativeLibrary.Load(Blocks), "_NSConcreteGlobalBlock");
        _handler->Flags = IsGlobal;
        _handler->Invoke = (nint)(delegate* unmanaged<Handler*, nint, nint>)&Receive;
        _handler->Descriptor = _handler->Size;
        _handler->Size[1] = (ulong)sizeof(Handler);
        _handler->Latch = GCHandle.ToIntPtr(GCHandle.Alloc(latch));
        _handler->Send = NativeLibrary.GetExport(NativeLibrary.Load(Runtime), "objc_msgSend");
        _handler->Type = sel_registerName("type");

        var mask = (1UL << (int)LeftMouseDown) | (1UL << (int)LeftMouseUp);
        var add = (delegate* unmanaged<nint, nint, ulong, Handler*, nint>)_handler->Send;
        _monitor = add(objc_getClass("NSEvent"), sel_registerName("addLocalMonitorForEventsMatchingMask:handler:"), mask, _handler);
        ((delegate* unmanaged<nint, nint, nint>)_handler->Send)(_monitor, sel_registerName("retain"));
    }

    /// <summary>The kind of change that an event's type is, if any.</summary>
    public static bool? IsPress(ulong eventType) => eventType switch
    {
        LeftMouseDown => true,
        LeftMouseUp => false,
        _ => null,
    };

    /// <returns>None but on macOS.</returns>
    public static MacClicks? Attach(ClickLatch latch) => OperatingSystem.IsMacOS() ? new MacClicks(latch) : null;

    public void Dispose()
    {
        var remove = (delegate* unmanaged<nint, nint, nint, void>)_handler->Send;
        remove(objc_getClass("NSEvent"), sel_registerName("removeMonitor:"), _monitor);
        ((delegate* unmanaged<nint, nint, void>)_handler->Send)(_monitor, sel_registerName("release"));
        GCHandle.FromIntPtr(_handler->Latch).Free();
        NativeMemory.Free(_handler);
    }

    [UnmanagedCallersOnly]
    private static nint Receive(Handler* handler, nint anEvent)
    {
        var type = ((delegate* unmanaged<nint, nint, ulong>)handler->Send)(anEvent, handler->Type);
        var latch = (ClickLatch)GCHandle.FromIntPtr(handler->Latch).Target!;
        if (IsPress(type) is { } press)
        {
            if (press)
            {
                latch.Press();
            }
            else
            {
                latch.Release();
            }
        }

        // Handed back, the event goes on to the window as before.
        return anEvent;
    }

    [LibraryImport(Runtime, StringMarshalling = StringMarshalling.Utf8)] private static partial nint objc_getClass(string name);
    [LibraryImport(Runtime, StringMarshalling = StringMarshalling.Utf8)] private static partial nint sel_registerName(string name);

    /// <summary>The layout of a block literal, as the system's compilers lay it out, with what the handler needs after it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Handler
    {
        public nint Kind;
        public int Flags;
        public int Reserved;
        public nint Invoke;
        public ulong* Descriptor;
        public fixed ulong Size[2];
        public nint Latch;
        public nint Send;
        public nint Type;
    }
}
