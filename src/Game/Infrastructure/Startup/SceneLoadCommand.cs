using Quorrel.Modules.SceneLoaderModule;

namespace Infrastructure;

/// <summary>Loads the game's scenes, and turns the progress of each batch into that of the whole start-up.</summary>
public sealed class SceneLoadCommand(SceneLoaderAsync loader, IReadOnlyList<SceneDescription> startupScenes)
{
    private int _requestedScenesCount;
    private float _progress;

    /// <summary>From 0 to 1, and never backwards.</summary>
    public event Action<float>? OnUpdateProgress;

    public void LoadApplication(IReadOnlyList<SceneDescription> scenes) => Load(scenes).Forget();

    public void LoadGameContext(SceneDescription scene) => Load([scene]).Forget();

    public Task LoadMainScenes(IReadOnlyList<SceneDescription> scenes) => Load(scenes);

    public Task LoadDungeonScene(SceneDescription scene) => Load([scene]);

    public void LoadLevel(SceneDescription scene) => loader.LoadSceneAsync(CancellationToken.None, null, scene).Forget();

    public Task UnloadLevel(SceneDescription scene) => loader.UnloadSceneAsync(scene.nameScene);

    private Task Load(IReadOnlyList<SceneDescription> scenes)
    {
        // A batch takes its share of the bar as it starts, since its last scene starts the next batch before this one has ended.
        var before = _requestedScenesCount;
        _requestedScenesCount += scenes.Count;
        return loader.LoadSceneAsync(CancellationToken.None, progress => UpdateProgress(before + scenes.Count * progress), scenes);
    }

    private void UpdateProgress(float scenesLoaded)
    {
        _progress = Math.Clamp(scenesLoaded / startupScenes.Count, _progress, 1);
        OnUpdateProgress?.Invoke(_progress);
    }
}
