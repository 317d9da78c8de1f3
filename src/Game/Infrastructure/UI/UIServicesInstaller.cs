/*
 * Registers the interface's services in the container and builds the first layer of windows while
 * doing so. The order matters, because some objects are created during installation: the creator,
 * the roots and the layout builder are bound before the windows, and both window lists before the
 * window service that is instantiated on the spot. The presenters and the main window come last.
 */
using Casino;
using Dungeon.UI;
using Grimhold.DailyCycle.UI;
using Grimhold.FTUE;
using Grimhold.RpgItems;
using Grimhold.Settings;
using Grimhold.Shop;
using Infrastructure.BusinessEnvironment.AdsEnvironment.InterAlert;
using Infrastructure.BusinessEnvironment.AdsEnvironment.InterReward;
using Infrastructure.BusinessEnvironment.IAP;
using Infrastructure.BusinessEnvironment.RateUs;

namespace Infrastructure.UI;

/// <summary>The interface scene's installer: the roots, the windows, the window service and the heads-up display.</summary>
public sealed class UIServicesInstaller : SceneInstaller
{
    /// <summary>
    /// The null! initializers only quiet the compiler. InstallBindings reads these references, so
    /// they must be assigned before it runs.
    /// </summary>
    [Authored] private MainRootLayout _mainRootLayout = null!;
    [Authored] private CommonRootLayout _commonRootLayout = null!;
    [Authored] private CommonRootLayoutWithBackground _commonRootLayoutWithBackground = null!;
    [Authored] private PopupRootLayout _popupRootLayout = null!;
    [Authored] private AlertRootLayout _alertRootLayout = null!;
    [Authored] private VFXRootLayout _vfxRootLayout = null!;
    [Authored] private BlockClickLayout _blockClickLayout = null!;
    [Authored] private Transform _confettiRoot = null!;
    [Authored] private BackgroundRareItems _backgroundRareItems = null!;
    [Authored] private CanvasGroup _noWifiAlertTemplate = null!;

    public override void InstallBindings()
    {
        // Has to come before the window service below, which is instantiated through a resolved
        // ICreator.
        Container.Bind<ICreator, CreatorInDiContainer>().Eager();
        Container.Bind<RareSpriteDictProvider>().Eager().Through(sub =>
        {
            // Bound inside the nested container, beside the provider that is resolved from it, so
            // the main container gets only the provider.
            sub.BindValue(_backgroundRareItems);
            sub.Bind<RareSpriteDictProvider>();
        });
        BindRoots();

        // Window factories derived from HidingWindowFactory, such as AnimationWindowFactory, take
        // the layout builder in their constructors, so it is bound before CreateWindows runs.
        Container.Bind<ILayoutBuilderService, LayoutBuilderService>().Eager();
        Container.Bind<LayoutFactory>().Eager();
        // CreateWindows runs right here, not on first use. Both layers are lists of the same type,
        // so the name is what tells them apart.
        Container.BindValue(CreateWindows()).Named(CommonUIService.Layer0);
        // Layer 1 starts empty; only layer 0 is filled at installation.
        Container.BindValue(new List<CommonWindow>()).Named(CommonUIService.Layer1);
        // Created immediately and bound as a finished value, so whatever it needs from the
        // container must already be bound above.
        Container.BindValue(Container.Resolve<ICreator>().Instantiate<CommonUIService>()).AndInterfaces();

        Container.Bind<ContainerAppearingAnimLayouts>().Eager();
        Container.Bind<MainWindowService>().AndInterfaces().Eager();
        Container.Bind<MainWindowNoWifiAlertPresenter>().AndInterfaces().With(_noWifiAlertTemplate).Eager();
        Container.Bind<MainWindowLayout>().FoundInScene();
        Container.Bind<DungeonProgressPresenter>().AndInterfaces().Eager();
        Container.Bind<DungeonBossHealthPresenter>().AndInterfaces().Eager();
        // Carries no name, unlike the window lists, so consumers get it by type alone.
        Container.BindValue(_confettiRoot);
        Container.Bind<QuestPresenter>().Eager();
        Container.Bind<PlayersTurn>().AndInterfaces().Eager();
    }

    /// <summary>
    /// Every root has a type of its own, so a factory chooses its parent through its constructor
    /// parameter, as VipPopupFactory does with CommonRootLayoutWithBackground.
    /// </summary>
    private void BindRoots()
    {
        Container.BindValue(_mainRootLayout);
        Container.BindValue(_commonRootLayout);
        Container.BindValue(_commonRootLayoutWithBackground);
        Container.BindValue(_popupRootLayout);
        Container.BindValue(_alertRootLayout);
        Container.BindValue(_vfxRootLayout);
        Container.BindValue(_blockClickLayout);
    }

    /// <summary>The windows of layer 0. They are built before the window service exists, so they reach it through its context.</summary>
    private List<CommonWindow> CreateWindows() =>
    [
        Container.Create<NoAdsVipWindowFactory>(),
        Container.Create<NoAdsSmallWindowFactory>(),
        Container.Create<InterRewardWindowFactory>(),
        Container.Create<PurchaseInfoWindowFactory>(),
        Container.Create<SettingsWindowFactory>(),
        Container.Create<RateUsWindowFactory>(),
        Container.Create<InterAlertWindowFactory>(),
        Container.Create<DungeonWindowFactory<DungeonWinWindow>>(),
        Container.Create<DungeonWindowFactory<DungeonDefeatWindow>>(),
        Container.Create<ShopWindowFactory>(),
        Container.Create<CasinoWindowFactory>(),
        Container.Create<DayNightWindowFactory>(),
    ];
}
