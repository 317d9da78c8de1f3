using Quorrel.Engine.Services;
using Quorrel.Modules.IAppModule.Commands;

namespace Quorrel.Modules.IAppModule.Data;

public interface IProduct
{
    void HandlePurchase(PurchaseCommandFactory purchaseCommandFactory);
}

/// <summary>Something that a purchase grants.</summary>
public abstract class ProductConfig : ConfigAsset, IProduct
{
    [Authored] private ProductType productType;
    [Authored] private string id = "";

    // For stores that know the product under another id. None of ours does.
    [Authored] private bool _overrideAltId;
    [Authored] private string _altId = "";

    public string Id { get => id; set => id = value; }

    public ProductType ProductType => productType;

    public string? AltId => _overrideAltId ? _altId : null;

    public abstract void HandlePurchase(PurchaseCommandFactory purchaseCommandFactory);
}
