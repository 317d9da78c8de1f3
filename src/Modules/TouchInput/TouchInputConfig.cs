/*
 * Holds the gesture limits as authored fields with defaults, exposed through read-only properties
 * so that the recognisers can read but not change them.
 */
namespace Quorrel.Modules.TouchInput;

/// <summary>Thresholds of the gesture recognisers. Distances are shares of the screen's size.</summary>
public sealed class TouchInputConfig : ConfigAsset
{
    [Authored] private float _clickDurationThreshold = 0.7f;
    [Authored] private float _doubleclickDurationThreshold = 0.5f;
    /// <summary>
    /// Compared with the vertical part of each finger's unit movement, so 0.7 accepts directions
    /// within about 45 degrees of vertical.
    /// </summary>
    [Authored] private float _tiltMoveDotTreshold = 0.7f;
    /// <summary>
    /// Compared with the horizontal part of the unit line between the fingers, so 0.5 accepts up to
    /// 60 degrees from horizontal.
    /// </summary>
    [Authored] private float _tiltHorizontalDotThreshold = 0.5f;
    [Authored] private float _dragStartDistanceThresholdRelative = 0.05f;
    [Authored] private bool _longTapStartsDrag = true;
    [Authored] private float _longTapStartsTime = 0.5f;

    public float ClickDurationThreshold => _clickDurationThreshold;

    public float DoubleclickDurationThreshold => _doubleclickDurationThreshold;

    public float TiltMoveDotTreshold => _tiltMoveDotTreshold;

    public float TiltHorizontalDotThreshold => _tiltHorizontalDotThreshold;

    public float DragStartDistanceThresholdRelative => _dragStartDistanceThresholdRelative;

    public bool LongTapStartsDrag => _longTapStartsDrag;

    public float LongTapStartsTime => _longTapStartsTime;
}
