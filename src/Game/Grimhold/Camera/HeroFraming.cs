using Quorrel.Modules.CameraModule;

namespace Grimhold.Camera;

/// <summary>
/// Holds the hero lower on the screen while its location is loaded, and the middle again once it goes. In the dungeon's rooms what
/// he fights lies ahead of him, up the room towards its door, and the boss waits at the top: framed in the middle, the room's top
/// came under the clock and the boss's panel while the void below him filled half the screen.
/// </summary>
public sealed class HeroFraming : SceneComponent
{
    /// <summary>Where the hero stands, from the screen's foot (0) to its top (1).</summary>
    [Authored] private float _screenY = CommonUIService.MiddleScreenY;

    [Inject] private CameraService _camera = null!;
    [Inject] private CommonUIService _windows = null!;

    protected override void OnStarted() => Frame(_screenY);

    protected override void OnDiscarded() => Frame(CommonUIService.MiddleScreenY);

    private void Frame(float screenY)
    {
        // The window service frames him afresh at every close, so it must know where.
        _windows.RestingScreenY = screenY;
        _camera.SetSceenY(screenY);
    }
}
