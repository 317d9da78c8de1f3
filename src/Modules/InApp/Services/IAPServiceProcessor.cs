using Quorrel.Engine.Services;
using Quorrel.Engine.Storage;
using Quorrel.Modules.EnvironmentCore.Purchase;

namespace Quorrel.Modules.IAppModule.Services;

/// <summary>Completes the orders that the store reports.</summary>
public sealed class IAPServiceProcessor(IStoreService controller, IPurchaseHandler purchaseHandler, IAPService.ProductCollections products)
{
    public event Action<string, RecieptHandler?>? OnSuccess;

    public event Action<string>? OnFailed;

    public event Action? OnProcessFinished;

    /// <summary>An order for a product that the store does not know stays pending.</summary>
    public void OnPurchasePending(StoreOrder order)
    {
        if (controller.FindProduct(order.ProductId) is not { } product)
        {
            return;
        }

        purchaseHandler.ProcessPurchase(order, product, (success, receipt) =>
        {
            if (!success)
            {
                OnFailed?.Invoke(order.ProductId);
                return;
            }

            OnSuccess?.Invoke(order.ProductId, receipt);

            // The store forgets a confirmed order, so the goods must be on disk first.
            Preferences.Flush();
            controller.Confirm(order);
        });
    }

    public void OnPurchasesFetched(StoreHistory history)
    {
        foreach (var order in history.Pending)
        {
            OnPurchasePending(order);
        }

        foreach (var order in history.Confirmed.Where(order => order.ProductId != ""))
        {
            products.GetRuntimeProductWrapper(order.ProductId)?.Purchase();
            OnSuccess?.Invoke(order.ProductId, null);
        }

        OnProcessFinished?.Invoke();
    }
}
