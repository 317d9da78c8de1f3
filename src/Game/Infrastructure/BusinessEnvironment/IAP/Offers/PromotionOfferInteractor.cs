using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.Analytics.EventSystem.Services;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace Infrastructure.BusinessEnvironment.IAP.Offers;

/// <summary>Opens promotions' windows by itself: at the start of the game, soon after one begins, and after some adverts.</summary>
public sealed class PromotionOfferInteractor(
    PromotionContainerAlive alive, CommonUIService uiService, TrackerDisplayedAds tracker, IEventsService events, Container container)
    : IInitializer, IDisposable
{
    private const float ShowDelay = 5;

    private readonly List<PromotionModel> _queueForShow = [];
    private Tween? _delayedShow;

    public void Initialize()
    {
        ByPriority(alive.Elements).ForEach(Show);
        tracker.OnAdsShowedType += OnAdsShowed;
        alive.EventAdd += OnAddNewOffer;
    }

    public void Show(PromotionModel model) => WithValue(model, sub =>
    {
        model.Config.OpenCommand.Execute(sub);
        return true;
    });

    public void Show(string place)
    {
        events.DesignEventWithParams(new DataEventDesignWithParams("ShowOfferNoAds", new EventParameter("Place", place)));
        uiService.OpenWindow<NoAdsWindowFactory>(new WindowContext(), 0);
    }

    public void Dispose()
    {
        tracker.OnAdsShowedType -= OnAdsShowed;
        alive.EventAdd -= OnAddNewOffer;
        _delayedShow?.Kill();
    }

    private static List<PromotionModel> ByPriority(IEnumerable<PromotionModel> models) =>
        [.. models.OrderByDescending(model => model.Config.OfferInteractorConfig.Priority)];

    private void OnAddNewOffer(PromotionModel model)
    {
        _delayedShow?.Kill();
        _queueForShow.Add(model);

        // A promotion may be bought, or run out, during the delay.
        _delayedShow = Tweens.After(ShowDelay, () => ShowFirst(_queueForShow.Where(alive.Elements.Contains)));
    }

    private void OnAdsShowed(AdType type)
    {
        _delayedShow?.Kill();
        ShowFirst(alive.Elements.Where(model => WithValue(type, model.Config.OfferInteractorConfig.PredicateTriggerForShow.Execute)));
    }

    private void ShowFirst(IEnumerable<PromotionModel> candidates)
    {
        var first = ByPriority(candidates).FirstOrDefault();
        _queueForShow.Clear();
        if (first is not null)
            Show(first);
    }

    private bool WithValue<T>(T value, Func<Container, bool> use)
    {
        using var sub = container.CreateChild();
        sub.BindValue(value);
        return use(sub);
    }
}
