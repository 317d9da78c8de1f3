/*
 * Ties the advert button's visibility to the booster model. The constructor follows OnAvailable,
 * Dispose stops following it, and Grant hands the reward over to the model's Boost.
 */
using Grimhold.UpgradableObjects;
using Infrastructure.Installers;

namespace Grimhold.Boosters;

/// <summary>Shows the free upgrade's button while it is on offer.</summary>
public sealed class UpgradableBoosterPresenter : BoosterButtonPresenter
{
    private readonly UpgradesBoosterModel _model;
    private readonly AdsButtonLayout _layout;

    public UpgradableBoosterPresenter(
        UpgradesBoosterModel model,
        CommandAdsFactorySkippable adsFactory,
        AdsButtonLayout layout,
        UpgradableObjectContext context,
        BoostersAnalytics analytics) : base(model, layout, adsFactory, analytics)
    {
        _model = model;
        _layout = layout;
        model.OnAvailable += layout.SetObjectActive;
        // The event tells only of later changes, so the present state has to be applied once by
        // hand.
        layout.SetObjectActive(model.IsAvailable);
        layout.SetResourceSprite(context.Config.GetIcon());
    }

    public override void Dispose()
    {
        _model.OnAvailable -= _layout.SetObjectActive;
        base.Dispose();
    }

    protected override void Grant() => _model.Boost();
}
