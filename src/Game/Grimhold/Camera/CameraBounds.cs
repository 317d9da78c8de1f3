using Quorrel.Engine.Physics;
using Quorrel.Modules.CameraModule;

namespace InternalAssets;

/// <summary>The camera's target and the area that it is kept in.</summary>
public sealed class CameraBounds(BoxVolume cameraCollider, CameraService cameraService, Transform cameraTarget)
{
    public Vector3 Center { get; private set; }

    public Vector3 Size { get; private set; }

    /// <summary>While set, the target does not follow the hero, and is free to be flown elsewhere.</summary>
    public bool IsLockedTargetForPlayer { get; set; }

    /// <summary>The one object that the target follows.</summary>
    public Transform? Followed { get; set; }

    public Transform CameraTarget => cameraTarget;

    /// <summary>Centres the allowed area, and the target, on another box.</summary>
    public void SetBounds(BoxVolume box)
    {
        Center = box.Transform.ToWorld(box.Center);
        Size = box.Size * box.Transform.WorldScale;
        cameraCollider.Center = cameraCollider.Transform.ToLocal(Center);
        cameraService.MoveToPosition(Center);
    }
}
