/*
 * Mirrors the alive container as a row of buttons. The presenter makes a button for each promotion
 * that is already active, then follows the container's add and remove events. Its dictionary ties
 * each model to the presenter that owns its button, so that the right one is destroyed when the
 * promotion ends, and all that remain when the presenter itself is disposed.
 */
namespace Infrastructure.BusinessEnvironment.IAP.Offers;

/// <summary>The parent of the promotions' buttons.</summary>
public sealed class PromotionOffersContainerView : Layout;

/// <summary>The root of a promotion's button.</summary>
public sealed class PromotionOfferView : Layout
{
    [Authored] private Image _icon = null!;

    public void SetIcon(Sprite sprite) => _icon.Sprite = sprite;
}

/// <summary>Owns one promotion's button.</summary>
public sealed class PromotionPresenter(PromotionOfferView view) : IDisposable
{
    /// <summary>
    /// Destroys the view's whole scene object, not only the layout.
    /// </summary>
    public void Dispose() => view.Owner.Destroy();
}

/// <summary>Keeps a button on the heads-up display for each active promotion.</summary>
public sealed class PromotionOffersPresenter(PromotionContainerAlive alive, PromotionOffersContainerView containerView, Container container)
    : IInitializer, IDisposable
{
    private readonly Dictionary<PromotionModel, PromotionPresenter> _dictionary = [];

    public void Initialize()
    {
        // Covers promotions that became active before the subscription below; later ones arrive
        // through the event.
        foreach (var model in alive.Elements)
        {
            Create(model);
        }

        alive.EventAdd += Create;
        alive.EventRemove += Remove;
    }

    public void Create(PromotionModel model)
    {
        // Each button gets a child container with its own model bound, so that what is copied into
        // the scene can resolve the one promotion it stands for.
        var sub = container.CreateChild();
        sub.BindValue(model);
        // Add throws if the model already has a button, so a model must be removed before it is
        // created again.
        _dictionary.Add(model, new PromotionPresenter(sub.Copy(model.Config.PromotionOfferButtonView, containerView.Transform)));
    }

    public void Remove(PromotionModel model)
    {
        if (!_dictionary.Remove(model, out var presenter))
        {
            return;
        }

        Log.Error($"Remove: {model.Config.Key}");
        presenter.Dispose();
    }

    public void Dispose()
    {
        foreach (var presenter in _dictionary.Values)
        {
            presenter.Dispose();
        }

        _dictionary.Clear();
        alive.EventAdd -= Create;
        alive.EventRemove -= Remove;
    }
}
