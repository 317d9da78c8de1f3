/*
 * Ends a promotion as the effect of a purchase: the product creates a command for its promotion,
 * and the command has PromotionLifecycleService stop the countdown and move the promotion to died.
 */
using Infrastructure.BusinessEnvironment.IAP.Offers;
using Quorrel.Modules.IAppModule.Commands;
using Quorrel.Modules.IAppModule.Data;

namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>A product that ends a promotion, which must be one of the configured ones.</summary>
public sealed class KillPromotionOfferConfig : ProductConfig
{
    [Authored] private PromotionConfig _promotionConfig = null!;

    public override void HandlePurchase(PurchaseCommandFactory purchaseCommandFactory) =>
        purchaseCommandFactory.Create<KillPromotionOfferPurchaseCommand>(_promotionConfig).Execute();
}

public sealed class KillPromotionOfferPurchaseCommand(PromotionLifecycleService promotions, PromotionConfig config) : IPurchaseCommand
{
    public void Execute() => promotions.Kill(config);

    /// <summary>
    /// Nothing is taken back, as no step leads out of the died state.
    /// </summary>
    public void Undo()
    {
    }
}
