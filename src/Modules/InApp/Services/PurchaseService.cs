/*
 * Gives the game one entry to buying, which hides the store service and the purchase handler. It
 * becomes ready when the store service has its products, and the handler refuses purchases and
 * grants until then. Successes are passed on after the handler has dealt with them.
 */
using Quorrel.Modules.CoreModule;
using Quorrel.Modules.EnvironmentCore.Purchase;
using Quorrel.Modules.IAppModule.Commands;
using Quorrel.Modules.IAppModule.Data;
using Quorrel.Modules.IAppModule.Data.ProductWrappers;

namespace Quorrel.Modules.IAppModule.Services;

/// <summary>What the game buys through.</summary>
public sealed class PurchaseService : IService
{
    private readonly IIAPService _iapService;
    private readonly PurchaseHandler _purchaseHandler;

    public PurchaseService(IIAPService iapService, PurchaseCommandFactory commandFactory, List<OfferConfig> offers)
    {
        _iapService = iapService;

        // The handler subscribes first, so that the goods are there when others hear of the success.
        _purchaseHandler = new PurchaseHandler(this, iapService, commandFactory, offers);
        iapService.OnPurchasingSuccess += (id, receipt) => OnPurchaseSuccess?.Invoke(id, receipt);
        // If the products are already there, the event may not come again, so readiness is taken
        // over at once.
        if (iapService.IsInitialized)
        {
            BecomeReady();
        }
        else
        {
            iapService.OnInitializationComplete += BecomeReady;
        }
    }

    /// <summary>
    /// Can be raised inside the constructor, before anyone has subscribed, so check IsInitialized
    /// first. A later product fetch may raise it again.
    /// </summary>
    public event Action? OnInitialized;

    public event Action<string, RecieptHandler?>? OnPurchaseSuccess;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The callback gets true after the grant and false after a failure.
    /// </summary>
    public void Purchase(OfferConfig offer, Action<bool> callback) => _purchaseHandler.Purchase(offer, callback, freePurchase: false);

    /// <summary>Grants an offer without the store.</summary>
    public void UnlockContent(OfferConfig offer) => _purchaseHandler.Purchase(offer, null, freePurchase: true);

    public IProductWrapper? GetProductWrapper(string id) => _iapService.GetProductWrapper(id);

    /// <summary>
    /// Null until the store has reported the offer's id.
    /// </summary>
    public IProductWrapper? GetProductWrapper(OfferConfig offer) => GetProductWrapper(offer.Id);

    private void BecomeReady()
    {
        // Set before the event, because a listener that buys straight away would be refused
        // otherwise.
        IsInitialized = true;
        OnInitialized?.Invoke();
    }
}
