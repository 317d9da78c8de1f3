/*
 * Registers the local services with the container, so that the game can ask for contracts and
 * receive these classes. The folder and settings are bound as ready values because the services
 * take them in their constructors.
 */
using Grimhold.LocalServices.Adverts;
using Grimhold.LocalServices.Analytics;
using Grimhold.LocalServices.Screens;
using Grimhold.LocalServices.Store;
using Grimhold.LocalServices.Web;
using Quorrel.Engine.Services;

namespace Grimhold.LocalServices;

/// <summary>Binds the local stand-in of every outside service to its contract.</summary>
public sealed class LocalServicesInstaller(DataFolder folder, ServiceSettings settings) : Installer
{
    public override void InstallBindings()
    {
        Container.BindValue(folder);
        Container.BindValue(settings);

        Container.Bind<AnalyticsFile>().AndInterfaces();
        Container.Bind<IMainAnalytics, LocalMainAnalytics>();
        Container.Bind<ISecondAnalytics, LocalSecondAnalytics>();

        Container.Bind<LocalWebClient>().AndInterfaces();
        Container.Bind<WebAddresses>().MadeBy(container => container.Resolve<LocalWebClient>().Addresses);

        // Adverts, store and reviews must share one instance: it counts the open covers, and
        // separate counts would release game time while another screen is still up.
        Container.Bind<ServiceScreens>();
        Container.Bind<IAdvertService, LocalAdvertService>();
        Container.Bind<IStoreService, LocalStoreService>();
        Container.Bind<LocalBrowser>().AndInterfaces();
        Container.Bind<IReviewService, LocalReviewService>();
        Container.Bind<IRemoteValues, LocalRemoteValues>();
    }
}
