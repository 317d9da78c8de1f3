namespace Quorrel.Modules.SceneLoaderModule;

/// <summary>The start-up of an application with a flat list of scenes: the loading screen, the queue, then the screen goes.</summary>
public sealed class SceneLoader(ISceneLoaderService service, IScenesConfig config)
{
    /// <summary>The overall progress, and the name of the scene being loaded.</summary>
    public event Action<float, string>? OnProgress;

    public event Action? OnAllScenesLoaded;

    public async Task LoadAsync()
    {
        var scenes = Runtime.Current.Scenes;
        var logoShown = GameTime.Delay(config.MinLogoDuration, unscaled: true);
        await Load(config.LoadingScreenScene, null);
        foreach (var (done, scene) in config.QueueScenes.Index())
            await Load(scene, progress => OnProgress?.Invoke((done + progress) / config.QueueScenes.Count, scene.nameScene));

        scenes.Active = scenes.Loaded.FirstOrDefault(scene => scene.Path == config.ActiveScene.sceneReference) ?? scenes.Active;
        OnAllScenesLoaded?.Invoke();
        await logoShown;
        service.UnloadSceneAsync(scenes.Find(config.LoadingScreenScene.nameScene)!, null, null);
    }

    private Task Load(SceneDescription scene, Action<float>? onProgress)
    {
        var done = new TaskCompletionSource();
        service.LoadSceneAsync(scene.sceneReference, onProgress, done.SetResult);
        return done.Task;
    }
}
