/*
 * Drives the conversation with the store and turns its answers into the shop's own events.
 * Construction subscribes, connects, registers the catalogue and asks for its products; the
 * service is ready once they arrive. A paid purchase or a restore only starts a request here. The
 * store's later answer passes through the processor or the error handler, which raise events that
 * this class forwards. A flag marks a running restore, so that its orders are granted without
 * being reported as new revenue.
 */
using Quorrel.Engine.Services;
using Quorrel.Engine.Storage;
using Quorrel.Modules.CoreModule;
using Quorrel.Modules.EnvironmentCore.Events;
using Quorrel.Modules.EnvironmentCore.Purchase;
using Quorrel.Modules.IAppModule.Data;
using Quorrel.Modules.IAppModule.Data.ProductWrappers;

namespace Quorrel.Modules.IAppModule.Services;

/// <summary>Connects to the store, fetches the catalogue's products, and reports purchases and restores.</summary>
public sealed partial class IAPService : IService, IIAPService, IIAPRevenueEvent, IDisposable
{
    /// <summary>
    /// Once this is saved as 1, further restore requests return without doing anything.
    /// </summary>
    private const string RestoredKey = "PurchaseRestored";

    private readonly IStoreService _controller;
    private readonly ProductCollections _productCollection;
    private readonly IAPServiceErrorHandler _errorHandler = new();
    private readonly IAPServiceProcessor _processor;
    /// <summary>
    /// True from the request for a restore until its success or failure. It lives only in memory,
    /// so a restore cut off by a restart can be asked for again.
    /// </summary>
    private bool _isRestoring;

    public IAPService(IStoreService controller, IPurchaseHandler purchaseHandler, List<OfferConfig> offerConfigs)
    {
        _controller = controller;
        _productCollection = new ProductCollections(controller);
        // The processor shares this collection, so the orders it marks as bought use the same
        // cached wrappers that callers receive.
        _processor = new IAPServiceProcessor(controller, purchaseHandler, _productCollection);
        // Subscribing comes first because Initialize runs synchronously until its first unfinished
        // await, and an early answer from the store would otherwise be missed.
        Subscribe();
        Initialize(offerConfigs).Forget();
    }

    public event Action<bool, string>? OnPurchasingRestored;

    public event Action<string, RecieptHandler?>? OnPurchasingSuccess;

    public event Action<string>? OnPurchasingFailed;

    public event Action? OnInitializationComplete;

    /// <summary>
    /// Raised after OnPurchasingSuccess, and not during a restore or for a product without a
    /// wrapper.
    /// </summary>
    public event Action<IDataEventEcommerce>? OnPurchasingProductSuccess;

    public bool IsInitialized { get; private set; }

    public bool PurchaseRestored => Preferences.GetInt(RestoredKey) == 1;

    public void Purchase(string id, bool freePurchase)
    {
        // The pattern rejects both an unknown product and one that is known but not available;
        // listeners hear of a failure before this method returns.
        if (_controller.FindProduct(id) is not { IsAvailable: true } product)
        {
            Log.Warning($"[IAPService] Product {id} is not available for purchase.");
            InvokePurchaseFailed(id);
        }
        else if (freePurchase)
        {
            InvokePurchasingSuccess(id, null);
        }
        else
        {
            // Only starts the order; the result comes later through OrderPending or OrderFailed.
            _controller.Purchase(product);
        }
    }

    public void RestorePurchasedProducts()
    {
        // A refused call raises no event, so a caller waiting for OnPurchasingRestored should
        // check PurchaseRestored first.
        if (PurchaseRestored || _isRestoring)
        {
            return;
        }

        // Set before the fetch, because an answer that finds the flag down is not treated as the
        // end of a restore.
        _isRestoring = true;
        _controller.FetchPurchases();
    }

    public IProductWrapper? GetProductWrapper(string id)
    {
        var wrapper = _productCollection.GetRuntimeProductWrapper(id);
        if (wrapper is null)
        {
            Log.Error($"[IAPService] Can't find product wrapper with id:{id}");
        }

        return wrapper;
    }

    /// <summary>
    /// Takes back what Subscribe attached to the store. A store handler added there needs its
    /// counterpart here, or the store goes on calling this service and keeps it in memory.
    /// </summary>
    public void Dispose()
    {
        _errorHandler.OnPurchaseFailedNotify -= InvokePurchaseFailed;
        _errorHandler.OnRestoreFailedNotify -= InvokeRestoreFailed;
        _controller.ProductsFetched -= OnProductsFetched;
        _controller.ProductsFetchFailed -= IAPServiceErrorHandler.OnProductsFetchFailed;
        _controller.OrderPending -= _processor.OnPurchasePending;
        _controller.OrderFailed -= _errorHandler.OnPurchaseFailed;
        _controller.PurchasesFetched -= _processor.OnPurchasesFetched;
        _controller.PurchasesFetchFailed -= _errorHandler.OnPurchasesFetchFailed;
    }

    private void Subscribe()
    {
        _errorHandler.OnPurchaseFailedNotify += InvokePurchaseFailed;
        _errorHandler.OnRestoreFailedNotify += InvokeRestoreFailed;
        _processor.OnSuccess += InvokePurchasingSuccess;
        _processor.OnFailed += InvokePurchaseFailed;
        _processor.OnProcessFinished += CompleteRestore;
        _controller.ProductsFetched += OnProductsFetched;
        _controller.ProductsFetchFailed += IAPServiceErrorHandler.OnProductsFetchFailed;
        _controller.OrderPending += _processor.OnPurchasePending;
        _controller.OrderFailed += _errorHandler.OnPurchaseFailed;
        _controller.PurchasesFetched += _processor.OnPurchasesFetched;
        _controller.PurchasesFetchFailed += _errorHandler.OnPurchasesFetchFailed;
    }

    private async Task Initialize(List<OfferConfig> offers)
    {
        // Nobody awaits this task, so failures are caught and logged here; IsInitialized then
        // stays false.
        try
        {
            await _controller.Connect();
            foreach (var offer in offers)
            {
                Log.Error($"OfferID {offer.Id} {offer.ProductType}");
                _productCollection.AddConfig(offer);
            }

            // Asks for the offers' own ids only, not for those of the products inside them.
            _controller.FetchProducts([.. offers.Select(offer => new StoreDefinition(offer.Id, offer.ProductType))]);
        }
        catch (Exception exception)
        {
            Log.Error($"IAP Initialization failed: {exception.Message}");
        }
    }

    private void OnProductsFetched(IReadOnlyList<StoreProduct> products)
    {
        // The list must be in place before the event, since listeners may ask for wrappers at
        // once. A later fetch replaces the list and raises the event again.
        _productCollection.SetProducts(products);
        IsInitialized = true;
        OnInitializationComplete?.Invoke();
    }

    private void InvokePurchasingSuccess(string productId, RecieptHandler? receipt)
    {
        // Goods come before reporting: the purchase handler grants the offer on this event, and
        // only then is the revenue record built.
        OnPurchasingSuccess?.Invoke(productId, receipt);
        if (GetProductWrapper(productId) is { } wrapper && !_isRestoring)
        {
            OnPurchasingProductSuccess?.Invoke(wrapper.ToEcommerce(receipt));
        }
    }

    private void InvokePurchaseFailed(string productId) => OnPurchasingFailed?.Invoke(productId);

    private void CompleteRestore()
    {
        // The processor finishes after any fetched history, including one that no restore asked
        // for.
        if (!_isRestoring)
        {
            return;
        }

        // The flag and the preference change before the event, so listeners already see the
        // restore as done.
        _isRestoring = false;
        Preferences.SetInt(RestoredKey, 1);
        OnPurchasingRestored?.Invoke(true, "Restore complete successfully!");
        Log.Info("[IAPService] Restore process finished.");
    }

    private void InvokeRestoreFailed(bool success, string message)
    {
        if (!_isRestoring)
        {
            return;
        }

        // The saved key is left alone, so the player can try again after a failure.
        _isRestoring = false;
        OnPurchasingRestored?.Invoke(success, message);
    }
}
