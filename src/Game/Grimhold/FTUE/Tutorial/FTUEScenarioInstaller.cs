using Infrastructure.Containers.Base;
using Infrastructure.FTUE.Scenarios;
using Quorrel.Modules.Scenarios.Kernel;

namespace Grimhold.FTUE;

/// <summary>The tutorial, as the location scenes find it.</summary>
public sealed record FtueContext(FtueRequirement FtueRequirement, Bootstrap Bootstrap);

/// <summary>Builds the tutorial. The base starts it, once it has handed over its own objects.</summary>
public sealed class FTUEScenarioInstaller : SceneInstaller
{
    [Authored] private FtueRequirement _ftueRequirement = null!;

    public FtueRequirement GetFtueItems() => _ftueRequirement;

    public override void InstallBindings()
    {
        _ftueRequirement.Init(Container);
        Container.Bind<ScenarioLibrary>().Eager();
        Container.Bind<ScenarioFactory>().Eager();
        Container.Create<ScenarioBlockMain>(_ftueRequirement).Initialize();

        var bootstrap = Container.Create<Bootstrap>(Container.ResolveAll<ScenarioLibrary>());
        Container.Resolve<ContainerForSingleObject<FtueContext>>().SetItem(new FtueContext(_ftueRequirement, bootstrap));
        Container.BindValue(bootstrap);
    }
}
