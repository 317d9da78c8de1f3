/*
 * Registers the advertising services first and the analytics after them. A single mediation object
 * supplies the adverts service, its analytics and the initializer, so all three come from the same
 * SDK wrapper. Whether an advert is skipped is decided by a composite command, which the rest of
 * the game sees only as the bound SkipAdsCondition.
 */
using Grimhold.DebugView;
using Grimhold.SafeZone;
using Infrastructure.BusinessEnvironment;
using Infrastructure.BusinessEnvironment.AdsEnvironment;
using MediationWrapper;
using Quorrel.Modules.Ads.Configs;
using Quorrel.Modules.Analytics;
using Quorrel.Modules.Analytics.EventSystem.Services;
using Quorrel.Modules.Analytics.Initializers;
using Quorrel.Modules.Analytics.RemoteConfig;
using Quorrel.Modules.EnvironmentCore.Ads;

namespace Infrastructure.Installers;

/// <summary>Composes the adverts, the analytics and the remote configuration.</summary>
public sealed class AdsInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<CommandShowNoWifiAlert>().Eager();
        Container.Install<DebugInstaller>();
        Container.BindValue(Content.Require<AdsConfig>(AdsConfig.PathInResources));

        var mediation = Container.Create<MediationSdkAds>(new CreatorInDiContainer(Container));
        Container.BindValue(mediation.CreateAdsService());
        Container.BindValue(mediation.CreateAnalytics());
        Container.BindValue(mediation.Builder.Initializer);

        var skip = new CompositeSkipAdCommand();
        skip.Add(Container.Create<NoAdsSkipCommand>());
        Container.Bind<AdsTickets>().Eager();
        // Binds the method and not its result, so the skip commands are asked again whenever the
        // condition is invoked. Another reason to skip adverts belongs in the composite above.
        Container.BindValue<SkipAdsCondition>(skip.CanExecute);
        Container.Bind<CommandAdsFactorySkippable>().Eager();
        Container.Bind<TrackerDisplayedAds>().Eager();

        BindAnalytics();
    }

    /// <summary>The installer never skips adverts; the bound <see cref="SkipAdsCondition"/> decides that.</summary>
    public static bool IsSkipAds() => false;

    private void BindAnalytics()
    {
        Container.Bind<EventsService>().AndInterfaces().Eager();
        Container.Bind<AnalyticsInitializer>().OnNewObject().Eager();
        Container.Bind<AdRevenueAnalytics>().Eager();
        Container.Bind<PlayerZoneDetectComponentStatistic>().Eager();
        Container.Bind<AdRevenueAnalyticsForTracker>().Eager();

        // The config is created once and bound both whole and through its fallback, so
        // IRemoteConfig resolves to the fallback values held by that same object.
        var config = AnalyticsConfigFactory.Create();
        Container.BindValue(config);
        Container.BindValue<IRemoteConfig>(config.FallbackRemoteConfig);
        Container.Bind<RemoteConfigLoader, RemoteConfigServiceLoader>();
        Container.Bind<RemoteConfigHandler>().Eager();
        Container.Bind<InterAdsInteractor>().AndInterfaces().Eager();
    }
}
