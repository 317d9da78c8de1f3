/*
 * Follows one promotion through the add and remove events of the alive container, and hands its
 * model to the owner's layouts and to an optional countdown label. The container reports other
 * promotions as well, so both handlers compare the configuration first. The subscriptions last
 * until the owner is destroyed, not merely switched off, since a hidden object must still hear
 * that its promotion has begun.
 */
namespace Infrastructure.BusinessEnvironment.IAP.Offers;

/// <summary>Ties a scene object to one promotion: it is switched on when that begins, and off when it ends.</summary>
public sealed class PromotionOfferActivityTrackerInstaller : SceneInstaller
{
    [Authored] private PromotionConfig _promotionConfig = null!;
    [Authored] private Label? _textLifeTime;

    private OfferLifetimePresenter? _presenter;

    public override void InstallBindings()
    {
        var alive = Container.Resolve<PromotionContainerAlive>();
        alive.EventAdd += OnAdd;
        alive.EventRemove += OnRemove;
        Owner.Destroyed += () =>
        {
            alive.EventAdd -= OnAdd;
            alive.EventRemove -= OnRemove;
            _presenter?.Dispose();
        };

        // Made before the check below, which may call OnAdd at once and needs the presenter to be
        // there.
        if (_textLifeTime is not null)
        {
            _presenter = new OfferLifetimePresenter(_textLifeTime);
        }

        // A promotion that became active before this point raises no further event, so it is
        // picked up here.
        if (alive.Get(_promotionConfig) is { } model)
        {
            OnAdd(model);
        }
    }

    private void OnAdd(PromotionModel model)
    {
        if (model.Config != _promotionConfig)
        {
            return;
        }

        foreach (var layout in Owner.Components.OfType<IContextLayout>())
        {
            layout.SetContext(new WindowContext(new PromotionIntent(model)));
        }

        Owner.Active = true;
        _presenter?.SetPromotionModel(model);
    }

    private void OnRemove(PromotionModel model)
    {
        if (model.Config == _promotionConfig)
        {
            Owner.Active = false;
        }
    }
}
