/*
 * Joins a store product, copied once at construction, with ownership that is looked up at each
 * read. Ownership comes from a saved preference or from the store's current orders, so it can
 * change while the price and texts stay as they were.
 */
using Quorrel.Engine.Services;
using Quorrel.Engine.Storage;

namespace Quorrel.Modules.IAppModule.Data.ProductWrappers;

/// <summary>A product as the store reports it.</summary>
public sealed class RuntimeProductWrapper : ProductWrapper
{
    private readonly IStoreService _controller;

    public RuntimeProductWrapper(StoreProduct product, IStoreService controller)
    {
        _controller = controller;
        Definition = new Definition(product.Definition.Id, product.Definition.Type);
        TransactionData = new TransactionData(() => IsPurchased, () => GetOrder()?.Receipt ?? "", () => GetOrder()?.TransactionId ?? "");
        Metadata = new Metadata(
            product.Price, product.Title, product.Description, product.PriceText, product.CurrencyCode,
            () => Definition.Type == ProductType.Consumable || !IsPurchased, () => IsPurchased);
    }

    /// <summary>
    /// One source is enough: with the preference at 1 and no order left in the store, the product
    /// still counts as bought, though its receipt and transaction id read as empty.
    /// </summary>
    public bool IsPurchased => IsPurchasedInPrefs || TransactionData.Receipt != "" || TransactionData.TransactionId != "";

    public bool IsPurchasedInPrefs => Preferences.GetInt(PreferenceKey) > 0;

    private string PreferenceKey => Definitions.PurchasedPrefsPrefix + Definition.Id;

    public StoreOrder? GetOrder() => _controller.Orders.FirstOrDefault(order => order.ProductId == Definition.Id);

    public void Purchase()
    {
        // The flush follows at once so that the mark does not wait for a later save.
        Preferences.SetInt(PreferenceKey, 1);
        Preferences.Flush();
    }
}
