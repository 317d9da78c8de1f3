/*
 * Puts the click, pinch and drag recognisers behind one service and drives them from the scene's
 * frame event. The constructor hooks the private Update to the behaviour, and each frame Update
 * runs the recognisers in a fixed order while they raise their own events. The public gesture
 * events keep no handlers here, but pass them on to the recogniser concerned. Dispose ends the
 * frames and leaves the subscribers attached.
 */
namespace Quorrel.Modules.TouchInput;

/// <summary>Turns the touch list into gestures once a frame: drags first, then pinches, then clicks.</summary>
public sealed class TouchInputService : ITouchInputService, IDisposable
{
    private readonly TouchInputBehavior _touchInputController;
    private readonly ClickService _clickService = new();
    private readonly PinchService _pinchService;
    private readonly DragService _dragService;

    public TouchInputService(TouchInputConfig touchInputConfig, TouchInputBehavior touchInputController)
    {
        _touchInputController = touchInputController;
        _pinchService = new PinchService(touchInputConfig);
        _dragService = new DragService(touchInputConfig);
        _touchInputController.OnUpdate += Update;
        // Subscribed before outside code can add a handler, so the offset is already zero when
        // other listeners hear of the stop.
        _pinchService.OnPinchStop += () => _dragService.DragStartOffset = Vector3.Zero;
    }

    /// <summary>
    /// The handler is stored in the recogniser itself, so its event reaches subscribers without
    /// being raised again here.
    /// </summary>
    public event InputClickDelegate? OnInputClick
    {
        add => _clickService.OnInputClick += value;
        remove => _clickService.OnInputClick -= value;
    }

    public event InputPositionDelegate? OnInputClickUp
    {
        add => _clickService.OnInputClickUp += value;
        remove => _clickService.OnInputClickUp -= value;
    }

    public event InputPositionDelegate? OnInputClickDown
    {
        add => _clickService.OnInputClickDown += value;
        remove => _clickService.OnInputClickDown -= value;
    }

    public event InputDragStartDelegate? OnDragStart
    {
        add => _dragService.OnDragStart += value;
        remove => _dragService.OnDragStart -= value;
    }

    public event DragUpdateDelegate? OnDragUpdate
    {
        add => _dragService.OnDragUpdate += value;
        remove => _dragService.OnDragUpdate -= value;
    }

    public event DragStopDelegate? OnDragStop
    {
        add => _dragService.OnDragStop += value;
        remove => _dragService.OnDragStop -= value;
    }

    public event Action? OnLongTapProgress
    {
        add => _dragService.OnLongTapProgress += value;
        remove => _dragService.OnLongTapProgress -= value;
    }

    public event PinchStartDelegate? OnPinchStart
    {
        add => _pinchService.OnPinchStart += value;
        remove => _pinchService.OnPinchStart -= value;
    }

    public event PinchUpdateExtendedDelegate? OnPinchUpdateExtended
    {
        add => _pinchService.OnPinchUpdateExtended += value;
        remove => _pinchService.OnPinchUpdateExtended -= value;
    }

    public event Action? OnPinchStop
    {
        add => _pinchService.OnPinchStop += value;
        remove => _pinchService.OnPinchStop -= value;
    }

    /// <summary>Never raised: the wheel arrives as a pinch.</summary>
    public event InputMouseZoomAmount? OnMouseZoom { add { } remove { } }

    public bool IsInputOnLockedArea { get; set; }

    public bool IsBlockTouch { get; set; }

    /// <summary>
    /// Read afresh from the touch list at each call, in pixels. A touch at exactly (0, 0) looks the
    /// same as no touch.
    /// </summary>
    public Vector3 GetActualTouchPosition() => TouchWrapper.Touch0?.Position ?? Vector3.Zero;

    /// <summary>
    /// Without this the behaviour would keep the service alive and go on calling it. A second call
    /// does nothing, as the handler is already gone.
    /// </summary>
    public void Dispose() => _touchInputController.OnUpdate -= Update;

    private void Update()
    {
        // Drags run before pinches, so an offset cleared by a pinch stop is seen by the drag
        // recogniser's Update only in the next frame. An exception from a handler skips the
        // recognisers that follow in this frame.
        _dragService.Update();
        _pinchService.Update();
        _clickService.Update();
    }
}
