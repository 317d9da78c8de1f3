using Quorrel.Modules.EnvironmentCore.Events;
using Quorrel.Modules.EnvironmentCore.Purchase;
using Quorrel.Modules.IAppModule.Data.ProductWrappers;

namespace Quorrel.Modules.IAppModule.Services;

public static class EcommerceExtensions
{
    private const string CartType = "Shop";
    private const string ItemType = "Offer";

    /// <summary>A fixed label that the analytics record carries; it signs nothing.</summary>
    private const string Signature = "JQX";

    /// <summary>The analytics record of a purchase of the product.</summary>
    public static DataEventEcommerce ToEcommerce(this IProductWrapper product, RecieptHandler? receipt) => new(
        product.Metadata.CurrencyCode,
        (double)product.Metadata.LocalizedPrice,
        ItemType,
        product.Definition.Id,
        CartType,
        product.TransactionData.Receipt,
        Signature,
        product.TransactionData.TransactionId,
        receipt);
}
