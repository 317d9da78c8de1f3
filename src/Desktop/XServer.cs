using System.Runtime.InteropServices;
using Grimhold.Hosting;

namespace Grimhold.Desktop;

/// <summary>
/// A connection of our own to the X server, for two things that Raylib cannot do: notice that there is no display before it
/// crashes on that, and see a press or a release that is over before the next frame, as a touchpad's tap is.
/// </summary>
internal sealed unsafe partial class XServer : IDisposable
{
    private const string Core = "libX11.so.6";
    private const string InputExtension = "libXi.so.6";
    private const int AllMasterDevices = 1;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int LeftButton = 1;

    private readonly nint _display;
    private (bool Pressed, bool Released) _late;

    private XServer(nint display)
    {
        _display = display;
        int major = 2, minor = 1;
        if (!NativeLibrary.TryLoad(InputExtension, out _) || XIQueryVersion(display, &major, &minor) != 0)
        {
            return;
        }

        var bits = (1 << RawButtonPress) | (1 << RawButtonRelease);
        var mask = new EventMask(AllMasterDevices, sizeof(int), (nint)(&bits));
        XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
    }

    /// <returns>None on a system that does not use X.</returns>
    public static XServer? Connect()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        if (!NativeLibrary.TryLoad(Core, out _) || !NativeLibrary.TryLoad("libGL.so.1", out _))
        {
            throw new StartupException("No display: the X11 and OpenGL libraries are not installed.");
        }

        return XOpenDisplay(0) is not 0 and var display
            ? new XServer(display)
            : throw new StartupException("No display: start the game from a desktop, or set DISPLAY to a running X server.");
    }

    /// <summary>
    /// Whether the left button went down or up, anywhere on the screen, in the frame before this call's. A frame late, because these
    /// events can arrive before Raylib knows where the pointer went.
    /// </summary>
    public (bool Pressed, bool Released) TakeButton()
    {
        var (given, pressed, released) = (_late, false, false);
        while (XPending(_display) > 0)
        {
            Event next;
            XNextEvent(_display, &next);
            if (XGetEventData(_display, &next) == 0)
            {
                continue;
            }

            if (next.Data->Button == LeftButton && IsPress(next.Kind) is { } press)
            {
                (pressed, released) = (pressed || press, released || !press);
            }

            XFreeEventData(_display, &next);
        }

        _late = (pressed, released);
        return given;
    }

    /// <summary>The kind of change that a raw event is, if any.</summary>
    public static bool? IsPress(int kind) => kind switch
    {
        RawButtonPress => true,
        RawButtonRelease => false,
        _ => null,
    };

    public void Dispose() => XCloseDisplay(_display);

    [LibraryImport(Core)] private static partial nint XOpenDisplay(nint name);
    [LibraryImport(Core)] private static partial void XCloseDisplay(nint display);
    [LibraryImport(Core)] private static partial nint XDefaultRootWindow(nint display);
    [LibraryImport(Core)] private static partial int XPending(nint display);
    [LibraryImport(Core)] private static partial void XNextEvent(nint display, Event* next);
    [LibraryImport(Core)] private static partial int XGetEventData(nint display, Event* next);
    [LibraryImport(Core)] private static partial void XFreeEventData(nint display, Event* next);
    [LibraryImport(InputExtension)] private static partial int XIQueryVersion(nint display, int* major, int* minor);
    [LibraryImport(InputExtension)] private static partial void XISelectEvents(nint display, nint window, EventMask* masks, int count);

    private readonly record struct EventMask(int Device, int Length, nint Bits);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(36)] public int Kind;
        [FieldOffset(48)] public RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        [FieldOffset(56)] public int Button;
    }
}
