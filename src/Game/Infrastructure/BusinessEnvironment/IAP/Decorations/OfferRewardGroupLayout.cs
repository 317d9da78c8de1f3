/*
 * Fills a row of reward slots, either from resource values or from an offer's products. The
 * presenter does its work in the constructor, so the eager binding in the installer is what fills
 * the row.
 */
using System.Globalization;
using Infrastructure.Components;
using Quorrel.Modules.IAppModule.Data;

namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>A row of rewards. It needs a slot for each one that it is given.</summary>
public sealed class OfferRewardGroupLayout : Layout
{
    public List<ResourceLayout> Rewards = [];

    public void SetResources(IEnumerable<ResourceValue> resources)
    {
        // Slots are matched by position: one resource too many throws, and slots past the last
        // resource keep what they showed.
        foreach (var (index, resource) in resources.Index())
        {
            Rewards[index].SetIcon(resource.ResourceConfig.GetSprite());
            Rewards[index].SetText(resource.Value.ToString(CultureInfo.InvariantCulture));
        }
    }
}

/// <summary>Lists an offer's resource products.</summary>
public sealed class OfferRewardGroupPresenter
{
    public OfferRewardGroupPresenter(OfferRewardGroupLayout view, OfferConfig config)
    {
        // Numbering follows the filter, so other products leave no gap: in resource, other,
        // resource, the second resource takes slot 1.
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
