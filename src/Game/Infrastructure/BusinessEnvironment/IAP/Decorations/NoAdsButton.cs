using Grimhold.UpgradableObjects;
using Infrastructure.BusinessEnvironment.IAP.Offers;
using Quorrel.Modules.IAppModule.Services;

namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>The button that opens a no-ads promotion.</summary>
public sealed class NoAdsButton : ButtonLayout;

/// <summary>Shows the button once the store is ready.</summary>
public sealed class NoAdsButtonPresenter(
    NoAdsButton button, PurchaseService purchaseService, CommandSO commandOpenWindow, Container container)
    : IInitializer, IDisposable
{
    public void Initialize()
    {
        button.SetActive(purchaseService.IsInitialized);
        button.AddOnClickListener(OpenWindow);
        purchaseService.OnInitialized += Show;
    }

    public void Dispose() => purchaseService.OnInitialized -= Show;

    private void Show() => button.SetActive(true);

    private void OpenWindow() => commandOpenWindow.Execute(container);
}

/// <summary>Sits on a promotion's button template, whose container holds the promotion's model.</summary>
public sealed class NoAdsButtonInstaller : SceneInstaller
{
    [Authored] private NoAdsButton _noAdsButton = null!;

    public override void InstallBindings()
    {
        Container.BindValue(Container.Resolve<PromotionModel>().Config.OpenCommand);
        Container.BindValue(_noAdsButton);
        Container.Bind<NoAdsButtonPresenter>().AndInterfaces().Eager();
    }
}
