/*
 * Guards the single purchase slot and hands out the goods. A request fills the slot with an id and
 * a callback, then goes to the store or, when free, straight to the grant. Success and failure
 * come back as events from the store service, and the slot is emptied when one concerns the
 * current purchase. Successes for other offers are granted too, but leave the slot as it is.
 */
using Quorrel.Modules.EnvironmentCore.Purchase;
using Quorrel.Modules.IAppModule.Commands;
using Quorrel.Modules.IAppModule.Data;

namespace Quorrel.Modules.IAppModule.Services;

/// <summary>Runs one purchase at a time, and grants whatever offer the store reports as paid.</summary>
public sealed class PurchaseHandler
{
    private readonly PurchaseService _purchaseService;
    private readonly IIAPService _iapService;
    private readonly PurchaseCommandFactory _purchaseCommandFactory;
    private readonly List<OfferConfig> _offers;
    private Action<bool>? _callback;
    /// <summary>
    /// Null means that no purchase is running; any other value makes new requests be refused.
    /// </summary>
    private string? _purchasingId;

    public PurchaseHandler(
        PurchaseService purchaseService, IIAPService iapService, PurchaseCommandFactory commandFactory, List<OfferConfig> offers)
    {
        (_purchaseService, _iapService, _purchaseCommandFactory, _offers) = (purchaseService, iapService, commandFactory, offers);
        iapService.OnPurchasingSuccess += OnPurchasingSuccess;
        iapService.OnPurchasingFailed += OnPurchasingFailed;
    }

    public void Purchase(OfferConfig offer, Action<bool>? callback, bool freePurchase) => Purchase(offer.Id, callback, freePurchase);

    /// <summary>A request that is refused never calls back.</summary>
    public void Purchase(string id, Action<bool>? callback, bool freePurchase)
    {
        // The wrapper check refuses ids that the store did not report and non-consumables already
        // bought.
        if (!_purchaseService.IsInitialized || _purchasingId is not null
            || _iapService.GetProductWrapper(id) is not { Metadata.CanPurchase: true })
        {
            return;
        }

        (_purchasingId, _callback) = (id, callback);
        // The slot is filled by now because both branches can finish before they return: a free
        // grant does, and so does a paid request for an unavailable product.
        if (freePurchase)
        {
            // Calls the method directly, so the store service raises no success event and no
            // revenue is reported.
            OnPurchasingSuccess(id, null);
        }
        else
        {
            _iapService.Purchase(id, freePurchase: false);
        }
    }

    /// <summary>Ends the purchase in progress, then runs the action.</summary>
    public void CompletePurchase(Action action)
    {
        (_purchasingId, _callback) = (null, null);
        // Runs with the slot already empty, so the action may start another purchase.
        action();
    }

    private void OnPurchasingSuccess(string id, RecieptHandler? receipt)
    {
        if (!_purchaseService.IsInitialized || _offers.Find(offer => offer.Id == id) is not { } offer)
        {
            return;
        }

        // Granting comes before the callback, so the caller finds the goods in place.
        offer.HandlePurchase(_purchaseCommandFactory);

        // A restored or redelivered order says nothing about the purchase that the player is making now.
        if (id == _purchasingId)
        {
            End(success: true);
        }
    }

    private void OnPurchasingFailed(string id)
    {
        // A failure that names another product leaves the current purchase waiting for its own
        // answer.
        if (id == _purchasingId || id == IAPServiceErrorHandler.UnknownProduct)
        {
            End(success: false);
        }
    }

    private void End(bool success)
    {
        // Copied first because CompletePurchase clears the field before it runs the action.
        var callback = _callback;
        CompletePurchase(() => callback?.Invoke(success));
    }
}
