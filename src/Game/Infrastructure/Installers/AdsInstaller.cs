using Quorrel.Modules.Analytics.EventSystem.Services;
using Quorrel.Modules.Analytics.Initializers;

namespace Infrastructure.Installers;

/// <summary>Composes the adverts and the analytics.</summary>
public sealed class AdsInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<EventsService>().AndInterfaces().Eager();
        Container.Bind<AnalyticsInitializer>().OnNewObject().Eager();
    }
}
