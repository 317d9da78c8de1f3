namespace Infrastructure;

/// <summary>Moves start-up on from the bootstrap scene to the game model.</summary>
public sealed class Application(LifecycleObserver observer, SceneLoadCommand sceneLoadCommand, ScenesConfig scenesConfig)
    : LifecycleObservable(observer)
{
    public override void OnStart() => sceneLoadCommand.LoadGameContext(scenesConfig.GameModelContext);
}
