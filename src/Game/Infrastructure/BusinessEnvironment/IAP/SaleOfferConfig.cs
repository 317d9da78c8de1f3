using Quorrel.Modules.IAppModule.Data;

namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>An offer that is shown with a crossed-out old price.</summary>
public class SaleOfferConfig : OfferConfig
{
    public double SalePercent;

    /// <summary>The price before the sale, rounded to end in .99.</summary>
    public decimal OldPrice(decimal price) => Math.Round(price / (1 - (decimal)SalePercent / 100)) - 0.01m;

    protected override void OnLoaded()
    {
        if (SalePercent >= 100)
        {
            throw new InvalidOperationException("SalePercent must be below 100");
        }
    }
}
