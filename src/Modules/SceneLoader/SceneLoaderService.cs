using System.Collections;
using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.SceneLoaderModule;

/// <summary>Loads scenes plainly, without a container.</summary>
public class SceneLoaderService(IRoutineRunner routines) : ISceneLoaderService
{
    public event Action<Scene>? OnLoadScene;

    public void LoadSceneAsync(string path, Action<float>? onProgress, Action? onComplete) =>
        routines.StartRoutine(Load(path, onProgress, onComplete));

    public void UnloadSceneAsync(Scene scene, Action<float>? onProgress, Action? onComplete) =>
        routines.StartRoutine(Unload(scene, onProgress, onComplete));

    protected virtual SceneLoad Begin(string path) => Runtime.Current.Scenes.Load(path);

    private static IEnumerator Unload(Scene scene, Action<float>? onProgress, Action? onComplete)
    {
        yield return Runtime.Current.Scenes.Unload(scene);
        onProgress?.Invoke(1);
        onComplete?.Invoke();
    }

    private IEnumerator Load(string path, Action<float>? onProgress, Action? onComplete)
    {
        var load = Begin(path);
        while (load.Scene is null)
        {
            onProgress?.Invoke(Math.Min(load.Progress / SceneLoad.ReadyProgress, 1));
            yield return null;
        }

        // A scene may arrive in the frame in which it is read, before the bar was ever given its end.
        onProgress?.Invoke(1);
        OnLoadScene?.Invoke(load.Scene);
        onComplete?.Invoke();
    }
}

/// <summary>Loads scenes into the chain of containers.</summary>
public sealed class ContainerSceneLoaderService(IRoutineRunner routines) : SceneLoaderService(routines)
{
    protected override SceneLoad Begin(string path) => Runtime.Current.Containers.LoadScene(path);
}
