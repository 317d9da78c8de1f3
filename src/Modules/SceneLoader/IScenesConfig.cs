namespace Quorrel.Modules.SceneLoaderModule;

/// <summary>The scenes of an application and their roles.</summary>
public interface IScenesConfig
{
    SceneDescription LoadingScreenScene { get; }

    IReadOnlyList<SceneDescription> QueueScenes { get; }

    /// <summary>The least number of seconds for which the loading screen stays.</summary>
    float MinLogoDuration { get; }

    SceneDescription ActiveScene { get; }

    SceneDescription BootstrapScene { get; }

    IReadOnlyList<SceneDescription> LocationScenes { get; }
}
