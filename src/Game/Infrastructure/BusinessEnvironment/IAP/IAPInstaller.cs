/*
 * Sets up the store: the purchase command factory first, then one list of offers from all groups,
 * then the services and payment factories. Purchase relies on these bindings and can run only
 * after them.
 */
using Quorrel.Modules.IAppModule.Commands;
using Quorrel.Modules.IAppModule.Data;
using Quorrel.Modules.IAppModule.Services;

namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>Binds the purchase services over the flattened catalogue.</summary>
public sealed class IAPInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<PurchaseCommandFactory>();
        Container.Resolve<PurchaseCommandFactory>();

        // Keeps group order and then offer order: with groups of one and two offers, index 1 is
        // the second group's first offer, which Purchase would buy.
        Container.BindValue(Container.Resolve<StoreConfig>().Groups.SelectMany(group => group.Offers).ToList());
        Container.Bind<PurchaseService>().Eager();
        Container.Bind<IAPService>().OnlyInterfaces().Eager();
        Container.BindValue<IPurchaseHandler>(new EditorPurchaseHandler());
        Container.Bind<PaymentMethodsFactory>().Eager().Through(BindPayments);
        Container.Bind<SellerServices>();
    }

    /// <summary>A developer's aid: buys the catalogue's second offer as soon as the store is ready.</summary>
    public async Task Purchase()
    {
        Log.Error("Purchase");
        // Checks once a frame without blocking, and goes on for as long as the store is not ready.
        while (!Container.Resolve<PurchaseService>().IsInitialized)
        {
            await GameTime.NextFrame();
        }

        Container.Resolve<PaymentMethodsFactory>().Card(Container.Resolve<List<OfferConfig>>()[1]).InitiatePurchase(true, false);
    }

    private static void BindPayments(Container container)
    {
        container.Bind<CardPaymentFactory>();
        container.Bind<PaymentMethodsFactory>();
    }
}
