using Infrastructure.Services;

namespace Infrastructure.Installers;

/// <summary>Binds what sorts presses into those on the world and those on the interface, and what follows from each.</summary>
public sealed class RaycastServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IRaycastService, RaycastService>().Eager();
        Container.Bind<Raycaster>().AndInterfaces().Eager();
        Container.Bind<ICameraDisabler, DisableCameraService>().Eager();
        Container.Resolve<Raycaster>();
        Container.Resolve<ICameraDisabler>();
    }
}
