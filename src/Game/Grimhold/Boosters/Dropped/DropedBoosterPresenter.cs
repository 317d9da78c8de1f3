/*
 * Joins a dropped booster's model to its view, while the base class handles the advert button and
 * calls Grant for the reward. Initialize starts the wait and subscribes; the model's boost or
 * expiry then leads through Leave, which unsubscribes and sends the view away. Dispose covers the
 * third ending, in which the object goes while the booster still waits.
 */
using Infrastructure.Installers;

namespace Grimhold.Boosters;

/// <summary>Keeps one dropped object in step with its booster, until that is activated or expires.</summary>
public sealed class DropedBoosterPresenter(
    DropedBoosterConfig config,
    DropedBoosteView view,
    IBoosterContainer boosters,
    CommandAdsFactorySkippable adsFactory,
    BoosterPanelPresenter panel,
    BoostersAnalytics analytics) : BoosterButtonPresenter(config, view.AdsButtonLayout, adsFactory, analytics), IInitializer
{
    private readonly BaseDropedBoosterModel? _model = boosters.GetBooster(config);
    private bool _isWaiting;

    public void Initialize()
    {
        if (_model is null)
        {
            return;
        }

        // True from here until Unsubscribe, and set only after the null check, so Dispose may use
        // the model whenever it is true.
        _isWaiting = true;
        view.AdsButtonLayout.SetResourceSprite(config.Icon);
        view.Pending();
        _model.OnUpdate += view.OnUpdate;
        _model.OnExpiration += Leave;
        _model.OnBoost += Leave;
    }

    public override void Dispose()
    {
        // Gone with its location while still waiting: the booster is free to drop again.
        if (_isWaiting)
        {
            // Comes before Expiration so that an OnExpiration raised there cannot run Leave on a
            // view that is itself going away.
            Unsubscribe();
            _model!.Expiration();
        }

        base.Dispose();
    }

    protected override void Grant()
    {
        _model!.Boost();
        // Does nothing when the config has no entry template or the booster's entry is still
        // showing.
        panel.AddUIBooster(_model, config.BoosterUILayout);
    }

    private void Leave()
    {
        Unsubscribe();
        view.Boost();
    }

    private void Unsubscribe()
    {
        _isWaiting = false;
        _model!.OnUpdate -= view.OnUpdate;
        _model.OnExpiration -= Leave;
        _model.OnBoost -= Leave;
    }
}

/// <summary>Gives a dropped booster its presenter.</summary>
public sealed class DropedBoosterViewInstaller : SceneInstaller
{
    [Authored] private DropedBoosteView _dropedBoosteView = null!;
    [Authored] private DropedBoosterConfig _dropedBoosterConfig = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_dropedBoosteView);
        Container.BindValue(_dropedBoosterConfig);
        Container.Bind<DropedBoosterPresenter>().AndInterfaces().Eager();
    }
}
