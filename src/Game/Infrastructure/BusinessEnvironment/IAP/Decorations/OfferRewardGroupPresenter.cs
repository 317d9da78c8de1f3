/*
 * Fills an offer's reward row once, while the presenter is being constructed; the installer binds
 * the layout it needs and then the presenter eagerly, so nobody has to ask for it.
 */
using Quorrel.Modules.IAppModule.Data;

namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>Lists an offer's resource products.</summary>
public sealed class OfferRewardGroupPresenter
{
    public OfferRewardGroupPresenter(OfferRewardGroupLayout view, OfferConfig config)
    {
        // Only resource products use up slots, so the row needs as many slots as there are of
        // those, not of all products.
        foreach (var (index, product) in config.Products.OfType<IResourceProductConfig>().Index())
        {
            view.Rewards[index].SetText($"x{product.ResourceValue.Value}");
            view.Rewards[index].SetIcon(product.Sprite);
        }
    }
}

public sealed class OfferRewardInstaller : SceneInstaller
{
    [Authored] private OfferRewardGroupLayout _offerRewardGroupLayout = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_offerRewardGroupLayout);
        Container.Bind<OfferRewardGroupPresenter>().Eager();
    }
}
