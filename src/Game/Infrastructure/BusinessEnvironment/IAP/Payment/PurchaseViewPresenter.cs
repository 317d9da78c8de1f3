namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>Follows its purchase, so that a popup that comes back from under another window shows the present status.</summary>
public sealed class PurchaseInfoIntent(PurchaseInfo purchaseInfo) : IIntent
{
    public PurchaseInfo PurchaseInfo { get; set; } = purchaseInfo;
}

/// <summary>Opens the purchase popup, or brings the one that is there up to date.</summary>
public sealed class PurchaseViewPresenter(CommonUIService uiService)
{
    public void OpenWindow(OfferConfigStatus status)
    {
        if (uiService.GetStackedWindowByType<PurchaseInfoWindowFactory>(0) is not { Intent: PurchaseInfoIntent intent } window)
        {
            uiService.OpenWindow<PurchaseInfoWindowFactory>(new WindowContext(new PurchaseInfoIntent(status.PurchaseInfo)), 0);
            return;
        }

        intent.PurchaseInfo = status.PurchaseInfo;
        if (window.IsOpen)
        {
            window.OpenShop(new WindowContext(intent));
        }
    }
}

/// <summary>Shows every change of a purchase's status.</summary>
public sealed class PurchaseStatusService
{
    public PurchaseStatusService(PaymentMethodsFactory payments, PurchaseViewPresenter presenter) =>
        payments.OnOfferStatusChanged += presenter.OpenWindow;
}

public sealed class PurchaseInfoPresenterInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<PurchaseViewPresenter>().Eager();
        Container.Bind<PurchaseStatusService>().Eager();
    }
}
