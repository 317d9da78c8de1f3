namespace Quorrel.Engine.Cameras;

/// <summary>Shifts a virtual camera along its own axes.</summary>
public sealed class CameraOffset : SceneComponent
{
    public Vector3 Offset;
}
