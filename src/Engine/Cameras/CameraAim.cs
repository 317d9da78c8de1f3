namespace Quorrel.Engine.Cameras;

/// <summary>Turns and zooms a virtual camera. Angles are in degrees.</summary>
public sealed class CameraAim : SceneComponent
{
    public float Tilt;
    public float Pan;
    public float Roll;

    /// <summary>How tightly the camera holds on to its target: at 0.5 it trails twice as long, at 0 it lets go.</summary>
    public float FollowAttachment = 1;

    /// <summary>Multiplies the lens's width.</summary>
    public float ZoomScale = 1;

    internal Quaternion Rotation => Maths.Euler(Tilt, Pan, Roll);
}
