using Quorrel.Modules.CoreModule.AssetManagement;
using Quorrel.Modules.CoreModule.Tools;
using Quorrel.Modules.Pool;
using Quorrel.Modules.SaveModule;
using Quorrel.Modules.StorageModule;
using Quorrel.Modules.TimeServiceModule;

namespace Infrastructure.Installers;

/// <summary>Binds the asset cache.</summary>
public sealed class AssetProviderInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<AssetProvider>().Eager();
}

/// <summary>Binds the object pools.</summary>
public sealed class PoolServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ICreatorPoolObject, CreatorPoolObject>().Eager();
        Container.Bind<IPoolService, PoolService>().Eager();
    }
}

/// <summary>Binds the save service, keeping its saver private.</summary>
public sealed class SaveServiceInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<ISaveService>().Eager().Through(inner =>
    {
        inner.Bind<IDataSaver, JsonDataSaver>();
        inner.Bind<ISaveService, SaveService>().Eager();
    });
}

/// <summary>Binds the application's events and the registry of savable objects.</summary>
public sealed class SaverServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ILifecycle, Lifecycle>().OnNewObject().Eager();
        Container.Bind<ISaverService, SaverService>().Eager();
    }
}

/// <summary>Binds the record cache.</summary>
public sealed class DataStorageServiceInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<IDataStorageService, DataStorageService>().Eager();
}

/// <summary>Binds the time service and starts it, so that the clock is live for everything bound later.</summary>
public sealed class TimeServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<FirstPlayChecker>().Eager();
        Container.Bind<ITimeService, TimeService>().With(Container.Create<ServerTimeGetter>());
        Container.BindValue(new TimeTweenerFactory(Container.Resolve<ITimeService>()));
    }
}
