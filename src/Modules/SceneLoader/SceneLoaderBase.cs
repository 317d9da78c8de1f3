namespace Quorrel.Modules.SceneLoaderModule;

/// <summary>A piece of loading that reports its own progress, from 0 to 1.</summary>
public abstract class SceneLoaderBase
{
    public abstract Task Execute(Action<float>? onProgress = null);
}
