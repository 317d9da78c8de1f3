/*
 * Turns the store's failure reports into log lines and into events that the service subscribes to.
 * A failed purchase or restore is passed on, while a failed product fetch is only logged.
 */
using Quorrel.Engine.Services;

namespace Quorrel.Modules.IAppModule.Services;

/// <summary>Logs the store's failures and passes them on.</summary>
public sealed class IAPServiceErrorHandler
{
    /// <summary>Stands for the product id of a failure that names none.</summary>
    public const string UnknownProduct = "unknown";

    public event Action<string>? OnPurchaseFailedNotify;

    public event Action<bool, string>? OnRestoreFailedNotify;

    public static void OnProductsFetchFailed(IReadOnlyList<StoreDefinition> failed, string reason) =>
        Log.Error($"Products fetch failed! Reason: {reason}. Failed products: [{string.Join(", ", failed.Select(product => product.Id))}]");

    public void OnPurchaseFailed(StoreFailure failure)
    {
        // A missing id becomes "unknown", which the purchase handler takes as the failure of
        // whatever purchase is in progress.
        var id = failure.ProductId ?? UnknownProduct;
        OnPurchaseFailedNotify?.Invoke(id);
        Log.Error($"[IAPService] Purchasing failed! Product ID: {id}. Reason: {failure.Reason}. Details: {failure.Details}");
    }

    /// <summary>
    /// The false marks failure for the listener; the service drops it when no restore is running.
    /// </summary>
    public void OnPurchasesFetchFailed(string message) => OnRestoreFailedNotify?.Invoke(false, $"Restore failed! {message}");
}
