namespace Quorrel.Modules.SceneLoaderModule;

/// <summary>Names one scene.</summary>
public sealed class SceneDescription : ConfigAsset
{
    /// <summary>The name under which the loaded scene is found and unloaded.</summary>
    public string nameScene = "";

    /// <summary>The content path from which it is loaded.</summary>
    public string sceneReference = "";
}
