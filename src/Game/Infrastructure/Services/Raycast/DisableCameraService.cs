using Quorrel.Modules.CameraModule;

namespace Infrastructure.Services;

/// <summary>Takes touch control of the camera away, and gives it back.</summary>
public interface ICameraDisabler : IService
{
    void EnableCamera();

    void DisableCamera();
}

/// <summary>Holds the camera still while a control is touched, and for as long as someone asks.</summary>
public sealed class DisableCameraService : ICameraDisabler
{
    private readonly CameraService _cameraService;
    private bool _isEnableCamera = true;

    public DisableCameraService(Raycaster raycaster, CameraService cameraService)
    {
        _cameraService = cameraService;
        raycaster.OnUiDragStart += cameraService.DisableCam;
        raycaster.OnUiDragEnd += () =>
        {
            if (_isEnableCamera)
            {
                cameraService.EnableCam();
            }
        };
    }

    public void EnableCamera()
    {
        if (_isEnableCamera)
        {
            return;
        }

        _isEnableCamera = true;
        _cameraService.EnableCam();
    }

    public void DisableCamera()
    {
        _isEnableCamera = false;
        _cameraService.DisableCam();
    }
}
