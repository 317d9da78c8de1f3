using Infrastructure.Services;
using Quorrel.Modules.CameraModule;

namespace Infrastructure.UI;

/// <summary>The game's window service: the stacks, plus the click blocker and the events that the rest of the interface follows.</summary>
public sealed class CommonUIService : BaseCommonUIService, IInitializer
{
    public const string Layer0 = "layer0";
    public const string Layer1 = "layer1";

    /// <summary>The middle of the screen, where the camera holds the hero unless his location frames him elsewhere.</summary>
    public const float MiddleScreenY = 0.5f;

    private readonly BlockClickLayout _blockClickLayout;
    private readonly IRaycastService _raycastService;
    private readonly CameraService _cameraService;

    [Inject, Named(Layer0)] private List<CommonWindow> _windowsFactorys = null!;
    [Inject, Named(Layer1)] private List<CommonWindow> _windowsFactorysLayer1 = null!;

    public CommonUIService(
        BlockClickLayout blockClickLayout,
        PopupRootLayout popupRootLayout,
        VFXRootLayout vfxRootLayout,
        IRaycastService raycastService,
        CommonUIContext context,
        CameraService cameraService)
    {
        _raycastService = raycastService;
        _cameraService = cameraService;
        _blockClickLayout = blockClickLayout;
        PopupRootLayout = popupRootLayout;
        VFXRootLayout = vfxRootLayout;
        context.BindCommonUIService(this);
    }

    /// <summary>Raised when a window is opened, but not when one comes back from under another.</summary>
    public event Action? OnOpenWindowEvent;

    /// <summary>Raised at every close, also when that brings another window back.</summary>
    public event Action? OnCloseWindowEvent;

    public PopupRootLayout PopupRootLayout { get; }

    /// <summary>Where on the screen the camera holds the hero once a window closes.</summary>
    public float RestingScreenY { get; set; } = MiddleScreenY;

    public VFXRootLayout VFXRootLayout { get; }

    public void Initialize()
    {
        _windowsFactorys.ForEach(window => InitShop(window, 0, null, null));
        _windowsFactorysLayer1.ForEach(window => InitShop(window, 1, null, null));
        _raycastService.AddOnRaycastHitListener(OnRaycastHit);
    }

    /// <summary>Opens a window and leaves the game touchable under it.</summary>
    public void OpenWindowWithoutBlock<TWindow>(WindowContext context, int layer) where TWindow : CommonWindow
    {
        OpenWindow<TWindow>(context, layer);
        _blockClickLayout.Disable();
    }

    public TWindow? GetOpenWindowByType<TWindow>(int layer) where TWindow : CommonWindow =>
        FindWindow(typeof(TWindow), layer) is TWindow { IsOpen: true } window ? window : null;

    public void CloseAllWindowsOnLayer(int layer) => CloseWindowsInLayer(layer);

    protected override void OnOpenWindow(CommonWindow window, WindowContext context, int layer)
    {
        _blockClickLayout.Enable();
        OnOpenWindowEvent?.Invoke();
    }

    protected override void OnCloseWindow(CommonWindow window, int layer)
    {
        base.OnCloseWindow(window, layer);
        _blockClickLayout.Disable();
        OnCloseWindowEvent?.Invoke();
        _cameraService.SetSceenY(RestingScreenY);
    }
}
