namespace Grimhold.Desktop;

/// <summary>The left button as a frame should see it: each platform's own events kept in a latch, so that no short click is lost.</summary>
internal sealed class LeftButton : IDisposable
{
    private readonly XServer? _server;
    private readonly ClickLatch _latch = new();
    private readonly IDisposable? _source;

    /// <summary>Make it once the window is open.</summary>
    public LeftButton(XServer? server)
    {
        _server = server;
        _source = (IDisposable?)WindowsClicks.Attach(_latch) ?? MacClicks.Attach(_latch);
    }

    /// <summary>Call once a frame.</summary>
    public bool Read()
    {
        if (_server?.TakeButton() is var (pressed, released))
        {
            // The server tells of presses anywhere on the screen.
            if (pressed && Raylib.IsCursorOnScreen())
            {
                _latch.Press();
            }

            if (released)
            {
                _latch.Release();
            }
        }

        return _latch.Next(Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
    }

    /// <summary>Call before the window closes.</summary>
    public void Dispose() => _source?.Dispose();
}
