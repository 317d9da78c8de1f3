namespace Quorrel.Engine.Injection;

/// <summary>A group of bindings that another installer adds with <see cref="Container.Install{T}"/>.</summary>
public abstract class Installer
{
    public Container Container { get; internal set; } = null!;

    public abstract void InstallBindings();
}
