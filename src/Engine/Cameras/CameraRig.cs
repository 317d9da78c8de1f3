/*
 * Copies the pose and lens of the chosen virtual camera onto a real one. CameraSet.Update calls
 * Drive on each switched-on rig after the virtual cameras have tracked, so chosen.Shot is already
 * this frame's. Drive keeps the unshaken result in _shown, from which the next blend starts.
 */
namespace Quorrel.Engine.Cameras;

/// <summary>Moves the camera on its object to the virtual camera of highest priority, blending when that changes.</summary>
public sealed class CameraRig : SceneComponent
{
    public float BlendSeconds = 1.2f;

    private SceneCamera _camera = null!;
    private Shot _from;
    private Shot _shown;
    private float _blend = 1;

    public VirtualCamera? Current { get; private set; }

    /// <summary>Whether the camera has come all the way to <see cref="Current"/>.</summary>
    public bool IsSettled => _blend >= 1;

    protected override void OnCreated() => _camera = Owner.Get<SceneCamera>() ?? Owner.Add<SceneCamera>();

    protected override void OnSwitchedOn() => Runtime.Current.Cameras.Rigs.Add(this);

    protected override void OnSwitchedOff() => Runtime.Current.Cameras.Rigs.Remove(this);

    internal void Drive(VirtualCamera chosen, Vector3 shake, float seconds)
    {
        if (chosen != Current)
        {
            // The first choice is cut to, since there is no earlier shot to blend from. A change
            // in mid-blend starts from the shot on show, so the view does not jump.
            _blend = Current is null ? 1 : 0;
            _from = _shown;
            Current = chosen;
        }

        _blend = BlendSeconds > 0 ? float.Min(1, _blend + seconds / BlendSeconds) : 1;
        // The start is frozen while the end follows the live shot. Smoothstep eases both ends: 0.3
        // s into 1.2 s gives 0.25, eased to about 0.16.
        _shown = _blend < 1 ? Shot.Blend(_from, chosen.Shot, _blend * _blend * (3 - 2 * _blend)) : chosen.Shot;

        // Shake is added only here, outside _shown, so it cannot leak into a later blend.
        Transform.Position = _shown.Position + Vector3.Transform(shake, _shown.Rotation);
        Transform.Rotation = _shown.Rotation;
        _camera.FieldOfView = _shown.FieldOfView;
        _camera.OrthographicSize = _shown.OrthographicSize;
        if (chosen.LensMode != LensMode.Inherit)
        {
            _camera.Orthographic = chosen.LensMode == LensMode.Orthographic;
        }
    }
}

/// <summary>A camera's pose and lens.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView, float OrthographicSize)
{
    public static Shot Blend(Shot a, Shot b, float amount) => new(
        Vector3.Lerp(a.Position, b.Position, amount),
        Quaternion.Slerp(a.Rotation, b.Rotation, amount),
        float.Lerp(a.FieldOfView, b.FieldOfView, amount),
        float.Lerp(a.OrthographicSize, b.OrthographicSize, amount));
}
