/*
 * Gives each offer of the group a child container, binds the offer there and copies the card into
 * the block, then has the block hide itself if no card is active; the derived installer skips all
 * of this.
 */
using Infrastructure.BusinessEnvironment.IAP;
using Quorrel.Modules.IAppModule.Data;

namespace Grimhold.Shop;

/// <summary>Fills a block with a card for each offer of a group.</summary>
public class ShopBlockInstaller : SceneInstaller
{
    [Authored] private OffersGroupConfig? _offersGroupConfig;
    [Authored] private OfferWindow? _offerWindow;
    [Authored] private OffersLayout _offersLayout = null!;

    public override void InstallBindings()
    {
        if (_offersGroupConfig is null || _offerWindow is null)
        {
            throw new InvalidOperationException($"{this} needs a group of offers and a card to copy.");
        }

        foreach (var offer in _offersGroupConfig.Offers)
        {
            // A container of its own lets each card resolve its own offer.
            var card = Container.CreateChild();
            card.BindValue(offer);
            card.Copy(_offerWindow, _offersLayout.Container);
        }

        CheckActive();
    }

    public void CheckActive() => _offersLayout.CheckActive();
}

/// <summary>A block whose cards are placed by hand.</summary>
public sealed class ShopKeyBlockInstaller : ShopBlockInstaller
{
    /// <summary>
    /// Left empty so that the base neither demands a group and a card nor copies any.
    /// </summary>
    public override void InstallBindings()
    {
    }
}
