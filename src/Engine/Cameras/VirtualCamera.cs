namespace Quorrel.Engine.Cameras;

public enum LensMode
{
    /// <summary>The camera keeps the mode that it has.</summary>
    Inherit,
    Orthographic,
    Perspective,
}

/// <summary>
/// A view that the rig can take. By itself it is its object's pose; a <see cref="CameraAim"/>, <see cref="CameraFraming"/> and
/// <see cref="CameraOffset"/> on the object turn it, make it trail <see cref="Follow"/> and shift it.
/// </summary>
public sealed class VirtualCamera : SceneComponent
{
    public int Priority;
    public Transform? Follow;
    public LensMode LensMode;
    public float FieldOfView = 30;
    public float OrthographicSize = 10;

    private CameraAim? _aim;
    private CameraFraming? _framing;
    private CameraOffset? _offset;

    internal Shot Shot { get; private set; }

    protected override void OnSwitchedOn() => Runtime.Current.Cameras.Virtuals.Add(this);

    protected override void OnSwitchedOff() => Runtime.Current.Cameras.Virtuals.Remove(this);

    internal void Track(float seconds)
    {
        _aim ??= Owner.Get<CameraAim>();
        _framing ??= Owner.Get<CameraFraming>();
        _offset ??= Owner.Get<CameraOffset>();

        var zoom = _aim?.ZoomScale ?? 1;
        var shot = new Shot(Transform.Position, _aim?.Rotation ?? Transform.Rotation, FieldOfView * zoom, OrthographicSize * zoom);
        var shift = _offset?.Offset ?? Vector3.Zero;
        if (_framing is not null && Follow is not null)
        {
            shot = shot with { Position = _framing.Trail(Follow.Position, seconds * (_aim?.FollowAttachment ?? 1)) };
            var halfHeight = LensMode == LensMode.Orthographic
                ? shot.OrthographicSize
                : float.Tan(float.DegreesToRadians(shot.FieldOfView) / 2) * _framing.TrackedOffset.Length();
            shift += new Vector3((0.5f - _framing.ScreenX) * Runtime.Current.Display.Aspect, 0.5f - _framing.ScreenY, 0) * 2 * halfHeight;
        }

        Shot = shot with { Position = shot.Position + Vector3.Transform(shift, shot.Rotation) };
    }
}
