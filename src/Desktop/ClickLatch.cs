namespace Grimhold.Desktop;

/// <summary>
/// Keeps the left button's presses and releases between two frames. A frame reads the button's state only, so a click that is over
/// before the next frame, as a touchpad's tap is, would be lost; with the latch it is down for one frame and up the next. Each
/// platform's window code reports what its system says; where nothing reports, the button is seen as it is.
/// </summary>
public sealed class ClickLatch
{
    private bool _pressed;
    private bool _released;
    private bool _shown;

    public void Press() => _pressed = true;

    public void Release() => _released = true;

    /// <summary>What the game sees this frame, given whether the button is down now. Call once a frame.</summary>
    public bool Next(bool isDown)
    {
        // A change since the last frame is shown first, and the present state a frame later.
        _shown = _shown ? isDown && !_released : isDown || _pressed;
        (_pressed, _released) = (false, false);
        return _shown;
    }
}
