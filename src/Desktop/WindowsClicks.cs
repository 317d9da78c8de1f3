/*
 * Puts its own procedure in front of the window's and passes left button presses and releases to a
 * latch. Attach installs it, Windows then calls Receive with the window's messages, and Dispose
 * puts the former procedure back. Receive is static, so it finds its instance through a handle
 * stored as a property of the window.
 */
using System.Runtime.InteropServices;

namespace Grimhold.Desktop;

/// <summary>Hears the left button on Windows, in the window's own procedure, which sees every press however short.</summary>
internal sealed unsafe partial class WindowsClicks : IDisposable
{
    private const string User = "user32.dll";
    private const int Procedure = -4;
    private const string Property = "Grimhold.Clicks";

    private readonly nint _window;
    private readonly nint _original;
    private readonly ClickLatch _latch;
    /// <summary>
    /// Not readonly, because Free changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle _self;

    private WindowsClicks(nint window, ClickLatch latch)
    {
        (_window, _latch) = (window, latch);
        // The handle keeps this object from being collected while the window refers to it. It must
        // be stored before the procedure is replaced, since Receive looks it up for each message.
        _self = GCHandle.Alloc(this);
        SetPropW(_window, Property, GCHandle.ToIntPtr(_self));
        _original = SetWindowLongPtrW(_window, Procedure, (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&Receive);
    }

    /// <summary>The kind of change that a window message is, if any.</summary>
    public static bool? IsPress(uint message) => message switch
    {
        0x0201 or 0x0203 => true,
        0x0202 => false,
        _ => null,
    };

    /// <returns>None but on Windows.</returns>
    public static WindowsClicks? Attach(ClickLatch latch) =>
        OperatingSystem.IsWindows() && (nint)Raylib.GetWindowHandle() is not 0 and var window ? new WindowsClicks(window, latch) : null;

    /// <summary>
    /// The procedure goes back first: once the property is removed or the handle freed, Receive
    /// could no longer find its instance.
    /// </summary>
    public void Dispose()
    {
        SetWindowLongPtrW(_window, Procedure, _original);
        RemovePropW(_window, Property);
        _self.Free();
    }

    [UnmanagedCallersOnly]
    private static nint Receive(nint window, uint message, nint wParam, nint lParam)
    {
        var self = (WindowsClicks)GCHandle.FromIntPtr(GetPropW(window, Property)).Target!;
        if (IsPress(message) is { } press)
        {
            if (press)
            {
                self._latch.Press();
            }
            else
            {
                self._latch.Release();
            }
        }

        // Clicks are passed on like other messages, so the window's former procedure still handles
        // them and decides the result.
        return CallWindowProcW(self._original, window, message, wParam, lParam);
    }

    [LibraryImport(User, StringMarshalling = StringMarshalling.Utf16)] private static partial nint SetPropW(nint window, string name, nint value);
    [LibraryImport(User, StringMarshalling = StringMarshalling.Utf16)] private static partial nint GetPropW(nint window, string name);
    [LibraryImport(User, StringMarshalling = StringMarshalling.Utf16)] private static partial nint RemovePropW(nint window, string name);
    [LibraryImport(User)] private static partial nint SetWindowLongPtrW(nint window, int index, nint value);
    [LibraryImport(User)] private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
