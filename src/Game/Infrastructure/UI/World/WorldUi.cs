/*
 * Adjusts its transform late in each frame, in the order scale, rotation, position. Nothing
 * happens until Construct supplies the camera, which also becomes the target whose rotation is
 * copied.
 */
using Quorrel.Engine.Cameras;

namespace Infrastructure.UI;

/// <summary>Keeps a world canvas turned to the camera, sized by its zoom and, if bound, next to a target.</summary>
public sealed class WorldUi : SceneComponent
{
    private const float MaxScale = 3;

    [Authored] private float multiplierScale = 0.1f;
    [Authored] private Transform? _targetLookAt;
    [Authored] private Transform? _targetBind;
    [Authored] private Vector3 _offsetBind;
    [Authored] private bool _autoChangeScale = true;

    private SceneCamera? _cam;

    [Inject]
    public void Construct(SceneCamera camera)
    {
        _cam = camera;
        Owner.Get<Canvas>()?.Camera = camera;
        SetLookAtCamera();
    }

    public WorldUi SetLookAtCamera()
    {
        _targetLookAt = _cam?.Transform;
        return this;
    }

    /// <summary>
    /// Lasts only until the next late frame while a target is bound, because the bound position is
    /// then written again.
    /// </summary>
    public WorldUi SetPosition(Vector3 position)
    {
        Transform.Position = position;
        return this;
    }

    /// <summary>Follows the target at the present offset.</summary>
    public WorldUi Bind(Transform target)
    {
        (_targetBind, _offsetBind) = (target, Transform.Position - target.Position);
        return this;
    }

    public void SetActive(bool active) => Owner.Active = active;

    protected override void OnLateFrame()
    {
        if (_cam is null)
        {
            return;
        }

        if (_autoChangeScale)
        {
            // With the default multiplier, an orthographic size of 12 gives a scale of 1.2, while
            // 40 would give 4 and is held at 3.
            Transform.LocalScale = new Vector3(Math.Clamp(multiplierScale * _cam.OrthographicSize, 0, MaxScale));
        }

        if (_targetLookAt.Exists())
        {
            // Copies the rotation instead of aiming at the target's position, so the canvas stays
            // parallel to the camera's view plane.
            Transform.Rotation = _targetLookAt.Rotation;
        }

        if (_targetBind.Exists())
        {
            Transform.Position = _targetBind.Position + _offsetBind;
        }
    }
}
