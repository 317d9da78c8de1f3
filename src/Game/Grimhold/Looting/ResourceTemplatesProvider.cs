/*
 * Maps each resource to the view it drops as, from an authored list of pairs; BackpackDropSystem
 * looks its spills up through the indexer.
 */
using Quorrel.Modules.Description;

namespace Grimhold.Looting;

/// <summary>One line of a <see cref="ResourceTemplatesProvider"/>.</summary>
public sealed class ResourceTemplate
{
    [Authored] private ResourceConfig _resourceConfig = null!;
    [Authored] private SceneObjectResourceView _resourceView = null!;

    public IResourceConfig ResourceConfig => _resourceConfig;

    public SceneObjectResourceView ResourceView => _resourceView;
}

/// <summary>The pickup of every resource that can be spilled or paid.</summary>
public sealed class ResourceTemplatesProvider : ConfigAsset
{
    [Authored] private List<ResourceTemplate> _resourceTemplates = [];

    private Dictionary<IResourceConfig, SceneObjectResourceView>? _views;

    public IReadOnlyList<ResourceTemplate> ResourceTemplates => _resourceTemplates;

    /// <summary>
    /// The dictionary is built on the first lookup and then kept. A resource listed twice makes
    /// that build throw, and an unlisted one makes the lookup throw.
    /// </summary>
    public SceneObjectResourceView this[IResourceConfig resource] =>
        (_views ??= _resourceTemplates.ToDictionary(line => line.ResourceConfig, line => line.ResourceView))[resource];
}
