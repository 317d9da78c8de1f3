/*
 * Starts the entity worlds from within the binding phase. Whatever StartupEcsWorld.Init resolves,
 * and the FtueContext, must therefore be available in the container before this installer runs.
 */
using Grimhold.FTUE;
using Infrastructure.Containers.Base;

namespace Infrastructure.EcsInfrastructure.Schedule;

/// <summary>Starts a location's entity worlds.</summary>
public sealed class EcsWorldInstaller : SceneInstaller
{
    [Authored] private StartupEcsWorld _startupEcs = null!;

    public override void InstallBindings() =>
        _startupEcs.Init(Container, Container.Resolve<ContainerForSingleObject<FtueContext>>().GetItem()!);
}
