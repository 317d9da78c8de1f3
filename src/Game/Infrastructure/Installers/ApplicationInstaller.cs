using Infrastructure.BusinessEnvironment.CheckInternet;
using ParametersModule;

namespace Infrastructure.Installers;

/// <summary>The bootstrap scene's installer: the services that know nothing of the game itself.</summary>
public sealed class ApplicationInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        // Made first, so that it is registered before the lifecycle controller runs the create step.
        Container.BindValue(Container.Create<Application>());
        Container.Bind<PauseSystem>().Eager();
        Container.Bind<LifecycleController>().OnlyInterfaces().Eager();

        Container.Install<AssetProviderInstaller>();
        Container.Install<PoolServiceInstaller>();
        Container.Install<SaveServiceInstaller>();
        Container.Install<SaverServiceInstaller>();
        Container.Install<DataStorageServiceInstaller>();
        Container.Install<TimeServiceInstaller>();

        Container.Bind<CommonUIContext>().Eager();
        Container.Bind<ParametersDictionary>().AndInterfaces().Eager();
        Container.Bind<CheckInternetService>().Eager();
    }

    /// <summary>For testers: announces that the internet is back, whatever the probe says.</summary>
    public void EnableInternet() => Container.Resolve<CheckInternetService>().OnInternetChangeAvailable(true);

    /// <summary>For testers: announces that the internet is gone, whatever the probe says.</summary>
    public void DisableInternet() => Container.Resolve<CheckInternetService>().OnInternetChangeAvailable(false);
}
