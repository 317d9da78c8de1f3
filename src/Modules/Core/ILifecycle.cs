namespace Quorrel.Modules.CoreModule;

/// <summary>What the host does to the application.</summary>
public interface ILifecycle
{
    event Action<bool>? onApplicationFocus;

    event Action<bool>? onApplicationPause;

    event Action? onApplicationQuit;
}
