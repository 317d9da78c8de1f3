/*
 * Turns touches into drag events through a small state machine that Update advances. A first touch
 * is noted in DragCheck; Follow moves on to StartDrag once the finger has travelled the configured
 * distance, and to Dragging at the next update. An empty screen leads back to None from any state.
 */
namespace Quorrel.Modules.TouchInput;

/// <summary>Follows the first finger once it has moved far enough, until the screen is empty.</summary>
public sealed class DragService(TouchInputConfig touchInputConfig) : IDragService
{
    private const float OffsetBlendSeconds = 0.1f;

    private State _state;
    private float _timeSinceDragStart;
    private Vector3 _currentDragPosition;
    private Vector3 _firstTouchPosition;
    private int _firstTouch;

    public event InputDragStartDelegate? OnDragStart;

    public event DragUpdateDelegate? OnDragUpdate;

    public event DragStopDelegate? OnDragStop;

    /// <summary>
    /// Subscribing has no effect, since the accessors are empty and nothing is raised.
    /// </summary>
    public event Action? OnLongTapProgress { add { } remove { } }

    public enum State
    {
        None,
        DragCheck,
        StartDrag,
        Dragging,
    }

    public bool IsDragging => _state is State.StartDrag or State.Dragging;

    public Vector3 StartDragPosition { get; set; }

    public Vector3 DragStartOffset { get; set; }

    public bool WasDraggingLastFrame { get; set; }

    public void AddMomentum() => throw new NotSupportedException("Drags carry no momentum.");

    public void Update()
    {
        if (!TouchWrapper.IsFingerDown)
        {
            if (IsDragging)
            {
                OnDragStop?.Invoke(_currentDragPosition, Vector3.Zero);
            }

            // Reset after the stop event, so IsDragging is still true inside its handlers. A touch
            // that never passed the threshold ends here without an event.
            _state = State.None;
        }
        else if (_state == State.None)
        {
            _firstTouchPosition = TouchWrapper.PositionOf(0);
            _firstTouch = TouchWrapper.FingerOf(0);
            _state = State.DragCheck;
        }
        else if (TouchWrapper.FingerOf(0) == _firstTouch)
        {
            // If another finger takes index 0, position and state stay frozen until the screen is
            // empty, so the drag does not jump across to it.
            Follow(TouchWrapper.PositionOf(0));
        }
    }

    private void Follow(Vector3 position)
    {
        if (IsDragging)
        {
            _state = State.Dragging;
            _currentDragPosition = position;
            _timeSinceDragStart += GameTime.Delta;
            // The offset is blended in over 0.1 seconds: after 0.05 seconds half of
            // DragStartOffset is passed on, and from 0.1 seconds all of it.
            OnDragUpdate?.Invoke(StartDragPosition, position, DragStartOffset * Maths.Clamp01(_timeSinceDragStart / OffsetBlendSeconds));
        }
        else if (TouchWrapper.Relative(position - _firstTouchPosition).Length() >= touchInputConfig.DragStartDistanceThresholdRelative)
        {
            _state = State.StartDrag;
            _timeSinceDragStart = 0;
            // The drag counts from where the threshold was crossed, not from the first touch, so
            // the distance spent on the check is left out.
            StartDragPosition = _currentDragPosition = position;
            OnDragStart?.Invoke(position, false);
        }
    }
}
