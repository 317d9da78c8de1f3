using System.Globalization;
using Quorrel.Modules.IAppModule.Commands;
using Quorrel.Modules.IAppModule.Layouts;

namespace Quorrel.Modules.IAppModule.Data;

/// <summary>One product of the store, which grants a list of the game's products in order.</summary>
public class OfferConfig : ProductConfig
{
    [Authored] private List<ProductConfig> products = [];
    [Authored] private IPurchaseLayout? layout;
    [Authored] private IOfferLayout? offerLayout;

    public IReadOnlyList<ProductConfig> Products => products;

    public IPurchaseLayout? Layout => layout;

    public IOfferLayout? OfferLayout => offerLayout;

    public override void HandlePurchase(PurchaseCommandFactory purchaseCommandFactory) =>
        products.ForEach(product => product.HandlePurchase(purchaseCommandFactory));

    /// <summary>A designer's aid: rewrites the id with only what stores accept.</summary>
    public void ValidateId() => Id = Id.Replace('/', '_').Replace('-', '_').Replace('*', '_').ToLower(CultureInfo.CurrentCulture);
}
