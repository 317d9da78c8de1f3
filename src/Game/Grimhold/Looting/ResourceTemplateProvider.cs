using Quorrel.Modules.Description;

namespace Grimhold.Looting;

/// <summary>A resource and the pickup that it drops as.</summary>
public sealed class ResourceTemplateProvider : ConfigAsset
{
    [Authored] private ResourceConfig _resourceConfig = null!;
    [Authored] private SceneObjectResourceView _resourceSceneObject = null!;

    public ResourceConfig GetResourceConfig() => _resourceConfig;

    public SceneObjectResourceView GetResourceObject() => _resourceSceneObject;
}
