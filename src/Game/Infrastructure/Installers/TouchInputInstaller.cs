/*
 * Creates one TouchInputService from the authored config and behaviour and binds that finished
 * instance, so the container has nothing to construct itself.
 */
using Quorrel.Modules.TouchInput;

namespace Infrastructure.Installers;

/// <summary>Binds the gesture recognisers.</summary>
public sealed class TouchInputInstaller : SceneInstaller
{
    [Authored] private TouchInputBehavior _touchInputBehavior = null!;
    [Authored] private TouchInputConfig _touchInputConfig = null!;

    public override void InstallBindings() => Container.BindValue(new TouchInputService(_touchInputConfig, _touchInputBehavior));
}
