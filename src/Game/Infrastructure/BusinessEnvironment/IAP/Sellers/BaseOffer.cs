/*
 * Sells one fixed offer in a window. The constructor keeps the offer and prepares the window, and
 * Initialize then hands the offer to the base seller, so nothing is on sale until Initialize has
 * run. The derived presenters add no behaviour.
 */
using Quorrel.Modules.IAppModule.Data;

namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>The seller of a view that always sells the same offer.</summary>
public class BaseOffer : OfferSeller, IInitializer
{
    private readonly OfferConfig _offerConfig;

    public BaseOffer(OfferWindow window, OfferConfig offerConfig, SellerServices services) : base(window, services)
    {
        _offerConfig = offerConfig;
        Watch();
        // A window with a main buy button sells through that one, so its ordinary button is made
        // unpressable.
        if (window.MainOfferButtonBuy is not null)
        {
            window.ButtonBuy.MakeUnpressable();
        }
    }

    public void Initialize() => Sell(_offerConfig);
}

/// <summary>
/// A separate type for each pack lets each be bound and resolved by itself.
/// </summary>
public sealed class NoAdsOfferPresenter(OfferWindow window, OfferConfig offer, SellerServices services)
    : BaseOffer(window, offer, services);

public sealed class StarterPackOfferPresenter(OfferWindow window, OfferConfig offer, SellerServices services)
    : BaseOffer(window, offer, services);

public sealed class FighterPackOfferPresenter(OfferWindow window, OfferConfig offer, SellerServices services)
    : BaseOffer(window, offer, services);

public sealed class SurvivorPackOfferPresenter(OfferWindow window, OfferConfig offer, SellerServices services)
    : BaseOffer(window, offer, services);
