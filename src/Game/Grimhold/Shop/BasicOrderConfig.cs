using Infrastructure.BusinessEnvironment.IAP;

namespace Grimhold.Shop;

/// <summary>An offer of one resource, which must be its first product.</summary>
public sealed class BasicOrderConfig : SaleOfferConfig
{
    /// <summary>"{v}" stands for the amount.</summary>
    [Authored] private string _description = "";

    public string Description => _description;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        if (Products is not [IResourceProductConfig, ..])
        {
            throw new InvalidOperationException("the first product must be a resource");
        }
    }
}
