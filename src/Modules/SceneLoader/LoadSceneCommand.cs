/*
 * Wraps the service's callback-style load in a task that ends when the completion callback fires,
 * so loads can be awaited in turn.
 */
namespace Quorrel.Modules.SceneLoaderModule;

/// <summary>Loads one scene.</summary>
public sealed class LoadSceneCommand(ISceneLoaderService service, SceneDescription scene) : SceneLoaderBase
{
    public override Task Execute(Action<float>? onProgress = null)
    {
        var done = new TaskCompletionSource();
        service.LoadSceneAsync(scene.sceneReference, onProgress, done.SetResult);
        return done.Task;
    }
}
