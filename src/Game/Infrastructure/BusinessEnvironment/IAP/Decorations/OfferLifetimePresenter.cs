/*
 * Keeps a label in step with a promotion's remaining time, using one presenter for two hosts. The
 * window's installer builds it first and passes a model when a promotion intent arrives, while the
 * button's view receives its model by injection. Both dispose it when their owner is destroyed,
 * which ends the subscription.
 */
using Infrastructure.BusinessEnvironment.IAP.Offers;
using Infrastructure.Extensions;
using Quorrel.Modules.TimeServiceModule;

namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>Shows the time that a promotion has left.</summary>
public sealed class OfferLifetimePresenter(Label text) : IDisposable
{
    private IPromotionModel? _promotionModel;
    /// <summary>
    /// Starts at -1 so that a first update at 0 seconds still differs and is drawn.
    /// </summary>
    private long _shownSeconds = -1;

    public void SetPromotionModel(IPromotionModel model)
    {
        // Unsubscribes from the previous model, so the label never follows two; before the first
        // model this does nothing.
        Dispose();
        _promotionModel = model;
        model.LifeTimeService?.OnChangeTime += Show;
    }

    public void Dispose() => _promotionModel?.LifeTimeService?.OnChangeTime -= Show;

    private void Show(TimeTweener.TimeTweenerData time)
    {
        // Redraws once per whole second: 12.9 and 12.1 both cast to 12, so the second leaves the
        // label alone.
        if ((long)time.LeftTime == _shownSeconds)
        {
            return;
        }

        _shownSeconds = (long)time.LeftTime;
        text.Text = time.LeftTime.FormatToFullTimeTemplate();
    }
}

/// <summary>The countdown in a promotion's window.</summary>
public sealed class NoAdsOfferLifeTimeInstaller : SceneInstaller, IContextLayout
{
    [Authored] private Label _text = null!;

    private OfferLifetimePresenter _presenter = null!;

    public override void InstallBindings()
    {
        _presenter = new OfferLifetimePresenter(_text);
        Owner.Destroyed += _presenter.Dispose;
    }

    /// <summary>
    /// Needs the presenter that InstallBindings makes, so it must run afterwards.
    /// </summary>
    public void SetContext(WindowContext context)
    {
        if (context.Intent is PromotionIntent intent)
        {
            _presenter.SetPromotionModel(intent.PromotionModel);
        }
    }
}

/// <summary>The countdown on a promotion's button.</summary>
public sealed class OfferLifetimeView : SceneComponent
{
    [Authored] private Label _textTimeView = null!;

    public PromotionModel? PromotionModel { get; private set; }

    [Inject]
    public void Construct(PromotionModel model)
    {
        PromotionModel = model;
        var presenter = new OfferLifetimePresenter(_textTimeView);
        presenter.SetPromotionModel(model);
        Owner.Destroyed += presenter.Dispose;
    }
}
