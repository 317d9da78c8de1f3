using Quorrel.Modules.EnvironmentCore.Purchase;
using Quorrel.Modules.IAppModule.Data.ProductWrappers;

namespace Quorrel.Modules.IAppModule.Services;

/// <summary>The bridge to the app store. Purchases and restores may only be asked for once it is initialised.</summary>
public interface IIAPService
{
    event Action<bool, string>? OnPurchasingRestored;

    event Action<string, RecieptHandler?>? OnPurchasingSuccess;

    event Action<string>? OnPurchasingFailed;

    event Action? OnInitializationComplete;

    /// <summary>Whether the products have been fetched.</summary>
    bool IsInitialized { get; }

    /// <summary>Whether past purchases were restored on this installation.</summary>
    bool PurchaseRestored { get; }

    void Purchase(string id, bool freePurchase);

    void RestorePurchasedProducts();

    IProductWrapper? GetProductWrapper(string id);
}
