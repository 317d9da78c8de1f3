using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.SceneLoaderModule;

/// <summary>Loads and unloads single scenes, reporting through callbacks.</summary>
public interface ISceneLoaderService : IService
{
    event Action<Scene>? OnLoadScene;

    void LoadSceneAsync(string path, Action<float>? onProgress, Action? onComplete);

    void UnloadSceneAsync(Scene scene, Action<float>? onProgress, Action? onComplete);
}
