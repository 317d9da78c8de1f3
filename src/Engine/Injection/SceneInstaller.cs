namespace Quorrel.Engine.Injection;

/// <summary>Bindings placed on a scene object. The object gets a container of its own, which serves it and everything below it.</summary>
public abstract class SceneInstaller : SceneComponent
{
    public Container Container { get; internal set; } = null!;

    public abstract void InstallBindings();
}
