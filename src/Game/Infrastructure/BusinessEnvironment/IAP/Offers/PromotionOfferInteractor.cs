using Quorrel.Modules.Analytics.EventSystem.Events;
using Quorrel.Modules.Analytics.EventSystem.Services;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace Infrastructure.BusinessEnvironment.IAP.Offers;

/// <summary>
/// Opens promotions' windows by itself: at the start of the game, soon after one begins, and after some adverts. It waits for the
/// player's turn (no other window, no loading screen, the camera back on a hero who is free to go, no reward left to claim, no walk
/// under way, no zombie after him), so that a promotion never covers what the player has just earned, such as a spin's prize or the
/// first look at a new region, and a start shows the world before it.
/// </summary>
public sealed class PromotionOfferInteractor(
    PromotionContainerAlive alive, CommonUIService uiService, TrackerDisplayedAds tracker, IEventsService events, Container container,
    PlayersTurn turn)
    : IInitializer, IFrameTicker, IDisposable
{
    private const float ShowDelay = 5;

    private readonly List<PromotionModel> _queueForShow = [];
    private readonly List<PromotionModel> _held = [];
    private Tween? _delayedShow;

    public void Initialize()
    {
        ByPriority(alive.Elements).ForEach(Offer);
        tracker.OnAdsShowedType += OnAdsShowed;
        alive.EventAdd += OnAddNewOffer;
        uiService.OnCloseWindowEvent += Tick;
    }

    /// <summary>Shows the first held promotion once the player has the game to himself; the next waits for that one to close.</summary>
    public void Tick()
    {
        if (_held.Count == 0 || !turn.IsNow)
        {
            return;
        }

        _held.RemoveAll(model => !alive.Elements.Contains(model));
        if (_held.Count > 0)
        {
            var next = _held[0];
            _held.RemoveAt(0);
            Show(next);
        }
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
        uiService.OnCloseWindowEvent -= Tick;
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
        {
            Offer(first);
        }
    }

    private void Offer(PromotionModel model)
    {
        if (_held.Count == 0 && turn.IsNow)
        {
            Show(model);
        }
        else if (!_held.Contains(model))
        {
            _held.Add(model);
        }
    }

    private bool WithValue<T>(T value, Func<Container, bool> use)
    {
        using var sub = container.CreateChild();
        sub.BindValue(value);
        return use(sub);
    }
}
