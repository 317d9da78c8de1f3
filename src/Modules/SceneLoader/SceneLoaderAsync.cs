using System.Collections;
using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.SceneLoaderModule;

/// <summary>Loads batches of scenes one after another into the chain of containers.</summary>
public sealed class SceneLoaderAsync(IRoutineRunner routines)
{
    private const double PollSeconds = 0.05;

    /// <summary>Cancelling ends the wait only: the scenes still arrive.</summary>
    public async Task LoadSceneAsync(CancellationToken token, Action<float>? onProgress, params IReadOnlyList<SceneDescription> scenes)
    {
        var batch = routines.StartRoutine(LoadBatch([.. scenes], onProgress));
        while (batch.IsRunning)
        {
            await GameTime.Delay(PollSeconds, unscaled: true, token);
        }
    }

    public Task UnloadSceneAsync(string sceneName) => Runtime.Current.Scenes.Find(sceneName) is { } scene
        ? Runtime.Current.Scenes.Unload(scene)
        : Task.FromException(new InvalidOperationException($"The scene {sceneName} is not loaded."));

    /// <summary>Unloads every scene but the first, newest first.</summary>
    public async Task UnloadAllScenesAsync()
    {
        while (Runtime.Current.Scenes.Loaded is [_, .., var last])
        {
            await UnloadSceneAsync(last.Name);
        }
    }

    private static IEnumerator LoadBatch(SceneDescription[] scenes, Action<float>? onProgress)
    {
        foreach (var (loaded, scene) in scenes.Index())
        {
            yield return LoadOne(scene, progress => onProgress?.Invoke((loaded + progress) / scenes.Length));
        }

        onProgress?.Invoke(1);
    }

    private static IEnumerator LoadOne(SceneDescription scene, Action<float> onProgress)
    {
        var load = Runtime.Current.Containers.LoadScene(scene.sceneReference);

        // The engine's own progress moves in one jump, so the bar is given a ramp of one second instead.
        var ramp = 0f;
        while (!load.IsDone)
        {
            ramp = Math.Min(ramp + GameTime.Delta, 1);
            onProgress(ramp);
            yield return null;
        }

        onProgress(1);
    }
}
