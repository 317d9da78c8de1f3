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
        await new LoadSceneCommand(service, config.LoadingScreenScene).Execute();

        var queue = new SceneLoaderCommand(
            [.. config.QueueScenes.Select(scene => new CommandWithSceneName(new LoadSceneCommand(service, scene), scene.nameScene))]);
        await queue.Execute(progress => OnProgress?.Invoke(progress, queue.CurrentSceneName));

        scenes.Active = scenes.Loaded.FirstOrDefault(scene => scene.Path == config.ActiveScene.sceneReference) ?? scenes.Active;
        OnAllScenesLoaded?.Invoke();
        await logoShown;
        service.UnloadSceneAsync(scenes.Find(config.LoadingScreenScene.nameScene)!, null, null);
    }
}
