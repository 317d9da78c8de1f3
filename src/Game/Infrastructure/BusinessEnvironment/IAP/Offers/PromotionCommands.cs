using Grimhold.UpgradableObjects;

namespace Infrastructure.BusinessEnvironment.IAP.Offers;

/// <summary>Starts a promotion, as the reward of a building.</summary>
public sealed class CommandActivatePromotion : CommandSO
{
    [Authored] private PromotionConfig _config = null!;

    public override void Execute(Container container) => container.Resolve<PromotionLifecycleService>().Activate(_config);
}

/// <summary>Opens the window of the promotion whose model the container holds.</summary>
public abstract class PromotionOpenCommand<TWindow> : CommandSO where TWindow : CommonWindow
{
    public override void Execute(Container container) => container.Resolve<CommonUIService>()
        .OpenWindow<TWindow>(new WindowContext(new PromotionIntent(container.Resolve<PromotionModel>())), 0);
}

public sealed class PromotionNoAdsSmall : PromotionOpenCommand<NoAdsSmallWindowFactory>;

public sealed class PromotionNoAdsVip : PromotionOpenCommand<NoAdsVipWindowFactory>;
