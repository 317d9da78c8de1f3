/*
 * Turns two touches into pinch events by comparing their positions with those of the frame before.
 * Update derives start, continuation and stop from the touch count, and Measure builds the data
 * for each pinching frame. The stored distance, movement and positions have meaning only while
 * IsPinching is true, because each new pinch resets them.
 */
namespace Quorrel.Modules.TouchInput;

/// <summary>Measures a pinch for as long as exactly two fingers are down.</summary>
public sealed class PinchService(TouchInputConfig touchInputConfig) : IPinchService
{
    private float _pinchStartDistance = 1;
    private float _totalFingerMovement;
    private (Vector3 First, Vector3 Second) _touchPositionLastFrame;

    public event PinchStartDelegate? OnPinchStart;

    public event PinchUpdateExtendedDelegate? OnPinchUpdateExtended;

    public event Action? OnPinchStop;

    public bool IsPinching { get; private set; }

    public bool WasPinchingLastFrame { get; set; }

    public void Update()
    {
        var wasPinching = IsPinching;
        // A third finger also ends the pinch, and going back to two starts a new one with a new
        // start distance.
        IsPinching = TouchWrapper.TouchCount == 2;
        if (!IsPinching)
        {
            if (wasPinching)
            {
                OnPinchStop?.Invoke();
            }

            return;
        }

        var (first, second) = (TouchWrapper.PositionOf(0), TouchWrapper.PositionOf(1));
        if (!wasPinching)
        {
            // Starting from the current positions makes the first measurement report no turn and
            // no movement. Positions left from an earlier pinch would show up as a jump.
            _touchPositionLastFrame = (first, second);
            _pinchStartDistance = TouchWrapper.Relative(second - first).Length();
            _totalFingerMovement = 0;
            OnPinchStart?.Invoke((first + second) / 2, _pinchStartDistance);
        }

        Measure(first, second);
        // Stored after measuring, because Measure needs the positions of the frame before.
        _touchPositionLastFrame = (first, second);
    }

    private void Measure(Vector3 first, Vector3 second)
    {
        var span = second - first;
        var lastSpan = _touchPositionLastFrame.Second - _touchPositionLastFrame.First;
        // Cross and dot together give a signed angle: a span going from (100, 0) to (0, 100) has
        // cross 10000 and dot 0, which is 90 degrees.
        var angle = float.RadiansToDegrees(float.Atan2(Vector3.Cross(lastSpan, span).Z, Vector3.Dot(lastSpan, span)));
        // In pixels. A turn of 10 degrees with a stretch of 5 is normalised to 2, and a pure turn
        // to 0, which avoids dividing by zero.
        var stretch = float.Abs(lastSpan.Length() - span.Length());

        var firstMove = TouchWrapper.Relative(first - _touchPositionLastFrame.First);
        var secondMove = TouchWrapper.Relative(second - _touchPositionLastFrame.Second);
        _totalFingerMovement += firstMove.Length() + secondMove.Length();

        OnPinchUpdateExtended?.Invoke(new PinchUpdateData
        {
            pinchCenter = (first + second) / 2,
            pinchDistance = TouchWrapper.Relative(span).Length(),
            pinchStartDistance = _pinchStartDistance,
            pinchAngleDelta = angle,
            pinchAngleDeltaNormalized = stretch > 0 ? angle / stretch : 0,
            pinchTiltDelta = IsTilt(firstMove.Normalized().Y, secondMove.Normalized().Y, span) ? (firstMove.Y + secondMove.Y) / 2 : 0,
            pinchTotalFingerMovement = _totalFingerMovement,
        });
    }

    /// <summary>
    /// Both fingers must move the same way vertically, each steeply enough, while the line between
    /// them is flat enough. One finger rising as the other falls is a turn, so it gives no tilt.
    /// </summary>
    private bool IsTilt(float firstRise, float secondRise, Vector3 span) =>
        firstRise >= 0 == secondRise >= 0
        && float.Min(float.Abs(firstRise), float.Abs(secondRise)) > touchInputConfig.TiltMoveDotTreshold
        && float.Abs(span.Normalized().X) >= touchInputConfig.TiltHorizontalDotThreshold;
}
