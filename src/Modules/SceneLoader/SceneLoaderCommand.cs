namespace Quorrel.Modules.SceneLoaderModule;

/// <summary>A load, and the name to show while it runs.</summary>
public sealed record CommandWithSceneName(SceneLoaderBase Command, string SceneName);

/// <summary>Runs loads one after another, each with an equal share of the progress.</summary>
public sealed class SceneLoaderCommand(IReadOnlyList<CommandWithSceneName> queue) : SceneLoaderBase
{
    public string CurrentSceneName { get; private set; } = "";

    public override async Task Execute(Action<float>? onProgress = null)
    {
        foreach (var (done, next) in queue.Index())
        {
            CurrentSceneName = next.SceneName;
            await next.Command.Execute(progress => onProgress?.Invoke((done + progress) / queue.Count));
        }
    }
}
