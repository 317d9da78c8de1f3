using Grimhold.FTUE;
using Infrastructure.Containers.Base;

namespace Infrastructure.Installers;

/// <summary>Hands a location's objects to the tutorial, and starts the tutorial unless it is running already.</summary>
public sealed class MetaToolsInstaller : SceneInstaller
{
    [Authored] private FtueSceneObjects _ftueSceneObjects = new();

    private FtueContext? _context;

    public override void InstallBindings()
    {
        _context = Container.Resolve<ContainerForSingleObject<FtueContext>>().GetItem()!;
        _ftueSceneObjects.Init(Container);
        _context.FtueRequirement.SetSceneRequirement(_ftueSceneObjects);
        _context.Bootstrap.Run();
    }

    protected override void OnDiscarded() => _context?.FtueRequirement.SetSceneRequirement(new FtueSceneObjects());
}
