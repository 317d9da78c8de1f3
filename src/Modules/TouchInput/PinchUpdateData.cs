namespace Quorrel.Modules.TouchInput;

/// <summary>
/// One frame of a pinch. The centre is in pixels, angles are degrees counter-clockwise, lengths are shares of the screen.
/// </summary>
public sealed class PinchUpdateData
{
    public Vector3 pinchCenter;
    public float pinchDistance;
    public float pinchStartDistance;
    public float pinchAngleDelta;

    /// <summary>The turn for each pixel by which the fingers' distance changed.</summary>
    public float pinchAngleDeltaNormalized;

    /// <summary>How far two fingers side by side slid up together.</summary>
    public float pinchTiltDelta;

    public float pinchTotalFingerMovement;
}
