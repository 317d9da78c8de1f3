/*
 * Binds the loading services and then loads the loading screen and bootstrap scenes.
 * ReloadApplication unloads all scenes and loads the same two again, using the bindings that
 * InstallBindings made, so it cannot come first.
 */
using Quorrel.Modules.SceneLoaderModule;

namespace Infrastructure;

/// <summary>The first scene's installer: binds the scene loader and sets the chain of scenes going.</summary>
public sealed class EntryPoint : SceneInstaller
{
    [Authored] private ScenesConfig _scenesConfig = null!;

    private SceneDescription[] OpeningScenes => [_scenesConfig.LoadingScreenScene, _scenesConfig.BootstrapScene];

    public override void InstallBindings()
    {
        Container.Bind<CompleteLoadingScreen>().Eager();
        Container.Bind<LifecycleObserver>().Eager();
        Container.Bind<ContainerSceneLoaderService>().OnlyInterfaces().Eager();
        Container.Install<RoutineRunnerInstaller>();
        Container.Bind<Bootstraper>();
        Container.BindValue(_scenesConfig);
        Container.Bind<SceneLoaderAsync>();
        // The queued scenes come before the opening ones: a queue of A and B gives A, B, loading
        // screen, bootstrap.
        Container.Bind<SceneLoadCommand>().With(_scenesConfig.QueueScenes.Concat(OpeningScenes).ToList());
        Container.Resolve<SceneLoadCommand>().LoadApplication(OpeningScenes);
    }

    public async Task ReloadApplication()
    {
        // Awaited so that loading starts only after the unloading has finished.
        await Container.Resolve<SceneLoaderAsync>().UnloadAllScenesAsync();
        Container.Resolve<SceneLoadCommand>().LoadApplication(OpeningScenes);
    }
}
