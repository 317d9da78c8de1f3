/*
 * Links the cart's model, view and advert button. The view follows the model's availability, and a
 * granted reward starts the pouring animation, uses up the offer and schedules one spawn command
 * for each unit of the load. The base class owns the button's handling and decides when Grant
 * runs.
 */
using Grimhold.Looting;
using Infrastructure.Components;
using Infrastructure.EcsInfrastructure;
using Infrastructure.Installers;
using Quorrel.Modules.Description;

namespace Grimhold.Boosters;

/// <summary>Shows the cart while it is on offer, and pours its load for a watched advert.</summary>
public sealed class ResourceBoosterPresenter : BoosterButtonPresenter
{
    private const float SecondsBetweenPickups = 0.025f;

    private readonly ResourceBoosterModel _model;
    private readonly ResourceBoosterView _view;
    private readonly EcsWorldsContextContainer _worlds;

    public ResourceBoosterPresenter(
        ResourceBoosterModel model,
        CommandAdsFactorySkippable adsFactory,
        ResourceBoosterView view,
        EcsWorldsContextContainer worlds,
        BoostersAnalytics analytics) : base(model, view.AdsButtonLayout, adsFactory, analytics)
    {
        _model = model;
        _view = view;
        _worlds = worlds;
        model.OnAvailable += view.SetAvaiable;
        // The event reports only later changes, so the present state has to be pushed once by
        // hand.
        view.SetAvaiable(model.IsAvailable);
        view.AdsButtonLayout.SetResourceSprite(model.Config.ResourceTemplate.ResourceConfig.GetSprite());
        view.AdsButtonLayout.SetResourceCount(model.Config.ResourceCount);
    }

    public override void Dispose()
    {
        _model.OnAvailable -= _view.SetAvaiable;
        base.Dispose();
    }

    protected override void Grant()
    {
        // The view goes first: once it is pouring, it keeps the cart in sight although the offer has ended.
        _view.Boost();
        _model.Boost();
        // Read once, so that all pickups start from where the cart stood when the reward was
        // granted.
        var position = _view.CartModel.Transform.Position;
        for (var i = 0; i < _model.Config.ResourceCount; i++)
        {
            // Spreads the load over time: with 25 units the first delay is 0 and the last 24 ×
            // 0.025 = 0.6 seconds, within the 1.2 for which the view keeps an animated cart in
            // sight. Raising the count past 49 would outlast that.
            Tweens.After(i * SecondsBetweenPickups, () => Pour(position)).Unscaled().BoundTo(_view);
        }
    }

    private void Pour(Vector3 position)
    {
        var load = _model.Config.ResourceTemplate;
        // Each command carries a single unit, so the loop's count alone sets how much is given.
        _worlds.ResourceWorld!.CreateCommand<ResourceInstantiateCommand>()
            .Init(new ResourceValue((ResourceConfig)load.ResourceConfig, 1), position, load.ResourceView);
    }
}
