/*
 * Hands a presenter its offer and window by registering both authored values in the container and
 * then binding the presenter's type. The generic base does all the work, and the sealed classes
 * only choose the presenter.
 */
using Quorrel.Modules.IAppModule.Data;

namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>Binds an offer, its view and its seller, inside the view's template.</summary>
public abstract class OfferInstaller<TPresenter> : SceneInstaller where TPresenter : BaseOffer
{
    [Authored] private OfferConfig _offerConfig = null!;
    [Authored] private OfferWindow _window = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_offerConfig);
        Container.BindValue(_window);
        // Nothing here resolves the presenter, so the binding is eager.
        Container.Bind<TPresenter>().AndInterfaces().Eager();
    }
}

public sealed class NoAdsOfferInstaller : OfferInstaller<NoAdsOfferPresenter>;

public sealed class StarterPackOfferInstaller : OfferInstaller<StarterPackOfferPresenter>;

public sealed class FighterPackOfferInstaller : OfferInstaller<FighterPackOfferPresenter>;

public sealed class SurvivorPackOfferInstaller : OfferInstaller<SurvivorPackOfferPresenter>;
