/*
 * Ties the heads-up display to the window service. The constructor hooks up the booster panel, the
 * two buttons and the open and close events of CommonUIService. An opened window then fades the
 * canvas and slides the parts out, and a closed one brings both back. The shop button takes the
 * same path, since opening its window raises the event that hides the display.
 */
using Grimhold.Boosters;
using Grimhold.Shop;
using Infrastructure.Warehouses.Installers;

namespace Infrastructure.UI;

/// <summary>Works the heads-up display's buttons, and takes it away while a window is open.</summary>
public sealed class MainWindowService : IService, IDisposable
{
    /// <summary>
    /// Shared by the fade and the slide, so that both end together.
    /// </summary>
    private const float FadeAnimDuration = 0.3f;
    private const int DebugAmount = 20;

    private readonly MainWindowLayout _layout;
    private readonly CommonUIService _uiService;
    private readonly ContainerAppearingAnimLayouts _slidingElements;
    private readonly Container _container;

    public MainWindowService(
        MainWindowLayout layout, CommonUIService uiService, ContainerAppearingAnimLayouts slidingElements, Container container)
    {
        (_layout, _uiService, _slidingElements, _container) = (layout, uiService, slidingElements, container);
        container.Resolve<BoosterPanelPresenter>().LinkPanel(layout.BoosterContainer);
        uiService.OnCloseWindowEvent += ShowMainElements;
        uiService.OnOpenWindowEvent += HideMainElements;
        layout.ButtonShop.AddOnClickListener(OpenShopWindow);
        layout.ButtonAddResource.AddOnClickListener(AddAllResource);
    }

    public void HideMainElements()
    {
        _layout.CanvasFadeComponent.Hide(FadeAnimDuration);
        _slidingElements.HideElements(FadeAnimDuration);
    }

    public void ShowMainElements()
    {
        _layout.CanvasFadeComponent.Show(FadeAnimDuration);
        _slidingElements.ShowElements(FadeAnimDuration);
    }

    /// <summary>Adds some of everything to the backpack, full or not.</summary>
    public void AddAllResource()
    {
        // The layout's Backpack config is the key to the warehouse; each resource config found in
        // its slots gets 20 more.
        var backpack = _container.Resolve<WarehouseDictionary>().GetItem(_layout.Backpack.Config).WarehouseService;
        foreach (var resource in backpack.WarehouseGroup.GetAllResourceConfigsInSlots())
        {
            backpack.AddToWarehouse(resource, DebugAmount);
        }
    }

    public void OpenShopWindow() => _uiService.OpenWindow<ShopWindowFactory>(new WindowContext(), 0);

    public void Dispose() => _layout.ButtonShop.RemoveListener(OpenShopWindow);
}
