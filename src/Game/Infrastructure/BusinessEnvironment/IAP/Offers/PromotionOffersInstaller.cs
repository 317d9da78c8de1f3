/*
 * Builds the promotions' object graph in three installers. The first makes one model for each
 * configuration and binds the models, their state containers and the lifecycle service. The other
 * two add the automatic opening of windows and the row of buttons, and both of these depend on the
 * alive container, so the first installer's bindings must be reachable from their scenes.
 */
using Infrastructure.DataBaseAdapters;
using Quorrel.Modules.TimeServiceModule;

namespace Infrastructure.BusinessEnvironment.IAP.Offers;

/// <summary>Binds the promotions and the purchase services, in the game-model scene.</summary>
public sealed class PromotionOffersInstaller : SceneInstaller
{
    [Authored] private List<PromotionConfig> _configs = [];

    public override void InstallBindings()
    {
        var storage = Container.Resolve<IDataStorageService>();
        var tweeners = Container.Resolve<TimeTweenerFactory>();
        // Each model gets an adapter under its own configured key; two configurations with the
        // same key would use the same saved record.
        var models = _configs.ConvertAll(
            config => new PromotionModel(config, new DBAdapterCachedWithKey<PromotionData>(config.Key, storage), tweeners));

        Container.BindValue(_configs);
        Container.BindValue(models);
        // PromotionLifecycleService.Kill looks models up here whatever their state. A
        // configuration listed twice makes this call throw.
        Container.BindValue(models.ToDictionary(model => model.Config));
        Container.Bind<PromotionContainerDisabled>().Eager();
        Container.Bind<PromotionContainerAlive>().Eager();
        Container.Bind<PromotionContainerDied>().Eager();
        Container.Bind<PromotionLifecycleService>().AndInterfaces().Eager();
        Container.Install<IAPInstaller>();
    }
}

/// <summary>Belongs in the interface scene, after the window service.</summary>
public sealed class PromotionOfferInteractorInstaller : SceneInstaller
{
    public override void InstallBindings() => Container.Bind<PromotionOfferInteractor>().AndInterfaces().Eager();
}

/// <summary>
/// Needs the view in the scene, because the presenter copies the buttons under its transform.
/// </summary>
public sealed class PromotionOffersContainerInstaller : SceneInstaller
{
    [Authored] private PromotionOffersContainerView _view = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_view);
        Container.Bind<PromotionOffersPresenter>().AndInterfaces().Eager();
    }
}
