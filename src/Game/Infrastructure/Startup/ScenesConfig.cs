using Quorrel.Modules.SceneLoaderModule;

namespace Infrastructure;

/// <summary>The scenes of the game.</summary>
public sealed class ScenesConfig : ConfigAsset, IScenesConfig
{
    public SceneDescription bootstrapScene = null!;
    public SceneDescription loadingScreenScene = null!;
    public List<SceneDescription> environmentWorldScenes = [];

    /// <summary>The base, then the dungeon.</summary>
    public List<SceneDescription> locationScenes = [];
    public SceneDescription uiScene = null!;

    [Authored] private SceneDescription _gameModelContext = null!;

    /// <summary>The scenes that the loading bar counts, besides the loading screen and the bootstrap scene.</summary>
    [Authored] private List<SceneDescription> _scenesLoadingQueue = [];

    public SceneDescription LoadingScreenScene => loadingScreenScene;

    public IReadOnlyList<SceneDescription> QueueScenes => _scenesLoadingQueue;

    public float MinLogoDuration => 2.5f;

    public SceneDescription ActiveScene => environmentWorldScenes.First();

    public SceneDescription BootstrapScene => bootstrapScene;

    public IReadOnlyList<SceneDescription> LocationScenes => locationScenes;

    public SceneDescription UIScene => uiScene;

    public SceneDescription GameModelContext => _gameModelContext;
}
