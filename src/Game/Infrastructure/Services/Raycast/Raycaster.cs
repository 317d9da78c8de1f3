using Quorrel.Modules.TouchInput;

namespace Infrastructure.Services;

/// <summary>
/// Sorts presses into those on the interface and those on the world. A world press that lifts without a drag casts a ray.
/// </summary>
public sealed class Raycaster
{
    private readonly IRaycastService _raycastService;
    private readonly UiSystem _eventSystem;
    private bool _canRaycast = true;
    private RaycastType _raycastType = RaycastType.SceneObject;

    public Raycaster(TouchInputService touchInputService, IRaycastService raycastService, UiSystem eventSystem)
    {
        _raycastService = raycastService;
        _eventSystem = eventSystem;
        touchInputService.OnInputClickUp += OnRelease;
        touchInputService.OnInputClickDown += OnPress;
        touchInputService.OnDragStart += (_, _) => _canRaycast = false;
    }

    public event Action? OnObjectClick;

    public event Action? OnUiDragStart;

    public event Action? OnUiDragEnd;

    public event Action? OnUiClick;

    public enum RaycastType
    {
        Ui,
        SceneObject,
    }

    private RaycastType GetTypeRaycast() =>
        _eventSystem.IsPointerOverUi() || (TouchWrapper.Touch0 is { } touch && _eventSystem.IsFingerOverUi(touch.FingerId))
            ? RaycastType.Ui
            : RaycastType.SceneObject;

    private void OnPress(Vector3 position)
    {
        _raycastType = GetTypeRaycast();

        // A turn of the wheel arrives as two fingers, and is no tap on what lies under the pointer.
        _canRaycast = !Runtime.Current.Input.IsPinching;
        if (_raycastType == RaycastType.SceneObject)
        {
            OnObjectClick?.Invoke();
            return;
        }

        OnUiDragStart?.Invoke();
        OnUiClick?.Invoke();
    }

    private void OnRelease(Vector3 position)
    {
        if (_raycastType == RaycastType.Ui)
        {
            OnUiDragEnd?.Invoke();
        }

        if (!_canRaycast)
        {
            return;
        }

        if (_raycastType == RaycastType.SceneObject)
        {
            _raycastService.Raycast();
        }

        _raycastType = RaycastType.Ui;
    }
}
