/*
 * Sets up a basic order's card from the offer in its container: the installer binds the view and
 * config, the presenter fills in the texts and icon, and OfferHandler receives the offer as its
 * context.
 */
using System.Globalization;
using Infrastructure.BusinessEnvironment.IAP;
using Quorrel.Modules.IAppModule.Data;

namespace Grimhold.Shop;

/// <summary>The card of a basic order.</summary>
public sealed class BasicOrderView : OfferWindow
{
    public ImagePlus Icon = null!;
    public Label Description = null!;
    public Label CountResources = null!;
    public Label Discount = null!;
    public SceneObject DiscountObject = null!;
}

/// <summary>Fills a basic order's card, once.</summary>
public sealed class BasicOrderPresenter(BasicOrderView view, BasicOrderConfig config) : IInitializer
{
    public void Initialize()
    {
        // The cast holds because BasicOrderConfig refuses to load unless its first product is a
        // resource.
        var product = (IResourceProductConfig)config.Products[0];
        var amount = product.ResourceValue.Value.ToString(CultureInfo.InvariantCulture);
        view.CountResources.Text = amount;
        // With an amount of 500, "Get {v}" becomes "Get 500".
        view.Description.Text = config.Description.Replace("{v}", amount, StringComparison.Ordinal);
        view.Icon.Sprite = product.Sprite;
        view.DiscountObject.Active = config.SalePercent > 0;
        view.Discount.Text = $"{config.SalePercent}%";
    }
}

/// <summary>Sits on a basic order's card, whose container holds the offer.</summary>
public sealed class BasicOrderInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        var offer = Container.Resolve<OfferConfig>();
        var view = Owner.Require<BasicOrderView>();
        Container.Bind<BasicOrderPresenter>().AndInterfaces().Eager();
        // Throws if the container's offer is of another kind.
        Container.BindValue((BasicOrderConfig)offer);
        Container.BindValue<OfferWindow>(view);
        Container.BindValue(view);
        Container.Bind<OfferHandler>().AndInterfaces();
        // Resolving builds the handler, so the view and the config must be bound before this.
        Container.Resolve<OfferHandler>().SetContext(new OfferIntent(offer));
    }
}
